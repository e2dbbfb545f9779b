using nkast.Aether.Physics2D.Dynamics.Joints;
using LibraryJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>Lets the connected body turn about the anchor only: a flap, a door, a hanging sign.</summary>
public sealed class HingeJoint2D : Joint2D
{
    /// <summary>
    /// Degrees that the connected body may turn from how it stood when it was connected, counter-clockwise when positive. Without one it
    /// turns freely.
    /// </summary>
    [field: Designed]
    public (float Min, float Max)? Range { get; set; }

    /// <summary>The motor that turns the connected body. Assigning one switches it on.</summary>
    public Motor2D Motor
    {
        get;
        set
        {
            field = value;
            UsesMotor = true;
        }
    }

    /// <summary>Whether <see cref="Motor"/> turns the hinge; off by default.</summary>
    public bool UsesMotor { get; set; }

    /// <summary>Degrees that the connected body has turned from how it stood when it was connected.</summary>
    public float Angle => Link?.Angle ?? 0;

    /// <summary>Degrees a second at which the hinge turned in the last step.</summary>
    public float Speed => Link?.Speed ?? 0;

    internal override LibraryJoint Create(Rest rest) =>
        new RevoluteJoint(rest.First, rest.Second, Conversions2D.ToLibrary(rest.AnchorOnFirst),
            Conversions2D.ToLibrary(rest.AnchorOnSecond), useWorldCoordinates: false)
        {
            ReferenceAngle = rest.AngleOfSecond,
        };

    internal override void Refresh(LibraryJoint joint)
    {
        var hinge = (RevoluteJoint)joint;
        hinge.LimitEnabled = Range is not null;
        if (Range is var (min, max))
            hinge.SetLimits(float.DegreesToRadians(MathF.Min(min, max)), float.DegreesToRadians(MathF.Max(min, max)));
        hinge.MotorEnabled = UsesMotor;
        hinge.MotorSpeed = float.DegreesToRadians(Motor.Speed);
        hinge.MaxMotorTorque = MathF.Max(Motor.MaxTorque, 0);
    }
}
