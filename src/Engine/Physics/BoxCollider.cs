using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    [field: Designed]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex Outline(in Matrix4x4 space) => Convex.Box(Centre, Size / 2, space);
}
