using Jitter2.Dynamics;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>
/// A scenery mesh in its place. The library is handed a triangle only once a body comes near it, so that loading a level costs
/// nothing for the size of its ground.
/// </summary>
internal sealed class Terrain(Fixture fixture, TriangleTree tree, Pose pose)
{
    /// <summary>
    /// Metres by which a shape must stay clear of a triangle's plane, over its whole path, for the narrow phase to be spared. Far more
    /// than its own tolerances, so that what it would have found is never missed.
    /// </summary>
    private const float Clearance = 0.01f;

    private static readonly List<int> Found = [];

    private readonly bool[] isLaid = new bool[tree.Welded.Indices.Length];

    public void LayFacets(Bounds around, RigidBody rigid)
    {
        tree.Find(Convex.Box(around.Centre, around.Extents, Matrix4x4.Identity).SeenFrom(pose).Bounds, Vector3.Zero, Found);
        foreach (var index in Found)
        {
            if (isLaid[index])
                continue;

            isLaid[index] = true;
            fixture.Simulation.Attach(new Facet(fixture, tree.Welded, index), rigid);
        }
    }

    public bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (origin, direction) = (pose.PointToLocal(origin), pose.DirectionToLocal(direction));
        (distance, normal) = (length, Vector3.Zero);
        tree.Find(new(origin, origin), direction * length, Found);
        foreach (var index in Found)
        {
            if (tree[index].CastRay(origin, direction, out var reached, out var facing) && reached <= distance)
                (distance, normal) = (reached, pose.Rotation * facing);
        }

        return normal != Vector3.Zero;
    }

    public Meeting? Meet(in Convex shape, Vector3 path)
    {
        var moving = shape.SeenFrom(pose);
        path = pose.DirectionToLocal(path);
        tree.Find(moving.Bounds, path, Found);

        var centred = moving with { Centre = Vector3.Zero };
        Meeting? first = null;
        foreach (var index in Found)
        {
            var triangle = tree[index].Shifted(-moving.Centre);
            if (AreApart(centred, path, triangle))
                continue;
            if (Meeting.Find(moving, path, triangle) is { } meeting && !(first?.Fraction <= meeting.Fraction))
                first = meeting;
            if (first?.Fraction == 0)
                break;
        }

        return first is var (fraction, point, normal) ? new(fraction, pose.PointToWorld(point), pose.Rotation * normal) : null;
    }

    /// <summary>
    /// Whether a shape, centred on the origin, stays wholly on one side of a triangle's plane along its path. Most triangles that a
    /// trigger's box reaches lie flat below it, and this is much cheaper than asking the narrow phase.
    /// </summary>
    private static bool AreApart(in Convex centred, Vector3 path, in Triangle triangle)
    {
        var face = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
        if (!(face.LengthSquared() > 0))
            return false;

        var normal = Vector3.Normalize(face);
        centred.SupportMap(normal, out var farthest);
        centred.SupportMap(-normal, out var nearest);
        var (high, low, along) = (Vector3.Dot(farthest, normal), Vector3.Dot(nearest, normal), Vector3.Dot(path, normal));
        var plane = Vector3.Dot(triangle.A, normal);
        return plane > high + MathF.Max(along, 0) + Clearance || plane < low + MathF.Min(along, 0) - Clearance;
    }
}
