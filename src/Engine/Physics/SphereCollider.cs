using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics;

/// <summary>A ball. It stays round, and grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    [field: Designed]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex Outline(in Matrix4x4 space)
    {
        var scale = space.AxisLengths;
        return Convex.Ball(Vector3.Transform(Centre, space), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
