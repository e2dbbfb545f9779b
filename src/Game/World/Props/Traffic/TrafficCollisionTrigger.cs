namespace Vaulters.World;

/// <summary>Marks an obstacle that a traffic car crashes on.</summary>
public sealed class TrafficCollisionTrigger : Component;
