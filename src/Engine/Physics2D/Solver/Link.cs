using nkast.Aether.Physics2D.Dynamics.Joints;
using LibraryJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>An enabled joint as the simulation has it: the library's joint, made again whenever either body is.</summary>
internal sealed class Link
{
    private readonly Joint2D owner;
    private LibraryJoint? joint;
    private Mover? first;
    private Mover? second;
    private bool isStale = true;

    public Link(Joint2D owner, Simulation simulation)
    {
        (this.owner, Simulation) = (owner, simulation);
        simulation.Links.Add(this);
    }

    public Simulation Simulation { get; }

    public Vector2 ReactionForce { get; private set; }

    /// <summary>Degrees a second, of the second body against the first.</summary>
    public float Speed => joint switch
    {
        WheelJoint wheel => float.RadiansToDegrees(wheel.JointSpeed),
        RevoluteJoint hinge => float.RadiansToDegrees(hinge.JointSpeed),
        _ => 0,
    };

    /// <summary>Degrees from the rest pose.</summary>
    public float Angle => joint is RevoluteJoint hinge ? float.RadiansToDegrees(hinge.JointAngle) : 0;

    public bool IsBroken { get; private set; }

    public Joint2D Owner => owner;

    public void Invalidate() => isStale = true;

    public void Remove()
    {
        Release();
        Simulation.Links.Remove(this);
    }

    /// <summary>Brings the library's joint up to date before a step: made, remade or let go, and given its present values.</summary>
    public void Refresh()
    {
        if (IsBroken)
            return;

        var wantedFirst = owner.GetInParents<Body2D>()?.Mover;
        var wantedSecond = owner.ConnectedBody.OrNull() is { Enabled: true } body ? body.Mover : null;
        if (isStale || wantedFirst != first || wantedSecond != second || joint?.World is null)
        {
            Release();
            isStale = false;
            (first, second) = (wantedFirst, wantedSecond);
            if (first is not null && second is not null && first != second)
                Make(first, second);
        }

        if (joint is not null)
        {
            owner.Refresh(joint);
            joint.CollideConnected = owner.CollidesWithConnected;
        }
    }

    /// <summary>Breaks the joint if it held on harder than it may during the substep just taken.</summary>
    public void Watch(float inverseSeconds)
    {
        if (joint is null || IsBroken)
            return;

        var force = ReactionForce = Conversions2D.ToEngine(joint.GetReactionForce(inverseSeconds));
        if (force.Length() > owner.BreakForce || MathF.Abs(joint.GetReactionTorque(inverseSeconds)) > owner.BreakTorque)
        {
            IsBroken = true;
            Release();
            Simulation.Broken.Add(this);
        }
    }

    private void Make(Mover a, Mover b)
    {
        var firstPose = Pose2D.Of(a.Body.Transform);
        var jointPose = Pose2D.Of(owner.Transform);
        var ownPlace = jointPose.SeenFrom(firstPose);
        var anchor = owner.Anchor;
        var rest = new Rest(
            a.Rigid,
            b.Rigid,
            ownPlace.Apply(anchor),
            owner.RestPose.Apply(anchor),
            new Pose2D(Vector2.Zero, 0).SeenFrom(owner.RestPose).Position is var secondInJoint ? ownPlace.Apply(secondInJoint) : default,
            ownPlace.Angle - owner.RestPose.Angle,
            ownPlace.Angle);
        joint = owner.Create(rest);
        Simulation.World.Add(joint);
        a.Wake();
        b.Wake();
    }

    private void Release()
    {
        if (joint?.World is not null)
            Simulation.World.Remove(joint);
        joint = null;
        first?.Wake();
        second?.Wake();
    }
}
