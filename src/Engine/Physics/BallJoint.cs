using Jitter2.Dynamics.Constraints;
using Link = Vaulters.Engine.Physics.Solver.Link;

namespace Vaulters.Engine.Physics;

/// <summary>A joint whose axis swings within a cone and twists about itself: a hip, a shoulder, a neck, a trailer's hitch.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees that the axis may lean away from its rest, any way; below 180.</summary>
    [field: Designed]
    public float SwingLimit { get; set; } = 45;

    /// <summary>Degrees that the body may turn about the axis, either way; below 180.</summary>
    [field: Designed]
    public float TwistLimit { get; set; } = 20;

    internal override void Limit(Link link, Vector3 axis)
    {
        link.Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        link.Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
