using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>
/// A solid outline, in the object's own space, either way round. A concave one is split into convex pieces, never wrapped; an
/// outline that crosses itself, or has fewer than three corners, makes no shape and is reported.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    [field: Designed]
    public Vector2[] Points { get; set => Change(ref field, value ?? []); } = [];

    internal override void Outline(Outline outline) => outline.Shape(Points, Centre, this);
}
