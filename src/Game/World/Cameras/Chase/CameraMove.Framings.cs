/*
 * Works out, for the state set by SetState, the rotation the pivot should ease to and where its
 * child should hang. Frame picks one framing per frame; most of them build Euler angles in
 * currentRotationEuler and turn those into targetRotation, which Turn then eases to. The airborne
 * and finish framings share a running yaw, currentTargetRotationIncrement, that Orbit or TurnAhead
 * advances before AimAround adds it. ChooseAngles has to run before the first frame, since it
 * replaces the default angles for some variants.
 */
namespace Vaulters.World;

// Where each state wants the pivot to point and the child to hang. The rag-doll games move the child themselves;
// the others only name an offset, which the frame's step eases to.
public sealed partial class CameraMove
{
    private const float ReleasedPitch = -20;
    private const float FinishOrbitTopRate = 40;
    private const float RollPerPixel = 0.1f;

    private Vector3 rotationEuler0 = new(-55, 5, 0);
    private Vector3 rotationEuler1 = new(-60, 5, 0);
    private Vector3 finishTargetRotationEuler = new(-30, 75, 0);
    private Vector3 flyingAndLandingTargetRotationEuler = new(-60, 75, 0);
    /// <summary>
    /// Kept between frames: the live-ops and close-to-target framings blend on from whatever angles
    /// the last framing left here.
    /// </summary>
    private Vector3 currentRotationEuler;
    private float flyingXAngle;
    private float flyingZAngle;
    private float flyingStateDelta;
    private float currentTargetRotationIncrement;
    private float currentTargetRotationIncrementDelta;

    /// <summary>
    /// With the default factor of 0.1, a speed of 4 gives 0.4 and a speed of 10 gives 1. Without a
    /// body the framings stay at their standstill end.
    /// </summary>
    private float SpeedWeight => targetRigid.Exists() ? targetRigid.Velocity.Length() * velocityMagnitudeRotationFactor : 0;

    /// <summary>
    /// The first matching variant wins, and angles it does not name keep their defaults: a flying
    /// figure still flies with (-60, 75, 0).
    /// </summary>
    private void ChooseAngles()
    {
        if (Variants.Current.IsFlyingFigure)
            (rotationEuler0, rotationEuler1, finishTargetRotationEuler) = (new(-5, 0, 0), new(-10, 0, 0), new(-2, 75, 0));
        else if (Variants.Current.IsJetpackGame)
            (rotationEuler0, rotationEuler1, flyingAndLandingTargetRotationEuler) = (new(-62.5f, 0, 0), new(-55, 0, 0), new(-50, 75, 0));
        else if (Variants.Current.IsDrawnRamp)
            (rotationEuler0, rotationEuler1) = (new(-45, 0, 0), new(-66, 0, 0));
    }

    private void Frame(Transform followed, Transform child)
    {
        switch (cameraState)
        {
            case State.startLiveOps:
            // The condition belongs to this label only, and the case must stay above the plain
            // start, which would otherwise take drawn ramps too.
            case State.start when Variants.Current.IsDrawnRamp:
                targetCamTransLocalPosition = additionalDeltaVectorLiveOps;
                currentRotationEuler = Vector3.Blend(currentRotationEuler, rotationEulerLiveOps, Time.Delta);
                targetRotation = followed.Rotation * Quaternion.FromEuler(currentRotationEuler);
                break;
            case State.start:
                HangChild(child, deltaVector1, Time.Delta);
                FrameFromBehind(followed);
                break;
            case State.downhill:
                // A share of 1 puts a directly placed child on its offset at once, so here the
                // speed alone moves it.
                HangChild(child, Vector3.Blend(deltaVector0, deltaVector1, SpeedWeight), 1);
                FrameFromBehind(followed);
                break;
            case State.afterClick:
                targetCamTransLocalPosition = deltaVector1;
                FrameFromBehind(followed);
                break;
            case State.beforeJump or State.jump or State.landing when Variants.Current.IsFlyingFigure:
                HangChild(child, flyingAndLandingTargetDelta, 0.05f * Time.Delta);
                FrameSteeredOrbit();
                break;
            case State.beforeJump or State.jump or State.landing:
                HangChild(child, flyingAndLandingTargetDelta, 0.01f * Time.Delta);
                FrameOrbit();
                break;
            // Flying without a flight framing matches no case: the last wanted rotation and offset
            // stay, while the follow point still moves with the target.
            case State.flying when Variants.Current.HasFlightFraming:
                HangChild(child, flyingAndLandingTargetDelta, 0.05f * Time.Delta);
                FrameFlight(NewCarCounterManager.Instance.CarScript!);
                break;
            case State.finish:
                FrameFinish(followed, child);
                break;
            case State.closeToTarget:
                FrameCloseToTarget(followed);
                break;
        }
    }

