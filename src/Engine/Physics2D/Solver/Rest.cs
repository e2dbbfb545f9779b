using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>
/// Two bodies of a joint as they stood when it was connected: the anchor in the frame of each, where the second's origin lay in the
/// first's frame, and the second's angle less the first's, in radians, and the joint's object's angle in the first's frame.
/// </summary>
internal readonly record struct Rest(
    LibraryBody First, LibraryBody Second, Vector2 AnchorOnFirst, Vector2 AnchorOnSecond, Vector2 SecondOnFirst, float AngleOfSecond, float JointOnFirst)
{
    /// <summary>A direction in the joint's object space, in the first body's frame.</summary>
    public Vector2 TurnToFirst(Vector2 direction) => Pose2D.Rotate(direction, JointOnFirst);
}
