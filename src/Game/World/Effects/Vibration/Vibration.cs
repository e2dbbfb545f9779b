namespace Vaulters.World;

/// <summary>Short haptic pulses. All kinds share one minimum interval, so that requests in quick succession do not pile up.</summary>
public static class Vibration
{
    /// <summary>The least game time, in seconds, between two unforced pulses.</summary>
    public static float maxVibrationInterval = 0.15f;

    private static float allowNextSlightVibeTime;

    public static bool HaveHapticVibration => Haptics.IsSupported;

    public static void PlayLightVibe(bool force = false) => Play(HapticImpact.Light, force);

    public static void PlayMediumVibe(bool force = false) => Play(HapticImpact.Medium, force);

    public static void PlayHeavyVibe() => Play(HapticImpact.Heavy, force: false);

    private static void Play(HapticImpact impact, bool force)
    {
        if (!VibrationController.vibrationEnabled || (!force && allowNextSlightVibeTime > Time.Now))
            return;

        allowNextSlightVibeTime = Time.Now + maxVibrationInterval;
        Haptics.Play(impact);
    }
}
