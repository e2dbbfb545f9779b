using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics;

/// <summary>
/// Pins the body on its object to another at one point. The two do not collide with each other. Set its values, then call
/// <see cref="Connect"/>; destroying or disabling the joint lets go.
/// </summary>
public abstract class Joint : Component
{
    private Link? link;

    /// <summary>The point it turns about, in the object's own space.</summary>
    [field: Designed]
    public Vector3 Anchor { get; set; }

    /// <summary>In the object's own space: the length of a limb for a ball joint, the pin for an axle.</summary>
    [field: Designed]
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>Newton metres that it takes to turn the joint. A little keeps a rag-doll from flailing.</summary>
    [field: Designed]
    public float Friction { get; set; }

    [field: Designed]
    public Body? ConnectedBody { get; private set; }

    /// <summary>Where this object stood when it was connected, seen from the connected body.</summary>
    [field: Designed]
    internal Pose RestPose { get; private set; }

    /// <summary>
    /// Joins this object's body to <paramref name="other"/>. Limits are measured from how the two stand now, however they are posed later.
    /// </summary>
    public void Connect(Body other)
    {
        ConnectedBody = other;
        RestPose = Pose.Of(Transform).SeenFrom(Pose.Of(other.Transform));
        link?.Release();
    }

    /// <summary>Adds what limits the joint's turning, given its axis in world space with both bodies in their rest pose.</summary>
    internal abstract void Limit(Link link, Vector3 axis);

    protected override void OnEnable() => link = new Link(this, Simulation.Current);

    protected override void OnDisable()
    {
        link?.Remove();
        link = null;
    }
}
