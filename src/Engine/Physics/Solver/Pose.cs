/*
 * Converts points, directions and whole poses between world axes and a pose's own, for code that
 * reads a transform, moves it through the solver and writes it back.
 */
namespace Vaulters.Engine.Physics.Solver;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>
    /// One sum tests four components, as a NaN or infinity in any of them makes the squared length
    /// non-finite.
    /// </summary>
    public bool IsSane => Limits.IsSane(Position) && float.IsFinite(Rotation.LengthSquared());

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Blend(Pose from, Pose to, float fraction) =>
        new(Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    public Vector3 PointToWorld(Vector3 local) => Position + Rotation * local;

    public Vector3 PointToLocal(Vector3 world) => DirectionToLocal(world - Position);

    /// <summary>
    /// The conjugate undoes the rotation only while it has unit length.
    /// </summary>
    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public Pose ToWorld(Pose local) => new(PointToWorld(local.Position), Rotation * local.Rotation);

    /// <summary>
    /// Undoes ToWorld: other.ToWorld(pose.SeenFrom(other)) gives the pose back, but for rounding.
    /// </summary>
    public Pose SeenFrom(Pose other) => new(other.PointToLocal(Position), Quaternion.Conjugate(other.Rotation) * Rotation);

    /// <summary>The same rotation, at a point given in this pose's own axes.</summary>
    public Pose At(Vector3 local) => this with { Position = PointToWorld(local) };

    public void WriteTo(Transform transform) => transform.SetPose(Position, Rotation);
}
