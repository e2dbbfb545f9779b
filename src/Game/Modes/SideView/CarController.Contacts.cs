using Vaulters.Engine.Physics2D;

namespace Vaulters.Modes;

public sealed partial class CarController
{
    private const int MostCountedHits = 5;
    private const float HitEffectsSpeed = 25;
    private const float HitEffectsChance = 0.7f;
    private const float HeavyMass = 10;
    private const float HornChance = 0.5f;
    private const float HornInterval = 3;
    private const float HitSoundAfterHorn = 2;
    private const float HitSoundInterval = 1;
    private const float SparksPerSpeed = 0.3f;
    private const float DiscreteAfterHitsSeconds = 1;

    private static readonly SfxManager.ClipType[] HitSounds =
        [SfxManager.ClipType.carHit1, SfxManager.ClipType.carHit2, SfxManager.ClipType.carHit3];

    private bool itsFirstHit = true;
    private int hitCount;
    private float nextHornSoundTime;
    private float nextHitSoundTime;

    /// <summary>The first touch after the jump that is not the ramp's ends the wait for the first hit.</summary>
    public void TriggerFirstHit()
    {
        if (!itsFirstHit)
            return;

        itsFirstHit = false;
        SfxManager.Instance.StopSound(SfxManager.ClipType.flyLoop);
    }

    /// <summary>A wheel has touched something, from its <see cref="WheelCollisions"/>, when it began or as it lasts.</summary>
    public void OnWheelCollision(Collider2D other)
    {
        if (!Enabled || !AfterJumpDelay || other.Owner.Tag == Ramp2DTag)
            return;

        TriggerFirstHit();
        AirTimeReset = true;
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (!Enabled || other.Get<ShowParticleTrigger>().Exists())
            return;

        if (!AfterJump && other.Get<JumpTrigger>() is { } jump)
        {
            jump.TriggerNow();
            Jump();
        }
        else if (other.Get<SetParametersTrigger>().Exists())
        {
            other.Enabled = false;
        }
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (!AfterJumpDelay)
            return;

        AirTimeReset = true;
        if (contact.OtherObject.Tag != Ramp2DTag)
            TriggerFirstHit();
        if (hitCount < MostCountedHits && ++hitCount == MostCountedHits)
            StartSequence(ChangeCollisionDetectionMode(), nameof(ChangeCollisionDetectionMode));
        if (!contact.OtherObject.Exists() || contact.OtherObject.Layer == carPartLayer)
            return;

        var speed = carRigid.Velocity.Length();
        if (contact.Points.Length > 0 && speed > HitEffectsSpeed && Dice.Value <= HitEffectsChance
            && contact.OtherObject.Tag != DontDestroyCarTag)
        {
            ParticleController.InstanceOrNull?.PlayParticles(
                new Vector3(contact.Points[0].Position, 0), ParticleController.Type.hitParticles, Transform);
        }

        if (Enabled)
            SoundTheHit(contact.OtherBody);
    }

    protected override void OnContactStayed(Contact2D contact)
    {
        if (!AfterJumpDelay)
            return;

        AirTimeReset = true;
        if (contact.OtherObject.Layer == CarLayerValue)
            return;

        var sparks = Scalar.RoundToInt(carRigid.Velocity.Length() * SparksPerSpeed);
        foreach (var point in contact.Points)
            ParticleController.InstanceOrNull?.ShowParticle(new Vector3(point.Position, 0), ParticleController.Type.sparkles, sparks);
    }

    private void SoundTheHit(Body2D? otherBody)
    {
        Vibration.PlayMediumVibe(false);
        if (Time.Now <= nextHitSoundTime)
            return;

        if (otherBody is { Mass: >= HeavyMass } && Time.Now > nextHornSoundTime && Dice.Value <= HornChance)
        {
            SfxManager.Instance.PlaySound(SfxManager.ClipType.carHitHorn);
            (nextHornSoundTime, nextHitSoundTime) = (Time.Now + HornInterval, Time.Now + HitSoundAfterHorn);
            return;
        }

        nextHitSoundTime = Time.Now + HitSoundInterval;
        SfxManager.Instance.PlaySound(HitSounds[Dice.Range(0, HitSounds.Length)], volume: 1, pitch: Dice.Range(0.85f, 1.15f));
    }

    /// <summary>A car that keeps hitting things is done flying fast; ordinary detection is enough and cheaper.</summary>
    private IEnumerable<Wait> ChangeCollisionDetectionMode()
    {
        yield return Wait.Seconds(DiscreteAfterHitsSeconds);
        carRigid.Continuous = false;
    }
}
