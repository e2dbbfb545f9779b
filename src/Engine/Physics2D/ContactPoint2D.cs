namespace Vaulters.Engine.Physics2D;

/// <summary>
/// A place where two 2D colliders touch, in world units. The normal points out of the other one: upwards, for a car on the ground.
/// </summary>
public readonly record struct ContactPoint2D(Vector2 Position, Vector2 Normal);