    /// <summary>
    /// The share counts only where the child is placed directly. Otherwise the offset is just
    /// stored, and camLocalPosSpeed sets the pace at which OnLateFrame eases to it.
    /// </summary>
    private void HangChild(Transform child, Vector3 offset, float share)
    {
        if (Variants.Current.PlacesCameraDirectly)
            child.LocalPosition = Vector3.Blend(child.LocalPosition, offset, share);
        else
            targetCamTransLocalPosition = offset;
    }

    private void FrameFromBehind(Transform followed)
    {
        // Only pitch and roll come from the blend; the yaw is the followed object's own. At a
        // weight of 0.4 the default pitches of -55 and -60 give -57.
        currentRotationEuler = Vector3.Blend(rotationEuler0, rotationEuler1, SpeedWeight) with { Y = followed.Euler.Y };
        targetRotation = followed.Rotation * Quaternion.FromEuler(currentRotationEuler);
    }

    private void FrameOrbit()
    {
        if (disableAutoRotation)
            TurnAhead(briskly: Variants.Current.IsDrawnRamp || IsBroadView);
        else
            Orbit(rateChange: -1, topRate: float.MaxValue);
        AimAround(flyingAndLandingTargetRotationEuler);
    }

    private void FrameSteeredOrbit()
    {
        Orbit(rateChange: -1, topRate: float.MaxValue);
        SteerPitch();
        AimAround(flyingAndLandingTargetRotationEuler with { X = flyingXAngle });
    }

    private void FrameFlight(RearWheelDrive vehicle)
    {
        var driver = vehicle.ragdollController;
        var angles = flyingAndLandingTargetRotationEuler;
        if (driver.Exists())
            RiseAbove(driver);
        TurnAhead(briskly: NewCarCounterManager.Instance.ItsWideVehicle());

        if (driver.Exists() && !driver.physicRagdollEnabled)
        {
            SteerPitch();
            // Roll eases only while the pointer is held, so on release it stays where it was. The
            // branch without a driver eases it back to 0 instead.
            if (Pointer.IsHeld)
                SteerRoll(driver.currentMouseDelta, limit: 30, rate: 3);
            angles = angles with { X = flyingXAngle, Z = flyingZAngle };
        }
        else if (!driver.Exists() && !vehicle.AfterFirstHit)
        {
            SteerRoll(Pointer.IsHeld ? vehicle.currentMouseDelta : 0, limit: 15, rate: Pointer.IsHeld ? 3.5f : 1.5f);
            angles.Z = flyingZAngle;
        }

        AimAround(angles);
    }

    private void RiseAbove(RagdollController driver)
    {
        // The follow point is rebuilt each frame, so the whole rise is added each time. It grows
        // by 1 a second until it reaches deltaPositionFlying, and then holds.
        currentTargetPosition.Y += flyingStateDelta;
        if (flyingStateDelta >= deltaPositionFlying)
            return;

        flyingStateDelta += Time.Delta;
        driver.SetAnimTransScale(1 - flyingStateDelta);
    }

