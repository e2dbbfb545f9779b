namespace Vaulters.Engine.Physics2D;

/// <summary>Where a 2D ray first meets a collider. The distance is in units from the ray's origin.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>The body that was hit; none for scenery.</summary>
    public Body2D? Body => Collider.Body;
}
