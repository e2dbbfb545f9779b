using Vaulters.Engine.Physics2D.Solver;
using LibraryJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Vaulters.Engine.Physics2D;

/// <summary>
/// Pins the <see cref="Body2D"/> on its object to another at one point. Set its values, then call <see cref="Connect"/>: the two are
/// held as they stand then, however they are posed later. Switching the joint off lets go, and switching it on again holds them as
/// they were connected. The two do not collide with each other unless <see cref="CollidesWithConnected"/>.
/// <para>
/// A joint pulled harder than <see cref="BreakForce"/>, or twisted harder than <see cref="BreakTorque"/>, breaks during the step: it is
/// destroyed (it no longer <see cref="EntityExtensions.Exists"/>), and then its object hears <c>OnJointBroken</c>.
/// </para>
/// </summary>
public abstract class Joint2D : Component
{
    /// <summary>The point it holds, in units in this object's own space.</summary>
    [field: Designed]
    public Vector2 Anchor { get; set => Change(ref field, value); }

    [field: Designed]
    public Body2D? ConnectedBody { get; private set; }

    /// <summary>Newtons; never by default.</summary>
    [field: Designed]
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>Newton units; never by default.</summary>
    [field: Designed]
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    [field: Designed]
    public bool CollidesWithConnected { get; set => Change(ref field, value); }

    /// <summary>Where this object stood when it was connected, seen from the connected body.</summary>
    [field: Designed]
    internal Pose2D RestPose { get; private set; }

    /// <summary>Newtons with which the joint held the two together in the last physics step, on this object's body.</summary>
    public Vector2 ReactionForce => Link?.ReactionForce ?? Vector2.Zero;

    internal Link? Link { get; private set; }

    /// <summary>Joins this object's body to <paramref name="other"/>, as the two stand now.</summary>
    public void Connect(Body2D other)
    {
        ConnectedBody = other;
        RestPose = Pose2D.Of(Transform).SeenFrom(Pose2D.Of(other.Transform));
        Link?.Invalidate();
    }

    /// <summary>Makes the library's joint between the two bodies, which stand in their rest pose relative to each other.</summary>
    internal abstract LibraryJoint Create(Rest rest);

    /// <summary>Gives the library's joint the values that may change while it lives.</summary>
    internal virtual void Refresh(LibraryJoint joint)
    {
    }

    protected override void OnEnable() => Link = new Link(this, Simulation.Current);

    protected override void OnDisable()
    {
        Link?.Remove();
        Link = null;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Link?.Invalidate();
    }
}
