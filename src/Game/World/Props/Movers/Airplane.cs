namespace Vaulters.World;

/// <summary>A parked plane that flies off, along its own down axis, when the run starts, and climbs a while later.</summary>
public sealed class Airplane : GameplayStartListener
{
    private const float ArrivalDegrees = 0.1f;
    private const float ArrivalSpeed = 0.05f;

    /// <summary>The cruising speed, in m/s.</summary>
    public float fixedVelocity;
    /// <summary>Degrees a second.</summary>
    public float lerpRotationSpeed = 4;
    /// <summary>The acceleration, in m/s².</summary>
    public float lerpSpeedSpeed = 4;
    public Vector3 targetRotationEuler = new(-80, 0, 0);
    /// <summary>The present speed, and so the one it sets off with.</summary>
    public float currentFixedVelocity;
    /// <summary>Seconds from the start to the climb; at 1 or less it never climbs.</summary>
    public float flyUpDelay = 25;
    public Vector3 flyUpRotation = new(-150, 0, 0);

    private Quaternion targetRotation;
    private bool lerpRotation;
    private bool lerpSpeed;

    private Body Rigid => field ??= Require<Body>();

    public void FlyUp()
    {
        targetRotation = Quaternion.FromEuler(flyUpRotation);
        lerpRotation = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        targetRotation = Quaternion.FromEuler(targetRotationEuler);
        Rigid.IsKinematic = true;
        Enabled = false;
    }

    public override void HandleGameplayStart()
    {
        Rigid.IsKinematic = false;
        lerpRotation = lerpSpeed = Enabled = true;
        if (flyUpDelay > 1)
            CallAfter(flyUpDelay, FlyUp);
    }

    protected override void OnFrame()
    {
        if (lerpRotation)
        {
            var rotation = Quaternion.RotateTowards(Rigid.Rotation, targetRotation, lerpRotationSpeed * Time.Delta);
            lerpRotation = Quaternion.Angle(rotation, targetRotation) >= ArrivalDegrees;
            Rigid.TurnTo(lerpRotation ? rotation : targetRotation);
        }

        if (lerpSpeed)
        {
            var speed = Scalar.MoveTowards(currentFixedVelocity, fixedVelocity, lerpSpeedSpeed * Time.Delta);
            lerpSpeed = fixedVelocity - speed >= ArrivalSpeed;
            currentFixedVelocity = lerpSpeed ? speed : fixedVelocity;
        }

        Rigid.Velocity = -Transform.Up * currentFixedVelocity;
    }
}
