/*
 * Narrows a mesh down to the triangles near a moving box. Of looks up or builds a tree, whose
 * constructor welds the mesh and has Split sort triangle numbers into nested slices. Find walks
 * the resulting flat node list and returns numbers, which the indexer turns into corners.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>The triangles of a mesh at one scale, welded, and sorted into nested boxes. Built once and shared by every load.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const float Padding = 0.001f;
    private const float ScaleStep = 0.001f;

    /// <summary>
    /// Weak keys let a mesh be collected along with its trees, which copy its vertices and do not
    /// refer back to it.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Dictionary<Vector3, TriangleTree>> Cooked = [];

    /// <summary>
    /// Triangle numbers in Welded, permuted so that a node's triangles are the slice from First,
    /// Count long.
    /// </summary>
    private readonly int[] order;

    // Depth first: a node's children follow it, and Next is where a search goes on when it can skip them.
    private readonly List<(JBoundingBox Box, int First, int Count, int Next)> nodes = [];

    private TriangleTree(Mesh mesh, Vector3 scale)
    {
        var indices = mesh.Indices.ToArray();
        // A mirroring scale, such as (-1, 1, 1), turns triangles inside out. Reversing the whole
        // list, 0 1 2 3 4 5 to 5 4 3 2 1 0, flips their winding back.
        if (scale.X * scale.Y * scale.Z < 0)
            Array.Reverse(indices);

        var positions = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => (JVector)(vertex.Position * scale));
        Welded = new TriangleMesh(positions, indices, ignoreDegenerated: true);
        order = [.. Enumerable.Range(0, Welded.Indices.Length)];
        if (order.Length > 0)
            Split(0, order.Length, Array.ConvertAll(order, index => this[index].Bounds), new float[order.Length]);
    }

    public TriangleMesh Welded { get; }

    public Triangle this[int index]
    {
        get
        {
            var corners = Welded.Indices[index];
            return new(Welded.Vertices[corners.IndexA], Welded.Vertices[corners.IndexB], Welded.Vertices[corners.IndexC]);
        }
    }

    public static TriangleTree Of(Mesh mesh, Vector3 scale)
    {
        // Scales a hair apart share a tree: 1.0004 becomes 1.
        scale = Vector3.Round(scale / ScaleStep) * ScaleStep;
        var trees = Cooked.GetOrCreateValue(mesh);
        return trees.TryGetValue(scale, out var tree) ? tree : trees[scale] = new(mesh, scale);
    }

    /// <summary>Lists the triangles that a box may meet as it moves along a path.</summary>
    public void Find(Bounds start, Vector3 path, List<int> found)
    {
        found.Clear();
        var (centre, extents) = ((JVector)start.Centre, (JVector)start.Extents);
        var reach = start.Including(new Bounds(start.Min + path, start.Max + path)).AsBox;
        for (var at = 0; at < nodes.Count;)
        {
            var (box, first, count, next) = nodes[at];
            // On a slanting path the first test passes boxes far off to the side. The second grows
            // the node by the moving box's extents and tests only the centre's path.
            var isMet = !JBoundingBox.Disjoint(box, reach)
                && (path == Vector3.Zero || new JBoundingBox(box.Min - extents, box.Max + extents).SegmentIntersect(centre, path));
            // A leaf's triangles are added untested, so callers must check them.
            if (isMet && count <= LeafSize)
                found.AddRange(order.AsSpan(first, count));
            at = isMet ? at + 1 : next;
        }
    }

    private void Split(int first, int count, Bounds[] boxes, float[] keys)
    {
        var members = order.AsSpan(first, count);
        var bounds = boxes[members[0]];
        foreach (var index in members)
            bounds = bounds.Including(boxes[index]);

        var node = nodes.Count;
        // Holds the node's place ahead of its children; its Next is known only once they are
        // added.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var size = bounds.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (var i = 0; i < count; i++)
                keys[i] = boxes[members[i]].Centre[axis];
            // Reorders this slice of order itself, before the children overwrite keys.
            keys.AsSpan(0, count).Sort(members);
            Split(first, count / 2, boxes, keys);
            // Takes the odd one: 5 splits into 2 and 3.
            Split(first + count / 2, count - count / 2, boxes, keys);
        }

        nodes[node] = (new(bounds.Min - new Vector3(Padding), bounds.Max + new Vector3(Padding)), first, count, nodes.Count);
    }
}
