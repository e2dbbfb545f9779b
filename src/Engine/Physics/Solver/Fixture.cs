using Jitter2.Dynamics;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>An enabled collider as the simulation has it. Changes to the collider reach it lazily, before the next step or query.</summary>
internal sealed partial class Fixture
{
    /// <summary>Metres. Less than this is the rounding of a transform far down the course, not a change.</summary>
    private const float Unchanged = 0.001f;

    private static int count;

    private readonly Action onMoved;
    private bool isStale;
    private bool isPresent;
    private ConvexShape? shape;

    /// <summary>What holds a scenery collider in the library's world.</summary>
    private RigidBody? mount;

    public Fixture(Collider collider, Simulation simulation)
    {
        (Collider, Simulation) = (collider, simulation);
        Entry = new(this);
        collider.Transform.Moved += onMoved = OnMoved;
        Invalidate();
    }

    /// <summary>In order of arrival, and new each time a collider is enabled.</summary>
    public int Id { get; } = ++count;

    public Collider Collider { get; }

    public Simulation Simulation { get; }

    /// <summary>The body it is part of; none for scenery.</summary>
    public Mover? Mover { get; private set; }

    public Wheel? Wheel { get; private set; }

    public bool IsTrigger { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>The shape in its body's own axes; for scenery, in the world's.</summary>
    public Convex Local { get; private set; }

    public RigidBody? Rigid => Mover?.Rigid ?? mount;

    public Surface Surface => Collider.Surface ?? Surface.Plain;

    /// <summary>The object that is told of its contacts.</summary>
    public SceneObject Receiver => Mover?.Body.Owner ?? Collider.Owner;

    public bool Listens => Receiver.HearsContacts;

    /// <summary>The mesh, if the collider is to collide triangle by triangle.</summary>
    private Mesh? TerrainMesh =>
        Mover is null && Collider is MeshCollider { IsConvex: false, IsTrigger: false } meshed ? meshed.Mesh : null;

    public void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        Simulation.StaleFixtures.Add(this);
    }

    public void Remove()
    {
        IsRemoved = true;
        Collider.Transform.Moved -= onMoved;
        Withdraw();
    }

    /// <summary>Takes the collider out of the world until it is next refreshed. Its overlaps are remembered until the next step.</summary>
    public void Withdraw()
    {
        if (!isPresent)
            return;

        isPresent = false;
        Stir();
        Simulation.Index.Remove(Entry);
        LeaveLibrary();
        Mover?.Drop(this);
        (Mover, Wheel, terrain) = (null, null, null);
    }

    public void Refresh()
    {
        isStale = false;
        if (IsRemoved)
            return;

        var mover = Collider.Body?.Mover;
        var drawn = Collider.Outline(Collider.Transform.WorldMatrix);
        if (!drawn.IsSane || mover is { IsParked: true })
        {
            Withdraw();
            return;
        }

        var local = mover is null ? drawn : drawn.SeenFrom(Pose.Of(mover.Body.Transform));
        var isGliding = isPresent && mover is { IsDynamic: false };
        var isSame = isPresent && local.IsWithin(Unchanged, Local);
        var isTerrainStale = terrain is null ? TerrainMesh is not null : TerrainMesh is null || !isSame;
        if (!isPresent || mover != Mover || IsTrigger != Collider.IsTrigger || isTerrainStale)
            Join(mover, local);
        else if (!isSame)
            Reshape(local);
        Follow(isGliding);
    }

    /// <summary>Drops what the solver remembers of this collider's contacts, so that they are found afresh.</summary>
    public void ForgetContacts()
    {
        Rigid?.ClearContactCache();
        Mover?.Wake();
        Stir();
    }

    public void MeasureFrom(Vector3 centreOfMass) => shape?.Form = Local.Shifted(-centreOfMass);

    public void LayFacets(Bounds around) => terrain?.LayFacets(around, mount!);

    private void OnMoved()
    {
        if (Simulation.Display.IsWriting)
            Simulation.Display.KeepWatching(Collider.Transform);
        else
            Invalidate();
    }

    private void Reshape(Convex local)
    {
        Local = local;
        Wheel?.Mount();
        if (mount is not null)
            PlaceScenery();
        else if (shape is not null)
            Mover!.InvalidateSettings();
    }

    private void Join(Mover? mover, Convex local)
    {
        Withdraw();
        (isPresent, Mover, Local, IsTrigger) = (true, mover, local, Collider.IsTrigger);
        if (Collider is WheelCollider settings)
            Wheel = mover is null ? null : new(this, settings);
        else if (!IsTrigger && mover is null)
            MountScenery();
        else if (!IsTrigger)
            Simulation.Attach(shape = new(this) { Form = local.Shifted(-mover!.CentreOfMass) }, mover.Rigid);
        mover?.Adopt(this);
    }

    private void MountScenery()
    {
        var transform = Collider.Transform;
        mount = Simulation.World.CreateRigidBody();
        mount.MotionType = MotionType.Static;
        if (TerrainMesh is { } mesh)
        {
            var pose = new Pose(transform.PointToWorld(Collider.Centre), transform.Rotation);
            terrain = new(this, TriangleTree.Of(mesh, transform.WorldScale), pose);
            mount.Teleport(pose);
            Simulation.TerrainVersion++;
            return;
        }

        shape = new(this);
        PlaceScenery();
        Simulation.Attach(shape, mount);
    }

    private void PlaceScenery()
    {
        shape!.Form = Local.Shifted(-Local.Centre);
        mount!.WakeNeighbours();
        mount!.Position = Local.Centre;
    }

    private void LeaveLibrary()
    {
        if (mount is not null)
            Simulation.Remove(mount);
        else if (shape is not null)
            Simulation.Detach(shape);
        (mount, shape) = (null, null);
    }
}
