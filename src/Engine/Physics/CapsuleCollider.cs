/*
 * Describes the rod as a ball stretched along a segment, sized anew from the given space at each
 * call.
 */
using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    [field: Designed]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [field: Designed]
    public float Length { get; set => Change(ref field, value); } = 2;

    /// <summary>The direction it lies along, in the object's own space.</summary>
    [field: Designed]
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitY;

    internal override Convex Outline(in Matrix4x4 space)
    {
        var axis = Axis.Normalized;
        // Weighs each scale by how far its axis lies across the rod: (1, 0, 1) for a Y axis. Abs
        // keeps rounding below zero from giving NaN.
        var across = space.AxisLengths * Vector3.SquareRoot(Vector3.Abs(Vector3.One - axis * axis));
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var toTip = Vector3.TransformNormal(axis * Length / 2, space);
        // Length includes the round ends: length 2 with radius 0.5 leaves 0.5 each way. Too short
        // a rod becomes a ball.
        return Convex.Ball(Vector3.Transform(Centre, space), radius) with { Y = toTip.Normalized * MathF.Max(toTip.Length() - radius, 0) };
    }
}
