using nkast.Aether.Physics2D.Dynamics;
using LibraryFixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>The one 2D physics world, and the order of a step. It outlives scenes; bodies and colliders come and go with theirs.</summary>
internal sealed partial class Simulation
{
    /// <summary>Units along each axis from the origin that a ray looks at most.</summary>
    public const float Reach = 100_000;

    /// <summary>Units that the library moves a body at most in one of its steps.</summary>
    private const float LongestStride = 2;

    private readonly Queue<Mover> rewriting = [];
    private readonly List<Transform> watched = [];
    private Mover? beingWritten;
    private int filterVersion;

    private Simulation()
    {
        World = new World(Conversions2D.ToLibrary(PhysicsWorld2D.Gravity));
        World.ContactManager.ContactFilter = (a, b) => Filter.Notice((Fixture)a.Tag, (Fixture)b.Tag);
        Contacts = new(this);
    }

    public static Simulation Current => field ??= new();

    public static float TopSpeed => LongestStride * PhysicsWorld2D.Substeps / Time.PhysicsDelta;

    public World World { get; }

    public PairFilter2D Filter { get; } = new();

    public ContactTracker2D Contacts { get; }

    public List<Mover> Movers { get; } = [];

    public List<Fixture> Fixtures { get; } = [];

    public List<Link> Links { get; } = [];

    public List<Link> Broken { get; } = [];

    public List<Mover> StalePoses { get; } = [];

    public List<Fixture> StaleFixtures { get; } = [];

    public List<Mover> StaleSettings { get; } = [];

    /// <summary>Whether transforms are now changing through physics, and not through the game.</summary>
    public bool IsWriting { get; private set; }

    /// <summary>How far through the last step the transforms stand.</summary>
    public float Blend { get; private set; } = 1;

    private bool IsEmpty => Movers.Count == 0 && Fixtures.Count == 0;

    /// <summary>Brings the simulation up to date with everything that the game has changed.</summary>
    public void Settle()
    {
        // A body's pose first, since its colliders are placed in its frame; its mass last, since its colliders give its shape. A body
        // whose kind changes may take its pose again.
        while (StalePoses.Count + StaleFixtures.Count + StaleSettings.Count > 0)
        {
            for (var i = 0; i < StalePoses.Count; i++)
                StalePoses[i].RefreshPose();
            StalePoses.Clear();
            for (var i = 0; i < StaleFixtures.Count; i++)
                StaleFixtures[i].Refresh();
            StaleFixtures.Clear();
            for (var i = 0; i < StaleSettings.Count; i++)
                StaleSettings[i].RefreshSettings();
            StaleSettings.Clear();
        }
    }

    /// <summary>Puts the transforms that far through the last step, from 0 to 1.</summary>
    public void Show(float blend)
    {
        if (IsEmpty)
            return;

        Settle();
        if (blend == Blend)
            return;

        (IsWriting, Blend) = (true, blend);
        foreach (var mover in Movers)
        {
            if (mover.IsDrawn)
                Write(mover, blend);
        }

        while (rewriting.TryDequeue(out var mover))
            Write(mover, blend);
        foreach (var transform in watched)
            _ = transform.Version;
        watched.Clear();
        IsWriting = false;
    }

    /// <summary>A body's transform was moved with its parent's while the display wrote it: it is written again, after.</summary>
    public void Rewrite(Mover mover)
    {
        if (mover != beingWritten && mover.IsDrawn)
            rewriting.Enqueue(mover);
        else
            watched.Add(mover.Body.Transform);
    }

    /// <summary>A transform tells of its next move only once it has been read.</summary>
    public void KeepWatching(Transform transform) => watched.Add(transform);

    public void Step()
    {
        if (IsEmpty)
            return;

        Settle();
        Review();
        foreach (var link in Links)
            link.Refresh();
        Settle();
        Solve();
        Report();
    }

    private void Write(Mover mover, float blend)
    {
        beingWritten = mover;
        mover.Show(blend);
        beingWritten = null;
    }

    /// <summary>Looks again at what the game may change without a word: layers, surfaces, the matrix.</summary>
    private void Review()
    {
        World.Gravity = Conversions2D.ToLibrary(PhysicsWorld2D.Gravity);
        var matrixChanged = filterVersion != Filter.Version;
        filterVersion = Filter.Version;
        foreach (var fixture in Fixtures)
        {
            fixture.Review();
            if (matrixChanged)
                fixture.Refilter();
        }
    }

    private void Solve()
    {
        var substeps = PhysicsWorld2D.Substeps;
        var seconds = Time.PhysicsDelta / substeps;
        foreach (var mover in Movers)
            mover.BeginStep(Time.PhysicsDelta);

        Contacts.BeginStep();
        for (var substep = 0; substep < substeps; substep++)
        {
            foreach (var mover in Movers)
            {
                if (mover.IsDynamic && mover.IsInWorld)
                    mover.Accelerate();
            }

            World.Step(seconds);
            Contacts.Watch();
            foreach (var link in Links)
                link.Watch(1 / seconds);
        }

        foreach (var mover in Movers)
            mover.EndStep();
        Blend = -1;
        Show(1);
    }

    private void Report()
    {
        Contacts.Scan();
        Contacts.Conclude();
        if (Broken.Count == 0)
        {
            Contacts.Deliver();
            Settle();
            return;
        }

        // A joint that broke reads as destroyed before anyone hears of it.
        var broken = Broken.Select(static link => (link.Owner, Receiver: link.Owner.Owner)).ToArray();
        Broken.Clear();
        foreach (var (joint, _) in broken)
            joint.DestroyNow();

        Contacts.Deliver();
        foreach (var (joint, receiver) in broken)
        {
            for (var i = 0; receiver.Exists() && i < receiver.Components.Count; i++)
                receiver.Components[i].HearOfBreak(joint);
        }

        Settle();
    }

    /// <summary>The collider that a piece of a library shape belongs to.</summary>
    public static Fixture OwnerOf(LibraryFixture part) => (Fixture)part.Tag;
}
