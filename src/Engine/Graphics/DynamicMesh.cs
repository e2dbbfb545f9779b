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

    /// <summary>Its corners, to be written over in place while its triangles stay; <see cref="Moved"/> then says which were.</summary>
    public Span<Vertex> Corners => vertexStore.AsSpan(0, Vertices.Length);

    /// <summary>
    /// Says which stretches of <see cref="Corners"/> were written over, each with the stretch of indices that holds every triangle
    /// using them: only those patches are fitted again, and a drawer that has the rest need read only those corners again.
    /// </summary>
    public void Moved(ReadOnlySpan<CornerMove> stretches) => NoteMoved(stretches);

    private static void Store<T>(ReadOnlySpan<T> items, ref T[] store)
    {
        if (store.Length < items.Length)
            store = new T[Math.Max(items.Length, store.Length * 2)];
        items.CopyTo(store);
    }
}
