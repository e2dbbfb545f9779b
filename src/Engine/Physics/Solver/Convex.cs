using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>
/// Every convex collider: a box with three half axes, which need not be at right angles, padded by a radius. A sphere has no axes and
/// a capsule has one. With a hull, that stands in place of the box.
/// </summary>
internal readonly record struct Convex(Vector3 Centre, Vector3 X, Vector3 Y, Vector3 Z, float Radius, Hull? Hull = null) : ISupportMappable
{
    /// <summary>About how much of its box a hull fills, across.</summary>
    private const float HullFill = 0.8f;

    public Vector3 Extents => Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);

    public Bounds Bounds => new(Centre - Extents, Centre + Extents);

    /// <summary>A point deep inside.</summary>
    public Vector3 Core => Hull is null ? Centre : Stretch(Hull.Middle);

    /// <summary>About the least distance from the core to the surface.</summary>
    public float Thickness => Radius + (Hull is null ? 1 : HullFill) * MathF.Min(X.Length(), MathF.Min(Y.Length(), Z.Length()));

    /// <summary>Near enough to share out a body's mass among its colliders.</summary>
    public float Volume => 8 * (X.Length() + Radius * HullFill) * (Y.Length() + Radius * HullFill) * (Z.Length() + Radius * HullFill);

    public bool IsSane => Limits.IsSane(Centre) && Limits.IsSane(Extents) && Extents.LengthSquared() > 0;

    public static Convex Ball(Vector3 centre, float radius) => new(centre, Vector3.Zero, Vector3.Zero, Vector3.Zero, MathF.Abs(radius));

    public static Convex Box(Vector3 centre, Vector3 extents, in Matrix4x4 space) => new(
        Vector3.Transform(centre, space),
        space.X.AsVector3() * extents.X,
        space.Y.AsVector3() * extents.Y,
        space.Z.AsVector3() * extents.Z,
        Radius: 0);

    public Convex PlacedAt(in Pose pose) =>
        new(pose.PointToWorld(Centre), pose.Rotation * X, pose.Rotation * Y, pose.Rotation * Z, Radius, Hull);

    public Convex SeenFrom(in Pose pose) =>
        new(pose.PointToLocal(Centre), pose.DirectionToLocal(X), pose.DirectionToLocal(Y), pose.DirectionToLocal(Z), Radius, Hull);

    public Convex Shifted(Vector3 offset) => this with { Centre = Centre + offset };

    public bool IsWithin(float tolerance, in Convex other) =>
        Hull == other.Hull && MathF.Abs(Radius - other.Radius) < tolerance && Vector3.Distance(Centre, other.Centre) < tolerance
        && Vector3.Distance(X, other.X) < tolerance && Vector3.Distance(Y, other.Y) < tolerance && Vector3.Distance(Z, other.Z) < tolerance;

    /// <summary>The mean of r·rᵀ over the shape's volume, with r measured from the given point. Inertia follows from it.</summary>
    public JSymmetricMatrix SpreadAbout(Vector3 point)
    {
        var axes = JSymmetricMatrix.Outer(X) + JSymmetricMatrix.Outer(Y) + JSymmetricMatrix.Outer(Z);
        var own = axes * ((Hull is null ? 1 : HullFill) / 3) + JSymmetricMatrix.Identity * (Radius * Radius / 5);
        return own + JSymmetricMatrix.Outer(Core - point);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        // The library's conversion is not inlined, and this is asked for more often than anything else of ours.
        var towards = new Vector3(direction.X, direction.Y, direction.Z);
        var along = new Vector3(Vector3.Dot(towards, X), Vector3.Dot(towards, Y), Vector3.Dot(towards, Z));
        var farthest = Stretch(Hull?.FarthestAlong(along) ?? Vector3.CopySign(Vector3.One, along));
        result = Radius > 0 && towards.Length() is > 0 and var length ? farthest + towards * (Radius / length) : farthest;
    }

    public void GetCenter(out JVector point) => point = Core;

    /// <summary>Where a ray with a unit direction enters the shape. One that starts inside does not.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Radius == 0 && Hull is null && MathF.Abs(Vector3.Dot(X, Vector3.Cross(Y, Z))) > 0)
            return CastRayAtBox(origin - Centre, direction, out distance, out normal);

        var hit = NarrowPhase.RayCast(this with { Centre = Vector3.Zero }, origin - Centre, direction, out distance, out var outward);
        normal = outward;
        return hit && distance > 0;
    }

    private Vector3 Stretch(Vector3 unit) => Centre + X * unit.X + Y * unit.Y + Z * unit.Z;

    // The library's general search is a little off on a box as large as the ground, and a wheel would feel that.
    private bool CastRayAtBox(Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        (enter, normal) = (0, Vector3.Zero);
        var leave = float.PositiveInfinity;
        ReadOnlySpan<Vector3> axes = [X, Y, Z, X, Y];
        for (var i = 0; i < 3; i++)
        {
            var face = Vector3.Cross(axes[i + 1], axes[i + 2]);
            var (half, start, rate) = (MathF.Abs(Vector3.Dot(face, axes[i])), Vector3.Dot(face, origin), Vector3.Dot(face, direction));
            if (rate == 0)
            {
                if (MathF.Abs(start) > half)
                    return false;
                continue;
            }

            var side = MathF.CopySign(1, rate);
            leave = MathF.Min(leave, (side * half - start) / rate);
            if ((-side * half - start) / rate is var reached && reached > enter)
                (enter, normal) = (reached, Vector3.Normalize(face) * -side);
        }

        return enter > 0 && enter <= leave;
    }
}
