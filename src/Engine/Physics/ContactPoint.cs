namespace Vaulters.Engine.Physics;

/// <summary>A place where two colliders touch. The normal points out of the other one: upwards, for a body lying on the ground.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal);
