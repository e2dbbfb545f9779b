using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>
/// A line of edges through points in the object's own space, solid from both sides: the ground of a level, so that a wheel rolls over
/// its joints without tripping. It has no area, so it gives its body no mass.
/// </summary>
public sealed class ChainCollider2D : Collider2D
{
    [field: Designed]
    public Vector2[] Points { get; set => Change(ref field, value ?? []); } = [];

    /// <summary>Joins the last point back to the first.</summary>
    [field: Designed]
    public bool IsLoop { get; set => Change(ref field, value); }

    internal override void Outline(Outline outline) => outline.Chain(Points, Centre, IsLoop);
}
