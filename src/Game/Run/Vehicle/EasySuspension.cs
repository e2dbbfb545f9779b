namespace Vaulters.Run;

/// <summary>
/// Tunes the springs of the wheels below it from a frequency and a damping ratio, so that they suit any weight of vehicle.
/// </summary>
public sealed class EasySuspension : Component
{
    /// <summary>Radians a second.</summary>
    public float naturalFrequency = 10;
    public float dampingRatio = 0.8f;
    /// <summary>Metres below the centre of mass at which the wheels' forces act; more lets the body lean more.</summary>
    public float forceShift = 0.03f;
    /// <summary>Also sets each wheel's travel to what its spring needs.</summary>
    public bool setSuspensionDistance = true;
    public bool disableAtStart;

    private List<WheelCollider> wheelColliders = [];
    private Body rigid = null!;

    protected override void OnStart()
    {
        if (disableAtStart)
            Enabled = false;
        rigid = Require<Body>();
        wheelColliders = GetAllInChildren<WheelCollider>();
    }

    protected override void OnFrame()
    {
        foreach (var wheel in wheelColliders)
        {
            var mass = wheel.SprungMass;
            wheel.Spring = mass * naturalFrequency * naturalFrequency;
            wheel.Damper = 2 * dampingRatio * MathF.Sqrt(wheel.Spring * mass);
            wheel.ForceHeight = rigid.CentreOfMass.Y - Transform.PointToLocal(wheel.Transform.Position).Y + wheel.Radius - forceShift;
            if (setSuspensionDistance && wheel.TargetPosition > 0 && wheel.Spring > 0)
                wheel.Travel = mass * PhysicsWorld.Gravity.Length() / (wheel.TargetPosition * wheel.Spring);
        }
    }
}
