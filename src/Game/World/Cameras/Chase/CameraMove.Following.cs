/*
 * Moves the pivot, its child and the lens once per late frame, unless the target or the child is
 * missing. The follow point is rebuilt first; Frame may then shift or replace it, and sets the
 * wanted rotation and offset. The easing of offset, rotation, position and field of view therefore
 * comes after Frame, at the speeds that SetState chose.
 */
namespace Vaulters.World;

// The step of every frame: toward the framing of the present state.
public sealed partial class CameraMove
{
    private const float FinishLockAngle = 15;
    private const float CloserViewProgress = 0.65f;
    private const float FieldOfViewSnap = 0.05f;

    private Vector3 deltaPos = new(0, 0, 1);
    private Vector3 currentTargetPosition;
    private Vector3 currentVelocityRef;
    private Vector3 targetCamTransLocalPosition;
    private Quaternion targetRotation = Quaternion.Identity;
    private bool isCloserFieldOfView;

    protected override void OnLateFrame()
    {
        if (!target.Exists() || !camTrans.Exists())
            return;

        currentTargetPosition = target.Position + deltaPos;
        if (Variants.Current.IsFlyingFigure)
            FollowFlightProgress();

        Frame(target, camTrans);
        if (!Variants.Current.PlacesCameraDirectly)
            camTrans.LocalPosition = Vector3.Blend(camTrans.LocalPosition, targetCamTransLocalPosition, Time.Delta * camLocalPosSpeed);
        if (updateRot)
            Turn();
        if (updatePos)
            Transform.Position = Vector3.SmoothDamp(Transform.Position, currentTargetPosition,
                ref currentVelocityRef, cameraMoveSmoothTime, Time.Delta);
        if (Shake)
        {
            currentShakeDeltaIndex = Dice.Range(0, shakeRotationDelta.Length);
            camTrans.LocalRotation = shakeRotationDelta[currentShakeDeltaIndex];
        }

        Zoom();
    }

    private void FollowFlightProgress()
    {
        if (cameraState != State.flying || endPos is not { } end)
        {
            deltaPos.Y = Scalar.Blend(deltaPos.Y, 0, 2 * Time.Delta);
            return;
        }

        var start = jumpPos.GetValueOrDefault().Z;
        // An end level with the start counts as arrived, which avoids dividing by zero. From 10 to
        // 110, a follow point at 60 gives 0.5, so with an endDeltaPosY of -1.5 deltaPos.Y becomes
        // -0.75, which the next frame's follow point uses.
        var progress = end.Z == start ? 1 : (currentTargetPosition.Z - start) / (end.Z - start);
        deltaPos.Y = Scalar.Blend(0, endDeltaPosY, progress);
        if (fovTargetCurve is not null)
        {
            targetFieldOfView = fovTargetCurve.Evaluate(progress);
        }
        else if (!isCloserFieldOfView && progress > CloserViewProgress)
        {
            // The flag keeps this to one switch, not one on each frame past the mark.
            isCloserFieldOfView = true;
            (targetFieldOfView, speedFieldOfViewChange) = (90, 0.33f);
        }
    }

    private void Turn()
    {
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, targetRotation, speed * 0.25f * Time.Delta);
        // Tested after the blend, so the pivot comes to rest up to 15 degrees short of the finish
        // angles.
        if (FinishTarget.IsDone && cameraState == State.finish && Quaternion.Angle(Transform.Rotation, targetRotation) < FinishLockAngle)
            updateRot = false;
    }

    private void Zoom()
    {
        var eased = Scalar.Blend(chaseFieldOfView, targetFieldOfView, Time.Delta * speedFieldOfViewChange);
        // A blend by shares only creeps toward its target, so the last 0.05 is skipped: 60.04
        // becomes 60.
        chaseFieldOfView = MathF.Abs(eased - targetFieldOfView) < FieldOfViewSnap ? targetFieldOfView : eased;
        Cam.fieldOfView = chaseFieldOfView;
    }
}
