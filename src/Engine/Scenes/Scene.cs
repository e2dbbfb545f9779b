namespace Vaulters.Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>The objects without a parent, as they are now.</summary>
    public SceneObject[] Roots => [.. RootTransforms.Select(root => root.Owner)];

    /// <summary>False while the scene is being built, and for ever in the scene that holds a template.</summary>
    public bool IsRunning { get; internal set; }

    internal List<Transform> RootTransforms { get; } = [];

    internal static Scene Running(string name) => new(name) { IsRunning = true };

    internal void Wake()
    {
        IsRunning = true;
        foreach (var root in Roots)
            root.RefreshComponents();
    }

    internal void DestroyObjects()
    {
        Component.Retire([.. Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))]);
        while (RootTransforms.Count > 0)
            RootTransforms[^1].Owner.DestroyNow();
        IsRunning = false;
    }
}
