namespace Vaulters.Modes;

/// <summary>
/// What a side-view car makes of the things it hits, the driven car and the slingshot's shot car alike: hit particles and the crunch as a
/// hit begins, sparks while a contact lasts, ordinary collision detection a second after the fifth hit, and the wheels thrown at a wreck.
/// </summary>
internal static class CarImpacts
{
    private const int MostCountedHits = 5;
    private const float DiscreteAfterHitsSeconds = 1;
    private const float HitEffectsSpeed = 25;
    private const float HitEffectsChance = 0.7f;
    private const float SparksPerSpeed = 0.3f;
    private const float LeastWreckTurn = -25;
    private const float MostWreckTurn = -5;
    private const float LeastWheelPush = 0.8f;
    private const float MostWheelPush = 1.2f;
    private const float MostWheelSpin = 1.5f;

    /// <summary>
    /// Counts a hit, up to five; a car that keeps hitting things is done flying fast, so a second after the fifth its body goes back to
    /// ordinary detection, which is enough and cheaper.
    /// </summary>
    public static void CountHit(Component car, Body2D body, ref int hitCount)
    {
        if (hitCount < MostCountedHits && ++hitCount == MostCountedHits)
            car.StartSequence(ChangeCollisionDetectionMode(body), nameof(ChangeCollisionDetectionMode));
    }

    /// <summary>
    /// A hit begins: a fast car mostly throws hit particles at the first point, facing its own transform, and an enabled car crunches.
    /// The car's own loose pieces make neither.
    /// </summary>
    public static void HitBegan(Component car, Body2D body, Contact2D contact, int carPartLayer, CarHitSound sound)
    {
        var other = contact.OtherObject;
        if (!other.Exists() || other.Layer == carPartLayer)
            return;

        if (contact.Points.Length > 0 && body.Velocity.Length() > HitEffectsSpeed && Dice.Value <= HitEffectsChance
            && other.Tag != CarController.DontDestroyCarTag)
        {
            ParticleController.InstanceOrNull?.PlayParticles(
                new Vector3(contact.Points[0].Position, 0), ParticleController.Type.hitParticles, car.Transform);
        }

        if (car.Enabled)
            sound.Play(contact.OtherBody);
    }

    /// <summary>Sparks at every point of a lasting contact, more the faster the car goes; rubbing against another car makes none.</summary>
    public static void Scrape(Body2D body, Contact2D contact)
    {
        if (contact.OtherObject.Layer == CarController.CarLayerValue)
            return;

        var sparks = Scalar.RoundToInt(body.Velocity.Length() * SparksPerSpeed);
        foreach (var point in contact.Points)
            ParticleController.InstanceOrNull?.ShowParticle(new Vector3(point.Position, 0), ParticleController.Type.sparkles, sparks);
    }

    /// <summary>Lets the wheels go and sends each off near the body's way, turned a little down and pushed a little harder or softer, spinning faster.</summary>
    public static void ThrowWheelsOff(IEnumerable<WheelJoint2D> joints, Body2D body)
    {
        foreach (var joint in joints)
        {
            if (!joint.Exists())
                continue;

            joint.Enabled = false;
            if (joint.ConnectedBody.OrNull() is not { } wheel)
                continue;

            wheel.Velocity = body.Velocity.Turned(Dice.Range(LeastWreckTurn, MostWreckTurn)) * Dice.Range(LeastWheelPush, MostWheelPush);
            wheel.AngularVelocity = body.AngularVelocity * Dice.Range(1f, MostWheelSpin);
        }
    }

    private static IEnumerable<Wait> ChangeCollisionDetectionMode(Body2D body)
    {
        yield return Wait.Seconds(DiscreteAfterHitsSeconds);
        body.Continuous = false;
    }
}
