namespace Vaulters.Content.Kit;

/// <summary>Puts shapes into scenes. A mesh is built once for its key, so the key must name everything that the shape depends on.</summary>
public static class Models
{
    public static Mesh Cached(string key, Func<Shape> build) => AssetCache.Get(key, () => build().ToMesh(key));

    /// <summary>Shows the shape on this object.</summary>
    public static MeshVisual Show(this SceneObject owner, string key, Func<Shape> build) =>
        owner.Add(new MeshVisual { mesh = Cached(key, build) });

    /// <summary>Makes a child at a local pose.</summary>
    public static SceneObject Child(this SceneObject parent, string name, Vector3 position = default, Vector3 euler = default)
    {
        var child = new SceneObject(name, parent) { Layer = parent.Layer };
        child.Transform.LocalPosition = position;
        child.Transform.LocalEuler = euler;
        return child;
    }
}
