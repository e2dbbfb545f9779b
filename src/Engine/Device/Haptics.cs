namespace Vaulters.Engine.Device;

/// <summary>Takes the game's vibration pulses. A desktop has nothing to shake, so they go unfelt unless something listens.</summary>
public static class Haptics
{
    public static event Action<HapticImpact>? Played;

    public static bool IsSupported => Played is not null;

    public static void Play(HapticImpact impact) => Played?.Invoke(impact);
}
