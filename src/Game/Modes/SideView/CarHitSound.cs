/*
 * Each hit vibrates, but sound waits for a shared cooldown that both the horn and the crunch push
 * forward. The horn has a second, longer cooldown of its own, and a hit that fails its tests falls
 * through to a crunch.
 */
namespace Vaulters.Modes;

/// <summary>The crunch of a side-view car hitting something, with a horn now and then against a heavy body, never too often.</summary>
internal sealed class CarHitSound
{
    private const float HeavyMass = 10;
    private const float HornChance = 0.5f;
    private const float HornInterval = 3;
    private const float HitSoundAfterHorn = 2;
    private const float HitSoundInterval = 1;
    private const float LeastHitPitch = 0.85f;
    private const float MostHitPitch = 1.15f;

    private static readonly SfxManager.ClipType[] HitSounds =
        [SfxManager.ClipType.carHit1, SfxManager.ClipType.carHit2, SfxManager.ClipType.carHit3];

    private float nextHornSoundTime;
    private float nextHitSoundTime;

    public void Play(Body2D? other)
    {
        Vibration.PlayMediumVibe(force: false);
        var now = Time.Now;
        // Without a sound manager nothing is scheduled, so no cooldown is used up.
        if (now <= nextHitSoundTime || SfxManager.InstanceOrNull is not { } sounds)
            return;

        // A null body fails the pattern and can only crunch. A horn at 10 seconds bars crunches
        // through 12 and horns through 13.
        if (other is { Mass: >= HeavyMass } && now > nextHornSoundTime && Dice.Value <= HornChance)
        {
            (nextHornSoundTime, nextHitSoundTime) = (now + HornInterval, now + HitSoundAfterHorn);
            sounds.PlaySound(SfxManager.ClipType.carHitHorn);
            return;
        }

        nextHitSoundTime = now + HitSoundInterval;
        sounds.PlaySound(HitSounds[Dice.Range(0, HitSounds.Length)], 1, Dice.Range(LeastHitPitch, MostHitPitch));
    }
}
