namespace Vaulters.Content.LiveOps;

/// <summary>
/// Takes the picture over from the chase camera when there is more to see than the vehicle: the whole puzzle from the side while the ramp
/// is drawn, and the target once it is hit.
/// </summary>
public sealed class MissionCamera : Component
{
    private const float SwoopSeconds = 0.8f;
    private const float Lens = 72;

    private static readonly Vector3 SideViewpoint = new(212, 58, -14);
    private static readonly Quaternion SideView = Quaternion.FromEuler(29, -68.5f, 0);
    private static readonly Vector3 SmashOffset = new(42, 26, -62);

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
            ? (target.Position + SmashOffset, Quaternion.Looking(-SmashOffset + Vector3.Up * 10))
            : Side(camera.mirrored);
        var (lens, weight) = (camera.Transform, Scalar.SmoothStep(0, 1, share));
        lens.SetPose(Vector3.Blend(lens.Position, position, weight), Quaternion.BlendArc(lens.Rotation, rotation, weight));
        camera.fieldOfView = Scalar.Blend(camera.fieldOfView, Lens, weight);
    }

    /// <summary>A mirrored picture is taken from the other side, so that the ramp still runs the way it is drawn.</summary>
    private static (Vector3, Quaternion) Side(bool isMirrored) => isMirrored
        ? (SideViewpoint with { X = -SideViewpoint.X }, SideView with { Y = -SideView.Y, Z = -SideView.Z })
        : (SideViewpoint, SideView);
}
