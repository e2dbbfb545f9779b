using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>A disc. It stays round, and grows with the larger of its object's scales in the plane.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Units; 0.5 by default.</summary>
    [field: Designed]
    public float Radius { get; set => Change(ref field, MathF.Abs(value)); } = 0.5f;

    internal override void Outline(Outline outline) => outline.Circle(Centre, Radius);
}
