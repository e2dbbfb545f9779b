using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>Where a moving shape first meets a still one, and how far along its path, from 0 to 1.</summary>
internal readonly record struct Meeting(float Fraction, Vector3 Point, Vector3 Normal)
{
    /// <summary>Metres that shapes must reach into each other to overlap. Stacked bricks only touch.</summary>
    private const float LeastOverlap = 0.002f;

    /// <summary>The still shape is given as seen from the moving one's centre, which keeps the numbers small far down the course.</summary>
    public static Meeting? Find<TStill>(in Convex moving, Vector3 path, in TStill still) where TStill : ISupportMappable
    {
        var centred = moving with { Centre = Vector3.Zero };
        var (unturned, origin) = (JQuaternion.Identity, JVector.Zero);
        if (path == Vector3.Zero)
        {
            var overlaps = NarrowPhase.MprEpa(still, centred, unturned, origin, out var deepest, out _, out var away, out var depth);
            return overlaps && depth > LeastOverlap ? new(0, moving.Centre + (Vector3)deepest, away) : null;
        }

        if (!NarrowPhase.Sweep(still, centred, unturned, origin, path, out var point, out _, out var normal, out var fraction))
            return null;
        if (fraction <= 0)
            return new(0, moving.Centre, -path.Normalized);
        return fraction <= 1 ? new(fraction, moving.Centre + (Vector3)point, normal) : null;
    }
}
