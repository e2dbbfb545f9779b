using nkast.Aether.Physics2D.Dynamics.Joints;
using LibraryJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>Holds the connected body as it stood when it was connected: a bolted-on part that can be knocked off.</summary>
public sealed class FixedJoint2D : Joint2D
{
    /// <summary>Oscillations a second with which the hold gives; 0, rigid, by default.</summary>
    [field: Designed]
    public float Frequency { get; set; }

    /// <summary>0 lets the hold wobble, 1 stops it at once; used only with a frequency. 0.7 by default.</summary>
    [field: Designed]
    public float DampingRatio { get; set; } = 0.7f;

    internal override LibraryJoint Create(Rest rest) =>
        new WeldJoint(rest.First, rest.Second, Conversions2D.ToLibrary(rest.AnchorOnFirst),
            Conversions2D.ToLibrary(rest.AnchorOnSecond), useWorldCoordinates: false)
        {
            ReferenceAngle = rest.AngleOfSecond,
        };

    internal override void Refresh(LibraryJoint joint)
    {
        var weld = (WeldJoint)joint;
        weld.FrequencyHz = MathF.Max(Frequency, 0);
        weld.DampingRatio = MathF.Max(DampingRatio, 0);
    }
}
