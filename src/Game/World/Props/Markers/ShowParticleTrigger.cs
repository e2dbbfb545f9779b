namespace Vaulters.World;

/// <summary>Marks the trigger, shortly before the lip, where the take-off effects start.</summary>
public sealed class ShowParticleTrigger : Component;
