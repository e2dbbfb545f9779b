using Vaulters.Engine.Physics2D;

namespace Vaulters.Modes;

public sealed partial class CarSlingshotController
{
    private const int MostCountedHits = 5;
    private const float HitEffectsSpeed = 25;
    private const float HitEffectsChance = 0.7f;
    private const float SparksPerSpeed = 0.3f;
    private const float DiscreteAfterSeconds = 1;
    private const float StopCheckInterval = 1;

    private bool itsFirstHit = true;
    private int hitCount;
    private readonly CarHitSound hitSound = new();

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
            hitSound.Play(contact.OtherBody);
    }

    protected override void OnContactStayed(Contact2D contact)
    {
        if (!afterJump || freeze || contact.OtherObject.Layer == CarLayerValue)
            return;

        var sparks = Scalar.RoundToInt(carRigid.Velocity.Length() * SparksPerSpeed);
        foreach (var point in contact.Points)
            ParticleController.InstanceOrNull?.ShowParticle(new Vector3(point.Position, 0), ParticleController.Type.sparkles, sparks);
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
