namespace Vaulters.World;

/// <summary>
/// Takes the picture over from the chase camera when there is more to see than the vehicle: the whole puzzle from the side while the ramp
/// is drawn, and the target once it is hit.
/// </summary>
public sealed class MissionCamera : Component
{
    private const float SwoopSeconds = 0.8f;

    /// <summary>Where the puzzle is seen from while the ramp is drawn, and the Euler angles of that view.</summary>
    public Vector3 sideViewpoint;
    public Vector3 sideView;

    /// <summary>Where the camera stands from the target once it is hit.</summary>
    public Vector3 smashOffset;

    /// <summary>The field of view of these pictures, in degrees.</summary>
    public float fieldOfView = 60;

    /// <summary>From 0 for the chase camera's picture to 1 for this one's.</summary>
    private float share = 1;
    private Transform? target;

    protected override void OnStart() => target = Stage.Find<LiveOpsTarget>()?.Transform;

    protected override void OnLateFrame()
    {
        share = Scalar.MoveTowards(share, GameManager.inGameplay ? 0 : 1, Time.RealDelta / SwoopSeconds);
        if (share == 0 || Camera.Main is not { } camera)
            return;

        var (position, rotation) = LiveOpsManager.Instance.win && target.Exists()
            ? (target.Position + smashOffset, Quaternion.Looking(-smashOffset + Vector3.Up * 10))
            : Side(camera.mirrored);
        var (lens, weight) = (camera.Transform, Scalar.SmoothStep(0, 1, share));
        lens.SetPose(Vector3.Blend(lens.Position, position, weight), Quaternion.BlendArc(lens.Rotation, rotation, weight));
        camera.fieldOfView = Scalar.Blend(camera.fieldOfView, fieldOfView, weight);
    }

    /// <summary>A mirrored picture is taken from the other side, so that the ramp still runs the way it is drawn.</summary>
    private (Vector3, Quaternion) Side(bool isMirrored)
    {
        var view = Quaternion.FromEuler(sideView.X, sideView.Y, sideView.Z);
        return isMirrored
            ? (sideViewpoint with { X = -sideViewpoint.X }, view with { Y = -view.Y, Z = -view.Z })
            : (sideViewpoint, view);
    }
}
