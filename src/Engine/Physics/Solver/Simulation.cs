/*
 * Runs the physics step around the library's own and keeps the lists that its movers, links and
 * trackers share. Changes made by the game only queue a mover or fixture as stale; Settle takes
 * them in before a step or a draw. Step then settles, solves and reports, in that order. During
 * the solve the library calls back at both ends of each substep, where forces are applied and
 * contacts watched.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>The one physics world, and the order of a step. It outlives scenes; bodies and colliders come and go with theirs.</summary>
internal sealed class Simulation
{
    /// <summary>
    /// Contacts holds this same dictionary, so Attach, Detach and Remove must keep it in step with
    /// the library's shapes.
    /// </summary>
    private readonly Dictionary<ulong, Fixture> shapeOwners = [];
    private int substep;

    private Simulation()
    {
        World = SolverSettings.CreateWorld();
        World.BroadPhaseFilter = Filter;
        World.DynamicTree.Filter = PairFilter.MayEverMeet;
        World.PreSubStep += BeginSubstep;
        World.PostSubStep += EndSubstep;
        Display = new(Moving);
        Contacts = new(World, shapeOwners);
        Triggers = new(Index, Filter);
    }

    public static Simulation Current => field ??= new();

    public World World { get; }
    public ColliderIndex Index { get; } = new();
    public PairFilter Filter { get; } = new();
    public Display Display { get; }
    public ContactTracker Contacts { get; }
    public TriggerTracker Triggers { get; }

    public List<Mover> Moving { get; } = [];
    public List<Link> Links { get; } = [];

    public List<Mover> StalePoses { get; } = [];
    public List<Fixture> StaleFixtures { get; } = [];
    public List<Mover> StaleSettings { get; } = [];

    /// <summary>Changes when a scenery mesh arrives.</summary>
    public int TerrainVersion { get; set; }

    /// <summary>Brings the simulation up to date with everything that the game has changed.</summary>
    public void Settle()
    {
        // Poses go before settings because RefreshPose queues new settings when a body becomes
        // parked or returns. A refresh must not add to the list being walked, or the enumeration
        // throws.
        foreach (var mover in StalePoses)
            mover.RefreshPose();
        StalePoses.Clear();
        foreach (var fixture in StaleFixtures)
            fixture.Refresh();
        StaleFixtures.Clear();
        foreach (var mover in StaleSettings)
            mover.RefreshSettings();
        StaleSettings.Clear();
    }

    /// <summary>Puts the transforms that far through the last step, from 0 to 1.</summary>
    public void Show(float blend)
    {
        // Settling first saves what the game wrote to a transform from being overwritten by the
        // drawn pose.
        Settle();
        if (blend != Display.Blend)
            Display.Show(blend);
    }

    public void Step()
    {
        Settle();
        foreach (var link in Links)
            link.Refresh();
        // Takes in whatever refreshing the links has made stale.
        Settle();
        Solve();
        Report();
    }

    public void Attach<TShape>(TShape shape, RigidBody rigid) where TShape : RigidBodyShape, IFixtureShape
    {
        shapeOwners.Add(shape.ShapeId, shape.Fixture);
        // Preserve keeps the mass and inertia that Mover.Weigh has set.
        rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void Detach(RigidBodyShape shape)
    {
        shapeOwners.Remove(shape.ShapeId);
        shape.RigidBody.WakeNeighbours();
        shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void Remove(RigidBody rigid)
    {
        foreach (var shape in rigid.Shapes)
            shapeOwners.Remove(shape.ShapeId);
        rigid.WakeNeighbours();
        World.Remove(rigid);
    }

    private void Solve()
    {
        Moving.RemoveAll(static mover => mover.IsRemoved);
        foreach (var mover in Moving)
            mover.BeginStep();
        // A loop of its own, because a carried body steers by its carrier's velocity, which
        // BeginStep must have set first.
        foreach (var mover in Moving)
            mover.Steer();

        substep = 0;
        World.Step(Time.PhysicsDelta, multiThread: false);

        Contacts.Bounce();
        foreach (var link in Links)
            link.Close();
        foreach (var mover in Moving)
            mover.EndStep();
        // Comes before TryRest, as showing at 1 can give a carried kinematic body a new pose, and
        // that keeps it moving.
        Display.Show(1);
        Moving.RemoveAll(static mover => mover.TryRest());
    }

    private void Report()
    {
        Triggers.Detect();
        Contacts.Conclude();
        Triggers.Deliver();
        Contacts.Deliver();

        Settle();
        // The transforms already hold the poses from before the rewind, so they are written again.
        if (Triggers.RewindOvershoots())
            Display.Show(1);
    }

    private void BeginSubstep(TimeStep step)
    {
        if (substep == 0)
        {
            // Bodies woken by the library missed BeginStep, so StartMoving gives them gravity
            // alone. They join Moving here, before the loop below walks it.
            foreach (var rigid in World.RigidBodies.Active)
            {
                if (rigid.Tag is Mover { IsDynamic: true } mover)
                    mover.StartMoving();
            }

            Contacts.BeginSolving();
        }

        foreach (var mover in Moving)
        {
            if (!mover.IsDynamic || !mover.Rigid.IsActive)
                continue;

            mover.Accelerate(step.SubstepDt);
            mover.Chassis?.Roll(step.SubstepDt, isFirst: substep == 0);
        }
    }

    /// <summary>
    /// With a SubstepCount of 4, the fourth call raises substep from 3 to 4 and is the last.
    /// </summary>
    private void EndSubstep(TimeStep step) => Contacts.Watch(isLast: ++substep == step.SubstepCount);
}
