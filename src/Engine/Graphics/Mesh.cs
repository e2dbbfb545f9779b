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

    /// <summary>The moves that a drawer one or two versions behind may still catch up on; older ones send it back to the whole.</summary>
    private const int MovesKept = 4;

    private readonly List<MeshPatch> patches = [];
    private readonly CornerMove[] moves = new CornerMove[MovesKept];
    private readonly int[] slotStarts;
    private int[] partStarts = [];
    private int partCount;
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;
    private int movesSinceTriangles;
    private bool isBoundsStale;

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

    public Bounds Bounds
    {
        get
        {
            if (isBoundsStale)
                FitBounds();
            return field;
        }
        private set;
    }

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

    /// <summary>Grows whenever the triangles or their corners change, which only those of a <see cref="DynamicMesh"/> do.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// What has changed since <paramref name="version"/> when only corners have moved, and the triangles and the number of corners
    /// have stayed: the stretch of corners, and that of indices whose triangles use them. Null when all must be read again.
    /// </summary>
    public CornerMove? MovedSince(int version)
    {
        var behind = Version - version;
        if (behind <= 0 || behind > movesSinceTriangles || behind > MovesKept)
            return null;

        var moved = moves[Version % MovesKept];
        for (var newer = version + 1; newer < Version; newer++)
            moved = moved.Including(moves[newer % MovesKept]);
        return moved;
    }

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
        FitBounds();
        patches.Clear();
        movesSinceTriangles = 0;
        Version++;
    }

    /// <summary>
    /// Takes note that the corners of each stretch have been written over in place, the triangles kept, and brings the boxes of
    /// the patches in its stretch of indices up to date with them.
    /// </summary>
    private protected void NoteMoved(ReadOnlySpan<CornerMove> stretches)
    {
        if (stretches.IsEmpty)
            return;

        foreach (ref readonly var stretch in stretches)
        {
            if (stretch is { FirstVertex: < 0 } or { VertexCount: < 0 } or { FirstIndex: < 0 } or { IndexCount: < 0 }
                || stretch.FirstVertex + stretch.VertexCount > vertexCount || stretch.FirstIndex + stretch.IndexCount > indexCount)
                throw new ArgumentOutOfRangeException(nameof(stretches), $"{stretch} does not lie within mesh '{Name}'.");
        }

        var moved = stretches[0];
        foreach (ref readonly var stretch in stretches)
        {
            moved = moved.Including(stretch);
            RefitPatches(stretch.FirstIndex, stretch.IndexCount);
        }

        isBoundsStale = true;
        movesSinceTriangles++;
        Version++;
        moves[Version % MovesKept] = moved;
    }

    /// <summary>The box around the corners that the indices from <paramref name="first"/> use.</summary>
    private Bounds BoundsOf(int first, int count)
    {
        var extent = Extent.Empty;
        foreach (var index in Indices.Slice(first, count))
            extent.Add(vertices[index].Position);
        return extent.ToBounds(Vector3.Zero);
    }

    private void FitBounds()
    {
        var extent = Extent.Empty;
        foreach (ref readonly var vertex in Vertices)
            extent.Add(vertex.Position);
        Bounds = extent.ToBounds(Vector3.Zero);
        isBoundsStale = false;
    }

    /// <summary>Fits the box of every patch that holds some of the indices from <paramref name="first"/> again, once they are cut.</summary>
    private void RefitPatches(int first, int count)
    {
        var all = CollectionsMarshal.AsSpan(patches);
        var (low, high) = (0, all.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = all[middle].First + all[middle].Count <= first ? (middle + 1, high) : (low, middle);
        }

        for (var i = low; i < all.Length && all[i].First < first + count; i++)
            all[i] = all[i] with { Bounds = BoundsOf(all[i].First, all[i].Count) };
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
                patches.Add(new(slot, first, count, BoundsOf(first, count)));
            }

            start = end;
        }
    }
}
