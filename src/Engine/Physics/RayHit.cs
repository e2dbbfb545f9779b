namespace Vaulters.Engine.Physics;

/// <summary>Where a ray or a swept sphere first meets a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body that was hit; none for scenery.</summary>
    public Body? Body => Collider.Body;
}