    private void FrameFinish(Transform followed, Transform child)
    {
        currentTargetPosition = Variants.Current.IsFlyingFigure ? followed.Position : finishTargetCameraPos;
        if (Variants.Current.IsFlyingFigure)
        {
            // The child is moved before it is turned, so that it looks at the target from its new
            // place.
            HangChild(child, elmFinishTargetDelta, Time.Delta);
            child.LookAt(followed.Position);
        }
        else if (FinishTarget.IsDone)
        {
            targetCamTransLocalPosition = flyingAndLandingTargetDelta;
            // Once the target is done the running yaw is left out, which gives Turn a fixed angle
            // to come to rest at.
            targetRotation = Quaternion.FromEuler(finishTargetRotationEuler);
            return;
        }
        else
        {
            HangChild(child, flyingAndLandingTargetDelta, Time.Delta);
        }

        // The rate goes on from what the flight left and gains 1 degree per second each second, up
        // to 40.
        Orbit(rateChange: 1, FinishOrbitTopRate);
        AimAround(finishTargetRotationEuler);
    }

    private void FrameCloseToTarget(Transform followed)
    {
        if (Variants.Current.IsFlyingFigure)
            (currentTargetPosition, targetFieldOfView) = (followed.Position, 50);
        else
            targetCamTransLocalPosition = additionalDeltaVectorCloseToTarget;

        // The speed is the blend share here, so a body at rest leaves the angles as they are.
        currentRotationEuler = Vector3.Blend(currentRotationEuler, rotationEulerCloseToTarget, SpeedWeight);
        targetRotation = Quaternion.FromEuler(currentRotationEuler);
    }

    private void Orbit(float rateChange, float topRate)
    {
        currentTargetRotationIncrement -= currentTargetRotationIncrementDelta * Time.Delta;
        // The floor of 0 lets a falling rate come to a stop instead of turning the orbit back.
        // From 20, at -1 a second, that takes 20 seconds.
        currentTargetRotationIncrementDelta = Scalar.Clamp(currentTargetRotationIncrementDelta + rateChange * Time.Delta, 0, topRate);
    }

    /// <summary>
    /// Heads for the yaw that cancels the framing's own: 75 plus -75 is 0, straight ahead. From 0
    /// that takes 2.5 seconds at 30 degrees a second, or 1.25 briskly.
    /// </summary>
    private void TurnAhead(bool briskly) =>
        currentTargetRotationIncrement =
            Scalar.MoveTowards(currentTargetRotationIncrement, -flyingAndLandingTargetRotationEuler.Y, Time.Delta * (briskly ? 60 : 30));

    /// <summary>
    /// Holding the pointer eases to the framing's pitch, releasing it to -20, from which the camera
    /// looks 70 degrees down.
    /// </summary>
    private void SteerPitch() =>
        flyingXAngle = Scalar.Blend(flyingXAngle, Pointer.IsHeld ? flyingAndLandingTargetRotationEuler.X : ReleasedPitch, Time.Delta);

    /// <summary>
    /// A drag of 200 pixels asks for 20 degrees: a limit of 30 lets it through, a limit of 15 cuts
    /// it to 15.
    /// </summary>
    private void SteerRoll(float dragPixels, float limit, float rate) =>
        flyingZAngle = Scalar.Blend(flyingZAngle, Scalar.Clamp(dragPixels * RollPerPixel, -limit, limit), rate * Time.Delta);

    /// <summary>
    /// The angles are not multiplied by the followed object's rotation, as FrameFromBehind does, so
    /// its tumbling does not turn the view.
    /// </summary>
    private void AimAround(Vector3 angles)
    {
        currentRotationEuler = angles + Vector3.Up * currentTargetRotationIncrement;
        targetRotation = Quaternion.FromEuler(currentRotationEuler);
    }
}
