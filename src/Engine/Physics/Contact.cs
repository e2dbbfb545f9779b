namespace Vaulters.Engine.Physics;

/// <summary>Two solid colliders touching, as one of them sees it. It lasts only as long as the callback it is given to.</summary>
public readonly ref struct Contact(Collider own, Collider other, Vector3 relativeVelocity, ReadOnlySpan<ContactPoint> points)
{
    /// <summary>The collider on the receiver's side.</summary>
    public Collider Own { get; } = own;

    public Collider Other { get; } = other;

    /// <summary>The body the other collider is part of; none for scenery.</summary>
    public Body? OtherBody => Other.Body;

    /// <summary>The object of the other body, or for scenery that of the other collider.</summary>
    public SceneObject OtherObject => OtherBody?.Owner ?? Other.Owner;

    /// <summary>
    /// The other side's velocity less the receiver's, from before the impact: backwards, for a car that drives into a wall.
    /// </summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    /// <summary>At least one, except when the contact has ended.</summary>
    public ReadOnlySpan<ContactPoint> Points { get; } = points;
}
