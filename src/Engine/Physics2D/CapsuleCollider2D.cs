using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>A rod with round ends, as a rectangle between two discs.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    /// <summary>Units; 0.5 by default.</summary>
    [field: Designed]
    public float Radius { get; set => Change(ref field, MathF.Abs(value)); } = 0.5f;

    /// <summary>Units from tip to tip, never less than the width; 2 by default.</summary>
    [field: Designed]
    public float Length { get; set => Change(ref field, MathF.Abs(value)); } = 2;

    /// <summary>The direction it lies along, in the object's own space; up by default.</summary>
    [field: Designed]
    public Vector2 Axis { get; set => Change(ref field, value); } = Vector2.UnitY;

    internal override void Outline(Outline outline)
    {
        var along = Axis == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(Axis);
        var across = new Vector2(-along.Y, along.X) * Radius;
        var toEnd = along * MathF.Max(Length / 2 - Radius, 0);
        outline.Circle(Centre + toEnd, Radius);
        outline.Circle(Centre - toEnd, Radius);
        if (toEnd != Vector2.Zero)
            outline.Polygon([Centre - toEnd - across, Centre + toEnd - across, Centre + toEnd + across, Centre - toEnd + across]);
    }
}
