/*
 * Moves the view from the chase camera to a camera on the hero, and back again. EnableCameraFPV
 * runs a named sequence that waits, puts the hero's camera where the chase camera stands, swaps
 * the two and glides to the local rest pose. While it runs, isAnimatingCameraFPV keeps
 * LeanCameraFPV from writing to the same pose. Afterwards the lean follows the held pointer and
 * the roll that Fly stores in cameraRollFPV. Without a cameraFPV none of these methods has any
 * effect.
 */
namespace Vaulters.Run;

// The camera on the flying hero that takes over from the chase camera, where he has one.
public sealed partial class RagdollController
{
    private const float LeastDuration = 0.001f;
    private const float HeldPitchFPV = 30;
    private const float HeldZoomFPV = 1.175f;

    private static readonly Vector3 HeldPositionFPV = new(0, 0.7f, 0);
    private static readonly Curve TakeOverCurve = Curve.EaseInOut(0, 0, 1, 1);

    public Camera? cameraFPV;
    /// <summary>Real seconds before the take-over.</summary>
    public float cameraDelayFPV = 0.25f;
    /// <summary>Game seconds that it lasts.</summary>
    public float cameraTransitionTimeFPV = 0.75f;

    private bool isAnimatingCameraFPV;
    private float defaultFieldOfViewFPV;
    private float cameraRollFPV;

    public void EnableCameraFPV()
    {
        if (cameraFPV.Exists())
            RestartSequence(nameof(CorEnableCameraFPV), CorEnableCameraFPV(cameraFPV));
    }

    public void DisableCameraFPV()
    {
        if (!cameraFPV.Exists() || !cameraFPV.Owner.ActiveSelf)
            return;

        StopSequence(nameof(CorEnableCameraFPV));
        cameraFPV.Owner.SetActive(false);
        CameraMove.Instance.Cam.Enabled = true;
    }

    private IEnumerable<Wait> CorEnableCameraFPV(Camera eyes)
    {
        isAnimatingCameraFPV = true;
        if (cameraDelayFPV > LeastDuration)
            yield return Wait.RealSeconds(cameraDelayFPV);

        var chase = CameraMove.Instance.Cam;
        defaultFieldOfViewFPV = eyes.fieldOfView;
        eyes.Transform.SetPose(chase.Transform.Position, chase.Transform.Rotation);
        eyes.Owner.SetActive(true);
        chase.Enabled = false;

        // Read after SetPose, so the local values are the chase camera's pose seen from the parent
        // of the hero's camera. The glide therefore starts without a jump and is carried along by
        // that parent.
        var from = (eyes.Transform.LocalPosition, eyes.Transform.LocalRotation, chase.fieldOfView);
        // A duration of 0.001 or less skips the loop and with it the division by zero; MoveIn(1)
        // then lands exactly on the rest pose.
        for (var start = Time.Now; cameraTransitionTimeFPV > LeastDuration && Time.Now <= start + cameraTransitionTimeFPV;)
        {
            MoveIn(TakeOverCurve.Evaluate((Time.Now - start) / cameraTransitionTimeFPV));
            yield return Wait.Frame;
        }

        MoveIn(1);
        isAnimatingCameraFPV = false;

        void MoveIn(float share)
        {
            eyes.Transform.LocalPosition = Vector3.Blend(from.LocalPosition, Vector3.Zero, share);
            eyes.Transform.LocalRotation = Quaternion.Blend(from.LocalRotation, Quaternion.Identity, share);
            eyes.fieldOfView = Scalar.Blend(from.fieldOfView, defaultFieldOfViewFPV, share);
        }
    }

    private void LeanCameraFPV(bool isHeld)
    {
        if (!cameraFPV.Exists() || isAnimatingCameraFPV)
            return;

        var eyes = cameraFPV.Transform;
        eyes.LocalPosition = Vector3.Blend(eyes.LocalPosition, isHeld ? HeldPositionFPV : Vector3.Zero, TurnShare);
        eyes.LocalRotation = Quaternion.BlendArc(eyes.LocalRotation,
            Quaternion.FromEuler(isHeld ? HeldPitchFPV : 0, 0, cameraRollFPV), TurnShare);
        // A rest value of 60 heads for 70.5 while held and back to 60 on release.
        cameraFPV.fieldOfView = Scalar.Blend(cameraFPV.fieldOfView, defaultFieldOfViewFPV * (isHeld ? HeldZoomFPV : 1), Time.Delta * 3);
    }
}
