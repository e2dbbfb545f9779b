/*
 * Switches the camera's state and sets the field of view and speeds that the per-frame step then
 * eases with. SetState stores the state that Frame reads, so changing state through it keeps
 * framing and pace together. Values that a state does not name carry over from the one before.
 * Jump and flying also start a sequence that raises the turn speed over several frames.
 */
namespace Vaulters.World;

// What each state asks of the field of view and of the three easing speeds.
public sealed partial class CameraMove
{
    private const float FlightTurnSpeed = 32;
    private const float OrbitStartRate = 20;

    private float speed;
    private float speedFieldOfViewChange;
    private float camLocalPosSpeed = 1;

    public enum State
    {
        start,
        downhill,
        beforeJump,
        jump,
        flying,
        landing,
        finish,
        startLiveOps,
        closeToTarget,
        afterClick,
    }

    public void SetState(State camState)
    {
        // Only the first jump with a target present is recorded; FollowFlightProgress measures the
        // flight from its Z.
        if (camState == State.jump)
            jumpPos ??= target.OrNull()?.Position;

        cameraState = camState;
        var isDrawnRamp = Variants.Current.IsDrawnRamp;
        switch (camState)
        {
            // Cases with a condition stand above the plain ones for the same state, which would
            // otherwise take them.
            case State.start when isDrawnRamp:
                Ease(fieldOfView: 90, turn: 16, zoom: 2, offset: 6);
                break;
            case State.finish when isDrawnRamp:
                Ease(fieldOfView: 70, turn: 2, zoom: 0.5f, offset: 4);
                break;
            case State.start or State.finish:
                EnterStill();
                break;
            case State.downhill when isDrawnRamp || IsBroadView:
                Ease(fieldOfView: 120, turn: 8, zoom: 2, offset: 1);
                break;
            case State.downhill:
                Ease(fieldOfView: 120, turn: 4, zoom: 0.75f, offset: 1);
                break;
            case State.beforeJump:
                Ease(fieldOfView: 90, turn: 2, zoom: 1, offset: 1);
                break;
            case State.jump:
                EnterJump();
                break;
            case State.flying:
                EnterFlying();
                break;
            case State.landing:
                Ease(fieldOfView: Variants.Current.IsFlyingFigure ? 95 : 60, turn: 8, zoom: 1, offset: 1);
                break;
            case State.startLiveOps:
                Ease(fieldOfView: 90, turn: 16, zoom: 2, offset: 6);
                break;
            case State.closeToTarget:
                Ease(fieldOfView: 60, turn: 4, zoom: 1, offset: 1);
                break;
            case State.afterClick when isDrawnRamp:
                // Passing the current target back in changes the speeds alone. In other variants
                // afterClick matches no case and keeps the speeds too.
                Ease(targetFieldOfView, turn: 16, zoom: 4, offset: 4);
                break;
        }
    }

    /// <summary>
    /// Turn uses a quarter of the turn value: 4 closes the remaining angle by a share of 1 times
    /// the frame time, 16 by 4 times.
    /// </summary>
    private void Ease(float fieldOfView, float turn, float zoom, float offset) =>
        (targetFieldOfView, speed, speedFieldOfViewChange, camLocalPosSpeed) = (fieldOfView, turn, zoom, offset);

    private void EnterStill()
    {
        // Without the wide lens the present target stays. OnStart saves the result after entering
        // its first state, and SelectedCar returns to it for vehicles that are not wide.
        var fieldOfView = Variants.Current.UsesWideLens ? 110 : targetFieldOfView;
        var pace = IsBroadView ? 4 : 1;
        Ease(fieldOfView, turn: 4 * pace, zoom: pace, offset: pace);
    }

    private void EnterJump()
    {
        targetFieldOfView = Variants.Current.IsGliderGame ? 120 : 100;
        camLocalPosSpeed = 1;
        StartOrbit();
        // Starts the steered angles at the framing's own pitch and no roll, so the glider's view
        // does not swing in from older values.
        if (Variants.Current.IsGliderGame)
            (flyingXAngle, flyingZAngle) = (flyingAndLandingTargetRotationEuler.X, 0);
    }

    private void EnterFlying()
    {
        targetFieldOfView = Variants.Current.IsSuperhero ? 90 : Variants.Current.IsJetpackGame ? 100 : 140;
        speedFieldOfViewChange = 0.5f;
        StartOrbit();
    }

    /// <summary>
    /// Resets the orbit's rate but not the yaw already turned, so the view carries on from where it
    /// is.
    /// </summary>
    private void StartOrbit()
    {
        StartSequence(AnimSpeed(FlightTurnSpeed));
        currentTargetRotationIncrementDelta = OrbitStartRate;
    }

    private IEnumerable<Wait> AnimSpeed(float targetSpeed)
    {
        do
        {
            speed = Scalar.Blend(speed, targetSpeed, Time.Delta);
            yield return Wait.Frame;
        }
        while (MathF.Abs(speed - targetSpeed) > 0.1f);

        // The blend only nears its target, so the last 0.1 is closed here. Going from 2 to 32
        // takes a little under 6 seconds.
        speed = targetSpeed;
    }
}
