using System.Runtime.InteropServices;

namespace Vaulters.Engine.Graphics;

/// <summary>
/// Triangles that never change. A triangle (a, b, c) faces where Cross(b - a, c - a) points: clockwise, seen from outside.
/// </summary>
public class Mesh : Asset
{
    private const int PatchIndices = 3 * 128;

    /// <summary>Up to this size a mesh stays whole, so that all its repeats can be drawn in one go.</summary>
    private const int WholeIndices = 3 * 1500;

    private readonly List<MeshPatch> patches = [];
    private readonly int[] slotStarts;
    private int[] partStarts = [];
    private int partCount;
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    /// <summary>
    /// Takes over the arrays. <paramref name="slotStarts"/> holds the first index of each material slot, beginning with 0.
    /// </summary>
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

    /// <summary>All its triangles, in order. Of a merged stretch of scenery, only the patches in view are drawn.</summary>
    public ReadOnlySpan<MeshPatch> Patches
    {
        get
        {
            if (patches.Count == 0)
                CutPatches();
            return CollectionsMarshal.AsSpan(patches);
        }
    }

    /// <summary>Grows whenever the triangles change, which only those of a <see cref="DynamicMesh"/> do.</summary>
    public int Version { get; private set; }

    internal int[] SlotStarts => slotStarts;

    /// <param name="newPartStarts">
    /// The first index of each of the separate things that it holds, in order, beside those of its slots: no patch spans two, so
    /// that each is left out on its own when it is out of sight. Taken over, as the vertices and indices are.
    /// </param>
    private protected void Adopt(
        Vertex[] newVertices, int newVertexCount, int[] newIndices, int newIndexCount, int[]? newPartStarts = null, int newPartCount = 0)
    {
        if (newIndexCount % 3 != 0 || newIndices.AsSpan(0, newIndexCount).ContainsAnyExceptInRange(0, Math.Max(newVertexCount - 1, 0))
            || (newVertexCount == 0 && newIndexCount > 0))
            throw new ArgumentException($"The indices of mesh '{Name}' do not form triangles of its {newVertexCount} vertices.");

        (vertices, vertexCount, indices, indexCount) = (newVertices, newVertexCount, newIndices, newIndexCount);
        (partStarts, partCount) = (newPartStarts ?? [], newPartCount);
        var extent = Extent.Empty;
        foreach (ref readonly var vertex in Vertices)
            extent.Add(vertex.Position);
        Bounds = extent.ToBounds(Vector3.Zero);
        patches.Clear();
        Version++;
    }

    private void CutPatches()
    {
        var length = indexCount <= WholeIndices ? WholeIndices : PatchIndices;
        var (slot, part) = (0, 0);
        for (var start = 0; start < indexCount;)
        {
            while (slot + 1 < slotStarts.Length && slotStarts[slot + 1] <= start)
                slot++;
            while (part < partCount && partStarts[part] <= start)
                part++;

            var end = Math.Min(slot + 1 < slotStarts.Length ? slotStarts[slot + 1] : indexCount, part < partCount ? partStarts[part] : indexCount);
            for (var first = start; first < end; first += length)
            {
                var count = Math.Min(length, end - first);
                var extent = Extent.Empty;
                foreach (var index in Indices.Slice(first, count))
                    extent.Add(vertices[index].Position);
                patches.Add(new(slot, first, count, extent.ToBounds(Vector3.Zero)));
            }

            start = end;
        }
    }
}
