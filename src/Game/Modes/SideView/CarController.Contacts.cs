using Vaulters.Engine.Physics2D;

namespace Vaulters.Modes;

public sealed partial class CarController
{
    private const int MostCountedHits = 5;
    private const float HitEffectsSpeed = 25;
    private const float HitEffectsChance = 0.7f;
    private const float SparksPerSpeed = 0.3f;
    private const float DiscreteAfterHitsSeconds = 1;

    private bool itsFirstHit = true;
    private int hitCount;
    private readonly CarHitSound hitSound = new();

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
            hitSound.Play(contact.OtherBody);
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


    /// <summary>A car that keeps hitting things is done flying fast; ordinary detection is enough and cheaper.</summary>
    private IEnumerable<Wait> ChangeCollisionDetectionMode()
    {
        yield return Wait.Seconds(DiscreteAfterHitsSeconds);
        carRigid.Continuous = false;
    }
}
