namespace Vaulters.World;

/// <summary>
/// A picture of its own that takes the main camera over from the chase lens, swooping in and out by a share: 0 is the chase camera's
/// picture and 1 the one that takes over.
/// </summary>
public static class LensTakeover
{
    private const float SwoopSeconds = 0.8f;

    /// <summary>Moves the share toward the picture that is <paramref name="shown"/>, in real time, so that slow motion does not drag it.</summary>
    public static float Swoop(float share, bool shown) => Scalar.MoveTowards(share, shown ? 1 : 0, Time.RealDelta / SwoopSeconds);

    /// <summary>Eases the camera from where the chase lens put it toward a pose and a field of view, by the share.</summary>
    public static void Blend(Camera camera, (Vector3 Position, Quaternion Rotation) pose, float fieldOfView, float share)
    {
        var (lens, weight) = (camera.Transform, Scalar.SmoothStep(0, 1, share));
        lens.SetPose(Vector3.Blend(lens.Position, pose.Position, weight), Quaternion.BlendArc(lens.Rotation, pose.Rotation, weight));
        camera.fieldOfView = Scalar.Blend(camera.fieldOfView, fieldOfView, weight);
    }

    /// <summary>
    /// The course seen from the side, from a viewpoint at the given Euler angles. A mirrored picture is taken from the other side, so
    /// that the ramp still runs the way it is drawn.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation) Side(Vector3 viewpoint, Vector3 euler, bool isMirrored)
    {
        var rotation = Quaternion.FromEuler(euler.X, euler.Y, euler.Z);
        return isMirrored
            ? (viewpoint with { X = -viewpoint.X }, rotation with { Y = -rotation.Y, Z = -rotation.Z })
            : (viewpoint, rotation);
    }
}
