namespace Vaulters.Engine.Physics2D;

/// <summary>Two solid 2D colliders touching, as one of them sees it. It lasts only as long as the callback it is given to.</summary>
public readonly ref struct Contact2D(Collider2D own, Collider2D other, Vector2 relativeVelocity, ReadOnlySpan<ContactPoint2D> points)
{
    /// <summary>The collider on the receiver's side.</summary>
    public Collider2D Own { get; } = own;

    public Collider2D Other { get; } = other;

    /// <summary>The body the other collider is part of; none for scenery.</summary>
    public Body2D? OtherBody => Other.Body;

    /// <summary>The object of the other body, or for scenery that of the other collider.</summary>
    public SceneObject OtherObject => OtherBody?.Owner ?? Other.Owner;

    /// <summary>Units a second: the other side's velocity less the receiver's, from before the step in which they met.</summary>
    public Vector2 RelativeVelocity { get; } = relativeVelocity;

    /// <summary>At least one while they touch; none once the contact has ended.</summary>
    public ReadOnlySpan<ContactPoint2D> Points { get; } = points;
}
