using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>Gathers the library's shapes for one collider, from points in the collider's object space, placed in its host's frame.</summary>
internal sealed class Outline(Matrix3x2 space)
{
    /// <summary>Square units below which a piece is a sliver that the library would choke on.</summary>
    private const float LeastArea = 1e-6f;

    private readonly float scale = MathF.Max(new Vector2(space.M11, space.M12).Length(), new Vector2(space.M21, space.M22).Length());

    public List<Shape> Shapes { get; } = [];

    public void Circle(Vector2 centre, float radius)
    {
        if (radius * scale > 0)
            Shapes.Add(new CircleShape(radius * scale, 1) { Position = Conversions2D.ToLibrary(Vector2.Transform(centre, space)) });
    }

    /// <summary>A convex outline of our own making, in either winding.</summary>
    public void Polygon(ReadOnlySpan<Vector2> corners)
    {
        var vertices = Place(corners, Vector2.Zero);
        if (Math.Abs(vertices.GetSignedArea()) < LeastArea)
            return;
        vertices.ForceCounterClockWise();
        Shapes.Add(new PolygonShape(vertices, 1));
    }

    /// <summary>A designer's outline: split into convex pieces when it is concave or has more corners than the library takes.</summary>
    public void Shape(Vector2[] points, Vector2 centre, Collider2D owner)
    {
        var vertices = Place(points, centre);
        if (vertices.Count < 3 || Math.Abs(vertices.GetSignedArea()) < LeastArea)
        {
            LogConsole.Warning($"The outline of {owner} has no area, so it makes no shape.", owner);
            return;
        }

        if (!vertices.IsSimple())
        {
            LogConsole.Error($"The outline of {owner} crosses itself, so it makes no shape.", owner);
            return;
        }

        vertices.ForceCounterClockWise();
        if (vertices.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            Shapes.Add(new PolygonShape(vertices, 1));
            return;
        }

        foreach (var piece in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: true))
        {
            if (piece.Count >= 3 && Math.Abs(piece.GetSignedArea()) >= LeastArea)
                Shapes.Add(new PolygonShape(piece, 1));
        }
    }

    public void Chain(Vector2[] points, Vector2 centre, bool isLoop)
    {
        if (points.Length < (isLoop ? 3 : 2))
            return;
        Shapes.Add(new ChainShape(Place(points, centre), isLoop));
    }

    private Vertices Place(ReadOnlySpan<Vector2> points, Vector2 centre)
    {
        var vertices = new Vertices(points.Length);
        foreach (var point in points)
            vertices.Add(Conversions2D.ToLibrary(Vector2.Transform(point + centre, space)));
        return vertices;
    }
}
