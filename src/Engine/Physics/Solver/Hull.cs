using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>The convex wrapping of a mesh, squeezed into the cube from -1 to 1 so that it can be stretched like a box.</summary>
internal sealed class Hull
{
    private const int MostPoints = 128;
    private const float ThinnestExtent = 0.005f;

    private static readonly ConditionalWeakTable<Mesh, Hull> Cooked = [];

    private VertexSupportMap corners;

    private Hull(Mesh mesh)
    {
        Centre = mesh.Bounds.Centre;
        Extents = Vector3.Max(mesh.Bounds.Extents, new(ThinnestExtent));

        var points = mesh.Vertices.ToArray().Select(vertex => (JVector)((vertex.Position - Centre) / Extents)).Distinct().ToList();
        if (points.Count > MostPoints)
            points = ShapeHelper.SampleHull(points, subdivisions: 3);

        corners = new VertexSupportMap(points);
        Middle = points.Aggregate(Vector3.Zero, (sum, point) => sum + (Vector3)point) / points.Count;
    }

    /// <summary>The middle of the mesh's bounds.</summary>
    public Vector3 Centre { get; }

    public Vector3 Extents { get; }

    /// <summary>A point well inside, in the squeezed space.</summary>
    public Vector3 Middle { get; }

    public static Hull Of(Mesh mesh) => Cooked.GetValue(mesh, static mesh => new(mesh));

    public Vector3 FarthestAlong(Vector3 direction)
    {
        corners.SupportMap(direction, out var corner);
        return corner;
    }
}
