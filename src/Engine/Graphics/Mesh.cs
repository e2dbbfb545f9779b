namespace Vaulters.Engine.Graphics;

/// <summary>Triangles that never change. A triangle (a, b, c) faces where Cross(b - a, c - a) points: clockwise, seen from outside.</summary>
public class Mesh : Asset
{
    private readonly int[] slotStarts;
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    /// <summary>Takes over the arrays. <paramref name="slotStarts"/> holds the first index of each material slot, beginning with 0.</summary>
    public Mesh(string name, Vertex[] vertices, int[] indices, BlendShape[]? blendShapes = null, int[]? slotStarts = null)
    {
        Name = name;
        BlendShapes = blendShapes ?? [];
        this.slotStarts = slotStarts ?? [0];
        if (BlendShapes.Any(shape => shape.Offsets.Length != vertices.Length))
            throw new ArgumentException($"A blend shape of mesh '{name}' does not have one offset for each vertex.");
        Adopt(vertices, vertices.Length, indices, indices.Length);
    }

    public string Name { get; }

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public IReadOnlyList<BlendShape> BlendShapes { get; }

    public Bounds Bounds { get; private set; }

    public int SlotCount => slotStarts.Length;

    /// <summary>Grows whenever the triangles change, which only those of a <see cref="DynamicMesh"/> do.</summary>
    public int Version { get; private set; }

    internal int[] SlotStarts => slotStarts;

    /// <summary>The run of <see cref="Indices"/> that is drawn with the material in that slot.</summary>
    public (int First, int Count) Slot(int slot) =>
        (slotStarts[slot], (slot + 1 < slotStarts.Length ? slotStarts[slot + 1] : indexCount) - slotStarts[slot]);

    private protected void Adopt(Vertex[] newVertices, int newVertexCount, int[] newIndices, int newIndexCount)
    {
        if (newIndexCount % 3 != 0 || newIndices.AsSpan(0, newIndexCount).ContainsAnyExceptInRange(0, Math.Max(newVertexCount - 1, 0))
            || (newVertexCount == 0 && newIndexCount > 0))
            throw new ArgumentException($"The indices of mesh '{Name}' do not form triangles of its {newVertexCount} vertices.");

        (vertices, vertexCount, indices, indexCount) = (newVertices, newVertexCount, newIndices, newIndexCount);
        var extent = Extent.Empty;
        foreach (ref readonly var vertex in Vertices)
            extent.Add(vertex.Position);
        Bounds = extent.ToBounds(Vector3.Zero);
        Version++;
    }
}
