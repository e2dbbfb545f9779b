namespace Vaulters.Content.Vehicles;

/// <summary>
/// The chase rig follows the driver into the target, from where the smash is a wall of pieces. Once the run is won, this pulls
/// the camera out and up to where the target is seen coming down round its driver, with the middle of the picture between the
/// two so that he stays in it. It acts after the <see cref="CameraCrane"/>.
/// </summary>
public sealed class SmashShot : Component
{
    private const float PullOutSeconds = 0.8f;

    /// <summary>How much wider than the target the picture is.</summary>
    private const float Margin = 1.3f;

    /// <summary>How far the picture's middle lies from the target's towards the driver.</summary>
    private const float DriverShare = 0.5f;

    private Bounds? target;
    private float progress;

    private static Quaternion View => Quaternion.FromEuler(24, 2, 0);

    private static Vector3? Driver => NewCarCounterManager.InstanceOrNull?.CarScript.OrNull()?.ragdollController.OrNull()?.position;

    protected override void OnLateFrame()
    {
        if (!GameManager.win)
        {
            (target, progress) = (null, 0);
            return;
        }

        if ((target ??= Stage.Find<SceneTarget>()?.Get<MeshVisual>()?.Bounds) is not { } bounds)
            return;

        // In real time, since the hit is shown in slow motion.
        progress = MathF.Min(1, progress + Time.RealDelta / PullOutSeconds);
        var weight = 1 - MathF.Pow(1 - progress, 3);
        var halfWidth = MathF.Max(bounds.Extents.X, bounds.Extents.Y * 0.8f) * Margin;
        var distance = bounds.Extents.Z + halfWidth / MathF.Abs(Require<Camera>().HalfOpening((float)Screen.Width / Screen.Height).X);
        var middle = Driver is { } driver ? Vector3.Blend(bounds.Centre, driver, DriverShare) : bounds.Centre;
        Transform.SetPose(
            Vector3.Blend(Transform.Position, middle - View * Vector3.Forward * distance, weight),
            Quaternion.BlendArc(Transform.Rotation, View, weight));
    }
}
