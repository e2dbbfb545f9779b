namespace Vaulters.Engine.Device;

/// <summary>How hard a haptic pulse is.</summary>
public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}
