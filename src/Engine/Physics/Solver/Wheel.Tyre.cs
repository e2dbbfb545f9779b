namespace Vaulters.Engine.Physics.Solver;

// Below its peak a tyre is a soft bond to the ground, which stiffens as the vehicle slows, so that a braked one holds on a slope.
// Past the peak it gives what its curve allows.
internal sealed partial class Wheel
{
    /// <summary>Metres a second. Slip is a share of the speed, which is never taken as less than this.</summary>
    private const float Crawl = 0.05f;

    /// <summary>Metres a second. The slip that is reported, and that breaks grip, is a share of no less than this.</summary>
    private const float WalkingPace = 4;

    /// <summary>The share of its load that holds a rolling tyre back.</summary>
    private const float RollingResistance = 0.015f;

    /// <summary>Newton metres lost in the bearing for each radian a second.</summary>
    private const float BearingDrag = 0.25f;

    private const float LeastInertia = 0.01f;

    /// <summary>Radians a second, positive rolling forwards.</summary>
    private float spin;

    // The substep being solved.
    private float freeSpin;
    private Vector3 forward;
    private Vector3 sideways;
    private float forwardMobility;
    private float sidewaysMobility;
    private float forwardImpulse;
    private float sidewaysImpulse;
    private float groundPace;
    private float rollingPace;
    private float forwardLimit;
    private float sidewaysLimit;

    private float Inertia => MathF.Max(settings.Mass * radius * radius / 2, LeastInertia);

    private float ForwardSlip => (spin * radius - Speed(forward)) / MathF.Max(rollingPace, WalkingPace);

    private float SidewaysSlip => MathF.Atan2(Speed(sideways), MathF.Max(groundPace, WalkingPace));

    private void SpinUp()
    {
        freeSpin = (spin * Inertia + settings.MotorTorque * settings.Gearing * seconds) / (Inertia + BearingDrag * seconds);
        if (ground is null)
            spin = Scalar.MoveTowards(freeSpin, 0, MathF.Abs(settings.BrakeTorque) * seconds / Inertia);
    }

    private void PlaceTyre(Vector3 axle)
    {
        forward = Vector3.Cross(axle, normal).Normalized;
        sideways = Vector3.Cross(normal, forward);
        (forwardMobility, sidewaysMobility) = (Mobility(forward), Mobility(sideways));
        (forwardImpulse, sidewaysImpulse) = (0, 0);
        groundPace = MathF.Max(MathF.Abs(Speed(forward)), Crawl);
        rollingPace = MathF.Max(groundPace, MathF.Abs(spin * radius));
        forwardLimit = settings.ForwardGrip.Limit(MathF.Abs(ForwardSlip));
        sidewaysLimit = settings.SidewaysGrip.Limit(MathF.Abs(SidewaysSlip));
    }

    private void Grip(float share)
    {
        var drift = Speed(sideways) - sidewaysImpulse * sidewaysMobility;
        var bond = Bond(settings.SidewaysGrip, groundPace);
        Approach(ref sidewaysImpulse, Within(sidewaysLimit * load, -drift * bond / (1 + bond * sidewaysMobility)), sideways, share);
        Approach(ref forwardImpulse, Drive(), forward, share);
    }

    /// <summary>Returns the tyre's pull. The wheel stands still if the brake can hold it against that, and otherwise turns.</summary>
    private float Drive()
    {
        var speed = Speed(forward) - forwardImpulse * forwardMobility;
        var (bond, most, inertia) = (Bond(settings.ForwardGrip, rollingPace), forwardLimit * load, Inertia);
        var brake = MathF.Abs(settings.BrakeTorque) * seconds + RollingResistance * load * radius;

        var pull = Within(most, -speed * bond / (1 + bond * forwardMobility));
        var toHold = freeSpin * inertia - pull * radius;
        spin = 0;
        if (MathF.Abs(toHold) > brake)
        {
            var braked = freeSpin - MathF.CopySign(brake, toHold) / inertia;
            pull = Within(most, (braked * radius - speed) * bond / (1 + bond * (forwardMobility + radius * radius / inertia)));
            spin = braked - pull * radius / inertia;
        }

        return pull;
    }

    /// <summary>The impulse that the tyre gives for each metre a second that it slips, below its peak.</summary>
    private float Bond(GripCurve curve, float pace) => load * curve.Limit(0) / MathF.Max(curve.PeakSlip * pace, Crawl * Crawl);

    private float Speed(Vector3 direction) => Vector3.Dot(slide, direction);

    private static float Within(float limit, float value) => Scalar.Clamp(value, -limit, limit);
}
