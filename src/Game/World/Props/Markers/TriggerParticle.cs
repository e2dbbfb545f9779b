namespace Vaulters.World;

/// <summary>Marks a trigger that belongs to a particle effect.</summary>
public sealed class TriggerParticle : Component;
