namespace Vaulters.Engine.Scenes;

/// <summary>What the rules may ask for by name: templates, settings and other assets. Each is built on first use, and kept.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Known = [];

    public static IReadOnlyCollection<string> RegisteredNames => Known.Keys;

    /// <summary>Names a resource. Objects that <paramref name="build"/> makes are a <see cref="Template"/>.</summary>
    public static void Register(string name, Func<object> build) => Known[name] = new(() => Template.Build(build));

    /// <summary>The resource, or that component of a template's root; null when there is none of the name and type.</summary>
    public static T? Load<T>(string name) where T : class =>
        Known.TryGetValue(name, out var resource) ? resource.Value as T ?? (resource.Value as SceneObject)?.Get<T>() : null;

    /// <summary>As <see cref="Load"/>, answering in the next frame.</summary>
    public static ResourceRequest<T> LoadLater<T>(string name) where T : class => new(name);
}
