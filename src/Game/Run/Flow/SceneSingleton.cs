namespace Vaulters.Run;

/// <summary>The base of managers and panels that a scene has one of: found on first use, or registered when created.</summary>
public abstract class SceneSingleton<T> : Component where T : Component
{
    private static T? instance;

    /// <summary>The scene's instance, for callers that cannot work without it. Others ask <see cref="IsInstanceExists"/> first.</summary>
    public static T Instance => InstanceOrNull!;

    public static T? InstanceOrNull => instance = instance.OrNull() ?? Stage.Find<T>();

    public static bool IsInstanceExists => InstanceOrNull.Exists();

    protected override void OnCreate() => instance = instance.OrNull() ?? Get<T>();
}
