namespace Vaulters.Engine.Graphics;

/// <summary>A mesh whose triangles are replaced while the game runs. It allocates only to grow.</summary>
public sealed class DynamicMesh : Mesh
{
    private Vertex[] vertexStore = [];
    private int[] indexStore = [];
    private int[] partStore = [];

    public DynamicMesh(string name)
        : base(name, [], [])
    {
    }

    /// <summary>An empty mesh with the material slots of <paramref name="original"/>.</summary>
    internal DynamicMesh(Mesh original)
        : base(original.Name, [], [], slotStarts: original.SlotStarts)
    {
    }

    /// <param name="partStarts">The first index of each separate thing in it, in order, for those to be left out of sight one by one.</param>
    public void Rebuild(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<int> partStarts = default)
    {
        Store(vertices, ref vertexStore);
        Store(indices, ref indexStore);
        Store(partStarts, ref partStore);
        Adopt(vertexStore, vertices.Length, indexStore, indices.Length, partStore, partStarts.Length);
    }

    public void Clear() => Rebuild([], []);

    private static void Store<T>(ReadOnlySpan<T> items, ref T[] store)
    {
        if (store.Length < items.Length)
            store = new T[Math.Max(items.Length, store.Length * 2)];
        items.CopyTo(store);
    }
}
