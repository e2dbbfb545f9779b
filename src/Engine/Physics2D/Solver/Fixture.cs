using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using LibraryFixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>
/// An enabled collider as the simulation has it: the library's pieces of its shape, on its body's library body, or for scenery on a
/// static one of its own. Changes reach it lazily, before the next step or query.
/// </summary>
internal sealed class Fixture
{
    private readonly Action onMoved;
    private readonly List<LibraryFixture> parts = [];

    /// <summary>Each piece's outline as the overlap test reads it, made on first use: the library would copy it on every test.</summary>
    private readonly List<DistanceProxy[]?> proxies = [];
    private LibraryBody? ownBody;
    private Matrix3x2 placed;
    private Surface2D? surface;
    private int surfaceVersion;
    private bool isStale;
    private bool isShapeStale = true;

    public Fixture(Collider2D collider, Simulation simulation)
    {
        (Collider, Simulation) = (collider, simulation);
        Layer = collider.Owner.Layer;
        collider.Transform.Moved += onMoved = OnMoved;
        simulation.Fixtures.Add(this);
        Invalidate();
    }

    public Collider2D Collider { get; }

    public Simulation Simulation { get; }

    /// <summary>The body it is part of, if any, as the simulation last saw it.</summary>
    public Mover? Mover { get; private set; }

    /// <summary>The library body that carries its pieces.</summary>
    public LibraryBody? Host => Mover?.Rigid ?? ownBody;

    public IReadOnlyList<LibraryFixture> Parts => parts;

    public int Layer { get; private set; }

    public bool IsTrigger { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>The object that hears of its contacts: its body's, or for scenery its own.</summary>
    public SceneObject Receiver => Mover?.Body.Owner ?? Collider.Owner;

    /// <summary>Whether anything hears of its contacts. Contacts that nobody hears of are not gathered.</summary>
    public bool Listens => Receiver.HearsContacts;

    /// <summary>Whether it can only be found by looking, as the library pairs nothing that is not dynamic.</summary>
    public bool IsStill => Host is { BodyType: not BodyType.Dynamic };

    /// <summary>The outline of one child of one of its pieces, for the library's distance test.</summary>
    public ref readonly DistanceProxy ProxyOf(LibraryFixture part, int child)
    {
        var index = parts.IndexOf(part);
        var made = proxies[index] ??= MakeProxies(part.Shape);
        return ref made[child];
    }

    public void Invalidate()
    {
        isShapeStale = true;
        MarkStale();
    }

    public void Refilter()
    {
        // The library looks at a pair's filter again only when a fixture's categories change.
        foreach (var part in parts)
        {
            var categories = part.CollisionCategories;
            part.CollisionCategories = categories == Category.Cat1 ? Category.Cat2 : Category.Cat1;
            part.CollisionCategories = categories;
        }
    }

    public void Remove()
    {
        IsRemoved = true;
        Collider.Transform.Moved -= onMoved;
        Detach();
        if (ownBody is not null)
            Simulation.World.Remove(ownBody);
        ownBody = null;
        Simulation.Fixtures.Remove(this);
    }

    /// <summary>Looks again at what may have changed without a word: the object's layer, the surface's values.</summary>
    public void Review()
    {
        if (Collider.Owner.Layer != Layer)
        {
            Layer = Collider.Owner.Layer;
            Refilter();
        }

        var wanted = Collider.Surface ?? Surface2D.Plain;
        if (wanted != surface || wanted.Version != surfaceVersion)
            Rub(wanted);
    }

    public void Refresh()
    {
        isStale = false;
        if (IsRemoved)
            return;

        var body = Collider.Body;
        var mover = body?.Mover;
        if (mover != Mover || isShapeStale || (mover is null) != (ownBody is null))
        {
            Rebuild(mover);
            return;
        }

        var space = Place();
        if (space != placed)
            Rebuild(mover);
        else if (ownBody is not null)
            SetOwnPose();
    }

    /// <summary>Takes its pieces off their library body, as when its body goes away.</summary>
    public void Withdraw()
    {
        Detach();
        isShapeStale = true;
        MarkStale();
    }

    private void Detach()
    {
        foreach (var part in parts)
            part.Body?.Remove(part);
        parts.Clear();
        proxies.Clear();
        Mover?.Drop(this);
        Mover = null;
    }

    private void Rebuild(Mover? mover)
    {
        Detach();
        isShapeStale = false;
        if (mover is null)
        {
            ownBody ??= Simulation.World.CreateBody(bodyType: BodyType.Static);
            SetOwnPose();
        }
        else if (ownBody is not null)
        {
            Simulation.World.Remove(ownBody);
            ownBody = null;
        }

        placed = Place();
        var outline = new Outline(placed);
        Collider.Outline(outline);
        IsTrigger = Collider.IsTrigger;
        Layer = Collider.Owner.Layer;
        var host = mover?.Rigid ?? ownBody!;
        foreach (var shape in outline.Shapes)
        {
            if (IsTrigger)
                shape.Density = 0;
            var part = host.CreateFixture(shape);
            part.IsSensor = IsTrigger;
            part.Tag = this;
            parts.Add(part);
            proxies.Add(null);
        }

        Rub(Collider.Surface ?? Surface2D.Plain);
        Mover = mover;
        mover?.Adopt(this);
    }

    private static DistanceProxy[] MakeProxies(Shape shape)
    {
        var made = new DistanceProxy[shape.ChildCount];
        for (var child = 0; child < made.Length; child++)
            made[child] = new(shape, child);
        return made;
    }

    private void Rub(Surface2D wanted)
    {
        (surface, surfaceVersion) = (wanted, wanted.Version);
        foreach (var part in parts)
        {
            part.Friction = wanted.Friction;
            part.Restitution = wanted.Bounce;
        }

        Simulation.Contacts.Rub(this);
    }

    /// <summary>The collider's object space in its host's frame: the body's pose, or for scenery its own, without scale.</summary>
    private Matrix3x2 Place()
    {
        var hostTransform = Collider.Body?.Transform ?? Collider.Transform;
        var frame = Pose2D.Of(hostTransform);
        var world = Collider.Transform.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        Matrix3x2.Invert(Matrix3x2.CreateRotation(frame.Angle) * Matrix3x2.CreateTranslation(frame.Position), out var fromWorld);
        return flat * fromWorld;
    }

    private void SetOwnPose()
    {
        var pose = Pose2D.Of(Collider.Transform);
        ownBody!.Enabled = pose.IsSane;
        if (pose.IsSane)
            ownBody.SetTransform(Conversions2D.ToLibrary(pose.Position), pose.Angle);
    }

    private void OnMoved()
    {
        if (Simulation.IsWriting)
            Simulation.KeepWatching(Collider.Transform);
        else
            MarkStale();
    }

    private void MarkStale()
    {
        if (isStale || IsRemoved)
            return;
        isStale = true;
        Simulation.StaleFixtures.Add(this);
    }
}
