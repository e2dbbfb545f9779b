using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics;

/// <summary>
/// A shape that belongs to the nearest body at or above its object, or to the scenery when there is none. It follows its transform,
/// scale included, and may be changed at any time. Disabling it drops its contacts and overlaps without a callback.
/// </summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? ignored;

    /// <summary>A trigger blocks nothing; it reports the colliders that enter it.</summary>
    [field: Designed]
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Friction and bounce; <see cref="Surface.Plain"/> when there is none.</summary>
    [field: Designed]
    public Surface? Surface { get; set; }

    /// <summary>The middle of the shape, in the object's own space.</summary>
    [field: Designed]
    public Vector3 Centre { get; set => Change(ref field, value); }

    /// <summary>The body it is part of; none for scenery.</summary>
    public Body? Body
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                if (at.Owner.Get<Body>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The box around it in world axes, as it is drawn.</summary>
    public Bounds Bounds => Outline(Transform.WorldMatrix).Bounds;

    internal Fixture? Fixture { get; private set; }

    /// <summary>Lets the two pass through each other, without contacts or trigger callbacks, or makes them collide again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore == Ignores(other))
            return;
        Remember(other, ignore);
        other.Remember(this, ignore);
    }

    public bool Ignores(Collider other) => ignored?.Contains(other) == true;

    /// <summary>The shape, after the given transformation of the object's own space.</summary>
    internal abstract Convex Outline(in Matrix4x4 space);

    internal void Invalidate() => Fixture?.Invalidate();

    protected override void OnEnable() => Fixture = new Fixture(this, Simulation.Current);

    protected override void OnDisable()
    {
        Fixture?.Remove();
        Fixture = null;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private void Remember(Collider other, bool ignore)
    {
        ignored ??= [];
        if (ignore)
            ignored.Add(other);
        else
            ignored.Remove(other);
        Fixture?.ForgetContacts();
    }
}
