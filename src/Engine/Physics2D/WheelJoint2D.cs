using nkast.Aether.Physics2D.Dynamics.Joints;
using LibraryJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>
/// Hangs a wheel, the connected body, on this object's body: it spins freely about the anchor and springs along
/// <see cref="Axis"/>. It holds the wheel's centre where it stood when it was connected, so its <see cref="Joint2D.Anchor"/> is not
/// used: the car's joints need no anchors set.
/// </summary>
public sealed class WheelJoint2D : Joint2D
{
    /// <summary>The way the wheel springs, in this object's own space; up by default.</summary>
    [field: Designed]
    public Vector2 Axis { get; set => Change(ref field, value); } = Vector2.UnitY;

    /// <summary>Oscillations a second of the spring; 2 by default. 0 holds the wheel rigidly.</summary>
    [field: Designed]
    public float Frequency { get; set; } = 2;

    /// <summary>0 lets the spring bounce, 1 stops it at once; 0.7 by default.</summary>
    [field: Designed]
    public float DampingRatio { get; set; } = 0.7f;

    /// <summary>The motor that drives the wheel. Assigning one switches it on; a negative speed rolls the wheel towards +x.</summary>
    public Motor2D Motor
    {
        get;
        set
        {
            field = value;
            UsesMotor = true;
        }
    }

    /// <summary>Whether <see cref="Motor"/> drives the wheel; off by default, and off leaves the wheel to roll freely.</summary>
    public bool UsesMotor { get; set; }

    /// <summary>Degrees a second at which the wheel turned against this object's body in the last step, counter-clockwise when positive.</summary>
    public float Speed => Link?.Speed ?? 0;

    internal override LibraryJoint Create(Rest rest)
    {
        var axis = rest.TurnToFirst(Axis == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(Axis));
        return new WheelJoint(rest.First, rest.Second, default, Conversions2D.ToLibrary(axis), useWorldCoordinates: false)
        {
            LocalAnchorA = Conversions2D.ToLibrary(rest.SecondOnFirst),
            LocalAnchorB = default,
        };
    }

    internal override void Refresh(LibraryJoint joint)
    {
        var wheel = (WheelJoint)joint;
        wheel.Frequency = MathF.Max(Frequency, 0);
        wheel.DampingRatio = MathF.Max(DampingRatio, 0);
        wheel.MotorEnabled = UsesMotor;
        wheel.MotorSpeed = float.DegreesToRadians(Motor.Speed);
        wheel.MaxMotorTorque = MathF.Max(Motor.MaxTorque, 0);
    }
}
