using Jitter2.Dynamics;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>A wheel in the simulation: a ray down to the ground, with a spring and a hard stop along it and a tyre at its end.</summary>
internal sealed partial class Wheel
{
    /// <summary>The cosine of the steepest ground that a wheel can stand on.</summary>
    private const float SteepestGround = 0.3f;

    /// <summary>A loose thing lighter than this share of the vehicle is knocked aside, not driven on.</summary>
    private const float LightestGround = 0.1f;

    /// <summary>Metres a second at which a wheel pressed past its stop is eased back. More would throw the vehicle.</summary>
    private const float EasingSpeed = 0.5f;

    /// <summary>Metres a second at which a wheel drops when the ground falls away.</summary>
    private const float DroopSpeed = 3;

    private readonly Fixture fixture;
    private readonly WheelCollider settings;
    private Quaternion mounting;
    private float radius;

    /// <summary>Metres that the hub hangs below its top.</summary>
    private float drop;
    private float angle;
    private (float Drop, float Angle) previous;

    // The substep being solved.
    private float seconds;
    private Fixture? ground;
    private Vector3 point;
    private Vector3 normal;
    private Vector3 groundVelocity;
    private Vector3 forcePoint;
    private RigidBody? looseGround;
    private float mobility;
    private float springAtRest;
    private float springPerSpeed;
    private float leastSpeed;
    private Vector3 decided;

    /// <summary>The impulse that presses the tyre on the ground.</summary>
    private float load;

    /// <summary>The vehicle's velocity over the ground, at this wheel.</summary>
    private Vector3 slide;

    public Wheel(Fixture fixture, WheelCollider settings)
    {
        (this.fixture, this.settings) = (fixture, settings);
        Mount();
        previous.Drop = drop = RestingDrop;
    }

    /// <summary>The hub with the spring bottomed out, in the body's own axes.</summary>
    public Vector3 Top => fixture.Local.Centre;

    public WheelHit? Hit { get; private set; }

    private float RestingDrop => settings.Travel * (1 - settings.TargetPosition);

    private Mover Vehicle => fixture.Mover!;

    /// <summary>Takes its place on the body from the collider's outline, which is a square in the wheel's plane.</summary>
    public void Mount()
    {
        radius = fixture.Local.Y.Length();
        mounting = Quaternion.Looking(fixture.Local.Z, fixture.Local.Y);
    }

    public (float Drop, float Angle) Shown(float blend) => Vehicle is { IsDynamic: true, Body.Interpolates: true }
        ? (float.Lerp(previous.Drop, drop, blend), float.Lerp(previous.Angle, angle, blend))
        : (drop, angle);

    public void Begin(Pose body, float substepSeconds, bool isFirst)
    {
        if (isFirst)
            previous = (drop, angle %= MathF.Tau);

        (seconds, load, looseGround) = (substepSeconds, 0, null);
        var steered = body.Rotation * mounting * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(settings.SteerAngle));
        var (top, up) = (body.PointToWorld(Top), steered * Vector3.Up);
        var room = FindGround(top, up);
        drop = Scalar.Clamp(ground is null ? drop + DroopSpeed * seconds : room, 0, settings.Travel);
        SpinUp();
        if (ground is null)
            return;

        forcePoint = point + up * settings.ForceHeight;
        looseGround = ground.Mover is { IsDynamic: true, Rigid: { IsActive: true } loose } ? loose : null;
        groundVelocity = ground.Rigid!.VelocityAt(point);
        slide = Vehicle.Rigid.VelocityAt(forcePoint) - groundVelocity;
        mobility = Mobility(normal);
        LoadSpring(room);
        PlaceTyre(steered * Vector3.Right);
    }

    /// <summary>Works out a share of the impulses that are still missing.</summary>
    public void Decide(float share)
    {
        if (ground is null)
            return;

        slide = Vehicle.Rigid.VelocityAt(forcePoint) - (looseGround?.VelocityAt(point) ?? groundVelocity);
        if (mobility > 0)
        {
            var speed = Vector3.Dot(slide, normal) - load * mobility;
            var sprung = (springAtRest - springPerSpeed * speed) / (1 + springPerSpeed * mobility);
            var stopped = (leastSpeed - speed) / mobility;
            Approach(ref load, MathF.Max(MathF.Max(sprung, stopped), 0), normal, share);
        }

        Grip(share);
    }

    public void Act()
    {
        Vehicle.Rigid.Kick(forcePoint, decided);
        looseGround?.Kick(point, -decided);
        decided = Vector3.Zero;
    }

    public void End()
    {
        angle += spin * seconds;
        if (ground is null || (drop >= settings.Travel && load == 0))
        {
            Hit = null;
            return;
        }

        Hit = new(ground.Collider, point, normal, load / seconds, ForwardSlip, SidewaysSlip);
        fixture.Simulation.Contacts.Note(fixture, ground, new(point, normal));
    }

    /// <summary>Returns how far below its top the hub would hang on the ground: less than nothing when it is past the stop.</summary>
    private float FindGround(Vector3 top, Vector3 up)
    {
        // The ray starts above the tyre and reaches as far as the substep can go, so that no landing is too hard to be seen.
        var origin = top + up * radius;
        var length = 2 * radius + settings.Travel + MathF.Max(-Vector3.Dot(Vehicle.Rigid.VelocityAt(top), up), 0) * seconds;
        ground = null;
        foreach (var other in fixture.Simulation.Index.Along(origin, -up, length, withTriggers: false))
        {
            if (CanStandOn(other) && other.CastRay(origin, -up, length, out var hit) && Vector3.Dot(hit.Normal, up) > SteepestGround)
                (ground, point, normal, length) = (other, hit.Point, hit.Normal, hit.Distance);
        }

        return ground is null ? float.PositiveInfinity : length - 2 * radius;
    }

    private bool CanStandOn(Fixture other) =>
        fixture.Simulation.Filter.Collide(fixture, other)
        && (other.Mover is not { IsDynamic: true } loose || loose.Body.Mass >= LightestGround * Vehicle.Body.Mass);

    /// <summary>The spring is solved for where it will be after the substep, which is stable however stiff it is set.</summary>
    private void LoadSpring(float room)
    {
        var weight = Vehicle.Chassis!.SprungMass(this) * PhysicsWorld.Gravity.Length();
        (springAtRest, springPerSpeed) = room > settings.Travel
            ? (0, 0)
            : ((weight + settings.Spring * (RestingDrop - drop)) * seconds, (settings.Spring * seconds + settings.Damper) * seconds);
        leastSpeed = MathF.Min(-room / seconds, EasingSpeed);
    }

    private float Mobility(Vector3 direction) =>
        Vehicle.Rigid.Mobility(forcePoint, direction) + (looseGround?.Mobility(point, direction) ?? 0);

    /// <summary>Takes the impulse given along a direction in this substep a share of the way to what it should be.</summary>
    private void Approach(ref float given, float wanted, Vector3 direction, float share)
    {
        var change = (wanted - given) * share;
        given += change;
        decided += direction * change;
    }
}
