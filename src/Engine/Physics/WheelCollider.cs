using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics;

/// <summary>
/// A sprung wheel that carries the body above it. It rolls along its object's z axis and hangs down its y axis: the object marks the
/// hub with the spring bottomed out, where a hard stop holds it, so the body's other colliders must clear the ground there.
/// It feels the ground straight below it only, and neither enters triggers nor is hit by rays. Touching down begins a contact on the
/// body, and lifting off ends it; in between the contact is not reported.
/// </summary>
public sealed class WheelCollider : Collider
{
    [field: Designed]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>Kilograms. It sets how readily the wheel spins up, and adds nothing to the body's mass.</summary>
    [field: Designed]
    public float Mass { get; set; } = 20;

    /// <summary>Metres that the hub can hang below the object.</summary>
    [field: Designed]
    public float Travel { get; set; } = 0.3f;

    /// <summary>Newtons a metre.</summary>
    [field: Designed]
    public float Spring { get; set; } = 35000;

    /// <summary>Newton seconds a metre.</summary>
    [field: Designed]
    public float Damper { get; set; } = 4500;

    /// <summary>Where the wheel rests under its sprung mass: 0 hanging at full travel, 1 bottomed out.</summary>
    [field: Designed]
    public float TargetPosition { get; set; } = 0.5f;

    /// <summary>Metres above the ground at which the wheel's forces act. Near the centre of mass, the body hardly leans.</summary>
    [field: Designed]
    public float ForceHeight { get; set; }

    [field: Designed]
    public GripCurve ForwardGrip { get; set; } = new(PeakSlip: 0.4f, PeakGrip: 1, SlideSlip: 0.8f, SlideGrip: 0.5f);

    [field: Designed]
    public GripCurve SidewaysGrip { get; set; } = new(PeakSlip: 0.2f, PeakGrip: 1, SlideSlip: 0.5f, SlideGrip: 0.75f);

    /// <summary>Newton metres, positive forwards, until it is changed.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Multiplies the motor's torque on its way to this wheel.</summary>
    [field: Designed]
    public float Gearing { get; set; } = 1;

    /// <summary>Newton metres, until it is changed.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees, positive to the right, until it is changed.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The kilograms of the body that this wheel carries on level ground.</summary>
    public float SprungMass
    {
        get
        {
            Fixture?.Simulation.Settle();
            return Fixture?.Mover?.Chassis?.SprungMass(Fixture.Wheel!) ?? Mass;
        }
    }

    public bool IsGrounded => Fixture?.Wheel?.Hit is not null;

    /// <summary>Where and how to draw the wheel now, in world space: sprung, steered and spun.</summary>
    public (Vector3 Position, Quaternion Rotation) Pose
    {
        get
        {
            var (drop, angle) = Fixture?.Wheel?.Shown(Fixture.Simulation.Display.Blend) ?? (0, 0);
            var turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(SteerAngle), angle, 0);
            var hub = Vector3.Transform(Centre, Transform.WorldMatrix) - Vector3.Transform(new Vector3(0, drop, 0), Transform.Rotation);
            return (hub, Transform.Rotation * turn);
        }
    }

    /// <summary>What the wheel stood on at the last physics step, if anything.</summary>
    public bool TryGetGround(out WheelHit hit)
    {
        hit = Fixture?.Wheel?.Hit ?? default;
        return IsGrounded;
    }

    internal override Convex Outline(in Matrix4x4 space) => Convex.Box(Centre, new Vector3(0, Radius, Radius), space);
}
