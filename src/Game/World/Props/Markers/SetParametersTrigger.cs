namespace Vaulters.World;

/// <summary>Marks the trigger where the downhill run begins and the vehicle's upgrades take effect.</summary>
public sealed class SetParametersTrigger : Component;
