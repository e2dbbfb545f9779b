namespace Vaulters.Engine.Objects;

/// <summary>
/// An object or a component: something that can be destroyed while others still hold it. Ask a reference you have kept
/// whether it <see cref="EntityExtensions.Exists"/>; comparing one with null does not compile.
/// </summary>
public abstract class Entity
{
    private const string NullIsNotEnough = "A destroyed entity is not null: use Exists() or OrNull().";

    private static int count;

    /// <summary>Unique in the process, and the same in every launch of the same run.</summary>
    public int Id { get; } = ++count;

    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(a, b);

    public static bool operator !=(Entity? a, Entity? b) => !ReferenceEquals(a, b);

    [Obsolete(NullIsNotEnough, error: true)]
    public static bool operator ==(Entity? a, NullLiteral? b) => a is null;

    [Obsolete(NullIsNotEnough, error: true)]
    public static bool operator !=(Entity? a, NullLiteral? b) => a is not null;

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    /// <summary>Destroys this after that much game time.</summary>
    public void Destroy(float seconds) => DelayedCalls.Add(this, seconds, Destroy);

    /// <summary>Destroys this inside the call. For building scenes and tools; game code waits for the frame's end.</summary>
    public abstract void DestroyNow();

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => Id;

    /// <summary>Has no instances. It exists to make the compiler choose the forbidden operators for a literal null.</summary>
    public abstract class NullLiteral : Entity
    {
        private NullLiteral()
        {
        }
    }
}
