using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>
/// A shape in the side view's plane that belongs to the nearest <see cref="Body2D"/> at or above its object, or to the scenery when
/// there is none. It follows its transform, scale included, and may be changed at any time; changes are taken in before the next
/// physics step. Its layer is its object's <see cref="SceneObject.Layer"/>, filtered by <see cref="PhysicsWorld2D"/>'s matrix.
/// Switching it off ends its contacts and overlaps, which are told after the next step.
/// </summary>
public abstract class Collider2D : Component
{
    private HashSet<Collider2D>? ignored;

    /// <summary>A trigger blocks nothing; it reports the colliders that enter, stay in and leave it.</summary>
    [field: Designed]
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Friction and bounce, shared with the other colliders that have the same; <see cref="Surface2D.Plain"/> when there is none.</summary>
    [field: Designed]
    public Surface2D? Surface { get; set => Change(ref field, value); }

    /// <summary>The middle of the shape, in the object's own space.</summary>
    [field: Designed]
    public Vector2 Centre { get; set => Change(ref field, value); }

    /// <summary>The body it is part of; none for scenery.</summary>
    public Body2D? Body
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                if (at.Owner.Get<Body2D>() is { Enabled: true, IsRunning: true } body)
                    return body;
            }

            return null;
        }
    }

    internal Fixture? Fixture { get; private set; }

    /// <summary>Lets the two pass through each other, without contacts or trigger callbacks, or makes them collide again.</summary>
    public void Ignore(Collider2D other, bool ignore = true)
    {
        if (ignore == Ignores(other))
            return;
        Remember(other, ignore);
        other.Remember(this, ignore);
    }

    public bool Ignores(Collider2D other) => ignored?.Contains(other) == true;

    /// <summary>Whether it touches, or overlaps as a trigger, that collider, as of the last physics step.</summary>
    public bool IsTouching(Collider2D other) => Fixture is { } fixture && fixture.Simulation.Touches(this, other);

    /// <summary>Adds the convex pieces of the shape, in the given space, to <paramref name="outline"/>.</summary>
    internal abstract void Outline(Outline outline);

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

    private void Remember(Collider2D other, bool ignore)
    {
        ignored ??= [];
        if (ignore)
            ignored.Add(other);
        else
            ignored.Remove(other);
        Fixture?.Refilter();
    }
}
