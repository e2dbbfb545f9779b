using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

// What a moving body does before, during and after a step of the library's.
internal sealed partial class Mover
{
    /// <summary>Metres around a body within which the triangles of scenery are laid ready.</summary>
    private const float FacetMargin = 0.5f;

    /// <summary>The share of its thickness that a body can move in a step without any risk of passing through something.</summary>
    private const float SafeStride = 0.25f;

    private Vector3 acceleration;
    private Vector3 angularAcceleration;
    private Bounds laidAround;
    private int laidVersion;

    /// <summary>Whether it is among the simulation's moving bodies. The others cost nothing.</summary>
    public bool IsMoving { get; private set; }

    private Vector3 Gravity => Body.UsesGravity ? PhysicsWorld.Gravity : Vector3.Zero;

    private bool LooksAhead => Body.Continuous || Chassis is not null || Partners.Count > 0;

    private bool IsMovedByLibrary => IsDynamic ? Rigid.IsActive : Rigid.Velocity != default || Rigid.AngularVelocity != default;

    public void Wake()
    {
        if (IsRemoved)
            return;

        if (IsDynamic)
            Rigid.SetActivationState(true);
        StartMoving();
    }

    /// <summary>Also for a body that the library has woken in the middle of a step.</summary>
    public void StartMoving()
    {
        if (IsMoving)
            return;

        IsMoving = true;
        (acceleration, angularAcceleration) = (Gravity, Vector3.Zero);
        Simulation.Moving.Add(this);
    }

    /// <summary>Hands the library the body's velocity and this step's pushes.</summary>
    public void BeginStep()
    {
        (previous, isRewound) = (Pose, false);
        if (!IsDynamic)
            return;

        var (linear, angular) = Body.TakePushes();
        ref var data = ref Rigid.Data;
        var spin = Body.AngularVelocity + angular.VelocityChange + JVector.Transform(angular.Impulse, data.InverseInertiaWorld).Numerics;
        var velocity = Body.Velocity + linear.VelocityChange + linear.Impulse / Body.Mass;
        Body.Record(velocity.LimitedTo(Limits.TopSpeed), spin.LimitedTo(Body.MaxAngularSpeed));
        (data.Velocity, data.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
        acceleration = linear.Acceleration + linear.Force / Body.Mass + Gravity;
        angularAcceleration = angular.Acceleration + JVector.Transform(angular.Force, data.InverseInertiaWorld).Numerics;

        Rigid.EnableCcd = LooksAhead;
        if (Chassis is { Wheels.Count: > 0 })
            Rigid.SetActivationState(true);
        LayFacets();
    }

    /// <summary>
    /// Gives a kinematic body the velocity that takes it where it will be after this step, so that it pushes instead of appearing.
    /// </summary>
    public void Steer()
    {
        if (IsDynamic)
            return;
        if (trunk is null)
        {
            Rigid.Velocity = Rigid.AngularVelocity = JVector.Zero;
            return;
        }

        var target = Pose.At(CentreOfMass);
        if (Vector3.Distance(Rigid.Position, target.Position) > Limits.LongestGlide)
            Rigid.Teleport(target);
        if (Carrier is { } carrier)
            target = target with { Position = target.Position + carrier.Rigid.VelocityAt(target.Position) * Time.PhysicsDelta };

        var way = target.Position - (Vector3)Rigid.Position;
        var turn = target.Rotation * Quaternion.Conjugate(Rigid.Orientation);
        var halfTurn = new Vector3(turn.X, turn.Y, turn.Z) * Scalar.Sign(turn.W);
        Rigid.Velocity = way.Length() < UnmovedMetres ? Vector3.Zero : way / Time.PhysicsDelta;
        Rigid.AngularVelocity = halfTurn.Length() < UnturnedChord ? Vector3.Zero : 2 * halfTurn / Time.PhysicsDelta;
    }

    /// <summary>Forces act a little in each substep, as springs and joints answer them; the library's own would act a step late.</summary>
    public void Accelerate(float seconds)
    {
        ref var data = ref Rigid.Data;
        var velocity = (data.Velocity.Numerics + acceleration * seconds) * MathF.Max(1 - Body.Drag * seconds, 0);
        var spin = (data.AngularVelocity.Numerics + angularAcceleration * seconds) * MathF.Max(1 - Body.AngularDrag * seconds, 0);
        var frozen = Body.Frozen;
        data.Velocity = velocity.LimitedTo(Limits.TopSpeed) * frozen.FreePosition;
        data.AngularVelocity = spin.LimitedTo(Body.MaxAngularSpeed) * frozen.FreeRotation;
    }

    /// <summary>Reads the library's result back.</summary>
    public void EndStep()
    {
        if (!IsDynamic)
            return;

        StopAtScenery();
        Pose = Rigid.Pose.At(-CentreOfMass);
        Body.Record(Rigid.Data.Velocity.Numerics, Rigid.Data.AngularVelocity.Numerics.LimitedTo(Body.MaxAngularSpeed));
        FollowWithFixtures();
    }

    /// <summary>Leaves the moving bodies, and says so, once there is nothing more to simulate or to draw.</summary>
    public bool TryRest()
    {
        IsMoving = !IsRemoved && (previous != Pose || IsMovedByLibrary);
        return !IsMoving;
    }

    private void LayFacets()
    {
        var stride = Body.Velocity.Length() * Time.PhysicsDelta;
        var needed = Bounds.Around(Rigid.Position, new(2 * (reach + stride)));
        if (laidVersion == Simulation.TerrainVersion && laidAround.Contains(needed.Min) && laidAround.Contains(needed.Max))
            return;

        (laidAround, laidVersion) = (Bounds.Around(needed.Centre, needed.Size + new Vector3(2 * FacetMargin)), Simulation.TerrainVersion);
        foreach (var fixture in Simulation.Index.Near(laidAround, withSolids: true, withTriggers: false))
            fixture.LayFacets(laidAround);
    }

    /// <summary>The last word on tunnelling: whatever the solver made of an impact, the body's core never crosses still scenery.</summary>
    private void StopAtScenery()
    {
        if (trunk is null)
            return;

        var (from, to) = (trunk.World.Core, Rigid.Pose.PointToWorld(trunk.Local.Core - CentreOfMass));
        var (stride, thickness) = (Vector3.Distance(from, to), trunk.Local.Thickness);
        if (stride <= (LooksAhead ? UnmovedMetres : SafeStride * thickness))
            return;

        var direction = (to - from) / stride;
        RayHit? first = null;
        foreach (var other in Simulation.Index.Along(from, direction, stride, withTriggers: false))
        {
            if (other.Mover is null or { IsDynamic: false, IsMoving: false } && Simulation.Filter.Collide(trunk, other)
                && other.CastRay(from, direction, first?.Distance ?? stride, out var hit))
                first = hit;
        }

        if (first is not var (collider, point, normal, distance))
            return;

        Rigid.Position += (JVector)(point - direction * MathF.Min(thickness, distance) - to);
        Rigid.Velocity -= (JVector)(normal * MathF.Min(Vector3.Dot(Rigid.Velocity, normal), 0));
        Simulation.Contacts.Note(trunk, collider.Fixture!, new(point, normal));
    }
}
