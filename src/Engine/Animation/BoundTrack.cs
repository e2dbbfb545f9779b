/*
 * Blends one track's value into its target, starting from the pose that RememberPose stored, so
 * RememberPose has to run before Apply when a clip begins.
 */
namespace Vaulters.Engine.Animation;

/// <summary>A track tied to the transform it drives, with the pose that a cross-fade leaves from.</summary>
internal sealed class BoundTrack(ClipTrack track, Transform target)
{
    private Vector3 fromVector;
    private Quaternion fromRotation;

    public void RememberPose()
    {
        if (!target.Exists())
            return;

        fromVector = track.Kind == TrackKind.Scale ? target.LocalScale : target.LocalPosition;
        fromRotation = target.LocalRotation;
    }

    public void Apply(float time, float weight)
    {
        if (!target.Exists())
            return;

        // The blend starts from the stored pose, not the present one, so weight 0.5 lands halfway
        // however many frames came before, and weight 1 gives the track's value.
        var value = track.At(time);
        if (track.Kind == TrackKind.Rotation)
            target.LocalRotation = Quaternion.Slerp(fromRotation, Quaternion.FromEuler(value), weight);
        else if (track.Kind == TrackKind.Position)
            target.LocalPosition = Vector3.Lerp(fromVector, value, weight);
        else
            target.LocalScale = Vector3.Lerp(fromVector, value, weight);
    }
}
