using Jitter2.Dynamics.Constraints;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>An enabled joint as the simulation has it: the library's constraints, for as long as both bodies are there.</summary>
internal sealed class Link
{
    /// <summary>
    /// Metres that a joint may stand open after a step. A hard impact opens it further than the solver can close in time.
    /// </summary>
    private const float WidestGap = 0.05f;

    private readonly Joint joint;
    private readonly Simulation simulation;
    private readonly List<Constraint> constraints = [];
    private Mover? own;
    private Mover? other;
    private BallSocket? socket;
    private Vector3 ownAnchor;
    private Vector3 otherAnchor;

    /// <summary>The centres of mass that the library's anchors are measured from.</summary>
    private (Vector3 Own, Vector3 Other) centres;

    public Link(Joint joint, Simulation simulation)
    {
        (this.joint, this.simulation) = (joint, simulation);
        simulation.Links.Add(this);
    }

    private Vector3 OwnPoint => own!.Rigid.Pose.PointToWorld(ownAnchor - own.CentreOfMass);

    private Vector3 OtherPoint => other!.Rigid.Pose.PointToWorld(otherAnchor - other.CentreOfMass);

    public T Add<T>() where T : Constraint, new()
    {
        var constraint = simulation.World.CreateConstraint<T>(other!.Rigid, own!.Rigid);
        constraints.Add(constraint);
        return constraint;
    }

    public void Refresh()
    {
        if (socket is not null && (own!.IsRemoved || other!.IsRemoved || own.IsParked || other.IsParked))
            Release();
        if (socket is null)
            TryJoin();
        if (socket is null || centres == (own!.CentreOfMass, other!.CentreOfMass))
            return;

        centres = (own.CentreOfMass, other.CentreOfMass);
        (socket.Anchor1, socket.Anchor2) = (OtherPoint, OwnPoint);
    }

    public void Close()
    {
        if (socket is null || own is not { IsDynamic: true, IsMoving: true })
            return;

        var gap = OtherPoint - OwnPoint;
        if (gap.Length() > WidestGap)
            own.Rigid.Position = (Vector3)own.Rigid.Position + (gap - gap.LimitedTo(WidestGap)) * own.Body.Frozen.FreePosition;
    }

    public void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                simulation.World.Remove(constraint);
        }

        constraints.Clear();
        own?.Partners.Remove(other!);
        other?.Partners.Remove(own!);
        own?.InvalidateSettings();
        other?.InvalidateSettings();
        (own, other, socket) = (null, null, null);
    }

    public void Remove()
    {
        Release();
        simulation.Links.Remove(this);
    }

    private void TryJoin()
    {
        if (joint.Get<Body>()?.Mover is not { IsParked: false } first || joint.ConnectedBody?.Mover is not { IsParked: false } second
            || first == second || !(first.IsDynamic || second.IsDynamic))
            return;

        (own, other) = (first, second);
        own.Partners.Add(other);
        other.Partners.Add(own);
        ownAnchor = joint.Anchor * joint.Transform.WorldScale;
        otherAnchor = joint.RestPose.PointToWorld(ownAnchor);
        centres = (own.CentreOfMass, other.CentreOfMass);

        // The library takes its zero from how the bodies stand, so this one is put at rest until its settings are refreshed.
        var rest = other.Rigid.Pose.At(-other.CentreOfMass).ToWorld(joint.RestPose);
        own.Rigid.Teleport(rest.At(own.CentreOfMass));
        own.InvalidateSettings();
        other.InvalidateSettings();

        socket = Add<BallSocket>();
        socket.Initialize(OwnPoint);
        joint.Limit(this, rest.Rotation * joint.Axis.Normalized);
        if (joint.Friction > 0)
            AddFriction();
    }

    /// <summary>A servo that corrects nothing only resists turning.</summary>
    private void AddFriction()
    {
        var servo = Add<AngularServo>();
        servo.Initialize();
        (servo.Bias, servo.MaximumTorque) = (0, joint.Friction);
    }
}
