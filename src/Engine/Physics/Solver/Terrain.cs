using Jitter2.Dynamics;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>
/// A scenery mesh in its place. The library is handed a triangle only once a body comes near it, so that loading a level costs
/// nothing for the size of its ground.
/// </summary>
internal sealed class Terrain(Fixture fixture, TriangleTree tree, Pose pose)
{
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

        Meeting? first = null;
        foreach (var index in Found)
        {
            if (Meeting.Find(moving, path, tree[index].Shifted(-moving.Centre)) is { } meeting && !(first?.Fraction <= meeting.Fraction))
                first = meeting;
            if (first?.Fraction == 0)
                break;
        }

        return first is var (fraction, point, normal) ? new(fraction, pose.PointToWorld(point), pose.Rotation * normal) : null;
    }
}
