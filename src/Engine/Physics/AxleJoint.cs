using Jitter2.Dynamics.Constraints;
using Link = Vaulters.Engine.Physics.Solver.Link;

namespace Vaulters.Engine.Physics;

/// <summary>A joint that turns about its axis only: a wheel when it is free, a knee or an elbow when it has a range.</summary>
public sealed class AxleJoint : Joint
{
    /// <summary>
    /// Degrees that the body may turn from its rest, counted like Euler angles, within ±180. Without one it spins freely.
    /// </summary>
    [field: Designed]
    public (float Min, float Max)? Range { get; set; }

    internal override void Limit(Link link, Vector3 axis) =>
        link.Add<HingeAngle>().Initialize(axis, Range is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
}
