using Vaulters.Engine.Physics2D;

namespace Vaulters.Modes;

public sealed partial class CarSlingshotController
{
    private const int MostCountedHits = 5;
    private const float HitEffectsSpeed = 25;
    private const float HitEffectsChance = 0.7f;
    private const float HeavyMass = 10;
    private const float HornChance = 0.5f;
    private const float HornInterval = 3;
    private const float HitSoundAfterHorn = 2;
    private const float HitSoundInterval = 1;
    private const float LeastHitPitch = 0.85f;
    private const float MostHitPitch = 1.15f;
    private const float SparksPerSpeed = 0.3f;
    private const float DiscreteAfterSeconds = 1;
    private const float StopCheckInterval = 1;

    private static readonly SfxManager.ClipType[] HitSounds =
        [SfxManager.ClipType.carHit1, SfxManager.ClipType.carHit2, SfxManager.ClipType.carHit3];

    private bool itsFirstHit = true;
    private int hitCount;
    private float nextHornSoundTime;
    private float nextHitSoundTime;

    protected override void OnContactBegan(Contact2D contact)
    {
        if (!afterJump || freeze)
            return;

        if (itsFirstHit)
        {
            itsFirstHit = false;
            SfxManager.InstanceOrNull?.StopSound(SfxManager.ClipType.flyLoop);
            StartSequence(CheckCarStop(), nameof(CheckCarStop));
        }

        if (hitCount < MostCountedHits && ++hitCount == MostCountedHits)
            StartSequence(ChangeCollisionDetectionMode(), nameof(ChangeCollisionDetectionMode));
        var other = contact.OtherObject;
        if (!other.Exists() || other.Layer == carPartLayer)
            return;

        var speed = carRigid.Velocity.Length();
        if (contact.Points.Length > 0 && speed > HitEffectsSpeed && Dice.Value <= HitEffectsChance && other.Tag != DontDestroyCarTag)
        {
            ParticleController.InstanceOrNull?.PlayParticles(
                new Vector3(contact.Points[0].Position, 0), ParticleController.Type.hitParticles, Transform);
        }

        if (Enabled)
            SoundTheHit(contact.OtherBody);
    }

    protected override void OnContactStayed(Contact2D contact)
    {
        if (!afterJump || freeze || contact.OtherObject.Layer == CarLayerValue)
            return;

        var sparks = Scalar.RoundToInt(carRigid.Velocity.Length() * SparksPerSpeed);
        foreach (var point in contact.Points)
            ParticleController.InstanceOrNull?.ShowParticle(new Vector3(point.Position, 0), ParticleController.Type.sparkles, sparks);
    }

    private void SoundTheHit(Body2D? other)
    {
        Vibration.PlayMediumVibe(force: false);
        var now = Time.Now;
        if (now <= nextHitSoundTime || SfxManager.InstanceOrNull is not { } sounds)
            return;

        if (other is { Mass: >= HeavyMass } && now > nextHornSoundTime && Dice.Value <= HornChance)
        {
            (nextHornSoundTime, nextHitSoundTime) = (now + HornInterval, now + HitSoundAfterHorn);
            sounds.PlaySound(SfxManager.ClipType.carHitHorn);
            return;
        }

        nextHitSoundTime = now + HitSoundInterval;
        sounds.PlaySound(HitSounds[Dice.Range(0, HitSounds.Length)], 1, Dice.Range(LeastHitPitch, MostHitPitch));
    }

    /// <summary>From a second after the first hit, once a second: a car that has stopped has ended its shot.</summary>
    private IEnumerable<Wait> CheckCarStop()
    {
        yield return Wait.Seconds(StopCheckInterval);

        while (Enabled)
        {
            if (CheckVelocity())
            {
                GameOver(true);
                yield break;
            }

            yield return Wait.Seconds(StopCheckInterval);
        }
    }

    private IEnumerable<Wait> ChangeCollisionDetectionMode()
    {
        yield return Wait.Seconds(DiscreteAfterSeconds);

        carRigid.Continuous = false;
    }
}
