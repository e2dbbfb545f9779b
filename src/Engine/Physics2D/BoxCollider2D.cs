using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>A rectangle along the object's own axes.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Units across and up, before the object's scale; 1 by 1 by default.</summary>
    [field: Designed]
    public Vector2 Size { get; set => Change(ref field, Vector2.Abs(value)); } = Vector2.One;

    internal override void Outline(Outline outline)
    {
        var half = Size / 2;
        outline.Polygon([Centre - half, Centre + new Vector2(half.X, -half.Y), Centre + half, Centre + new Vector2(-half.X, half.Y)]);
    }
}
