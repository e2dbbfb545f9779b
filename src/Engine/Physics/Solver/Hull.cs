using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>The convex wrapping of a mesh, squeezed into the cube from -1 to 1 so that it can be stretched like a box.</summary>
internal sealed class Hull(Mesh mesh)
{
    private const int MostPoints = 128;
    private const float ThinnestExtent = 0.005f;

    private static readonly ConditionalWeakTable<Mesh, Hull> Known = [];

    // Wrapped only when first asked for: the ground needs no more than its bounds.
    private (VertexSupportMap Corners, Vector3 Middle)? wrapping;

    /// <summary>The middle of the mesh's bounds.</summary>
    public Vector3 Centre => mesh.Bounds.Centre;

    public Vector3 Extents => Vector3.Max(mesh.Bounds.Extents, new(ThinnestExtent));

    /// <summary>A point well inside, in the squeezed space.</summary>
    public Vector3 Middle => (wrapping ??= Wrap()).Middle;

    public static Hull Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new(mesh));

    public Vector3 FarthestAlong(Vector3 direction)
    {
        (wrapping ??= Wrap()).Corners.SupportMap(direction, out var corner);
        return corner;
    }

    private (VertexSupportMap, Vector3) Wrap()
    {
        var points = mesh.Vertices.ToArray().Select(vertex => (JVector)((vertex.Position - Centre) / Extents)).Distinct().ToList();
        if (points.Count > MostPoints)
            points = ShapeHelper.SampleHull(points, subdivisions: 3);
        return (new(points), points.Aggregate(Vector3.Zero, (sum, point) => sum + (Vector3)point) / points.Count);
    }
}
