namespace Vaulters.Modes;

// The slingshot's framings: a sweep from the far end of the level back to the slingshot, a view that slides ahead of it while the
// player aims, and a short close-up on a far target car that has just been wrecked.
public sealed partial class CameraMove2D
{
    private const float SweepSpeed = 24;
    private const float SweepEndDistance = 10;
    private const float AimLookAhead = 6;
    private const float AimSlideEnd = 2;
    private const float SlingshotZoomRate = 100;
    private const float CloseUpHeight = 5;
    private const float CloseUpSeconds = 1.66f;
    private const float UpBoundShare = 0.29f;

    /// <summary>How far a seated car reaches behind the band's free end, and the room kept between its tail and the edge.</summary>
    private const float PulledCarTail = 4.5f;
    private const float PullMargin = 1;

    /// <summary>How this camera frames a slingshot's range; without one it keeps its own values there too.</summary>
    public SlingshotFraming? slingshotFraming;

    private Vector3 closeUpPosition;
    private State returnToState = State.follow;
    private Transform? slingshotTrans;
    private float slingshotPosFactor;
    [RunTime] private bool hasStartedRun;

    /// <summary>A point in the level's plane straight above the lens, as high as a far flight may go before it leaves the view.</summary>
    public Vector3 UpWorldBound
    {
        get
        {
            var lens = camTrans.Position;
            var halfView = float.DegreesToRadians(camTrans.Owner.Get<Camera>()?.fieldOfView ?? 60) / 2;
            return new(lens.X, lens.Y - UpBoundShare * lens.Z / MathF.Abs(MathF.Sin(halfView)), 0);
        }
    }

    /// <summary>Frames a wrecked car from close by for a moment, when no shot is flying.</summary>
    public void SetCloseUp(Transform target)
    {
        if (GameManager.inGameplay || state is not (State.follow or State.slingshot))
            return;

        returnToState = state;
        closeUpPosition = new(target.Position.X, CloseUpHeight, target.Position.Z);
        SlingshotController.Instance?.blockInput = true;
        SetState(State.cameraCloseUp);
        RestartSequence(nameof(EndCloseUp), EndCloseUp());
    }

    protected override void OnStart()
    {
        if (GameManager.PlaysMissions)
        {
            state = State.slingshot;
            TakeSlingshotFraming();
        }

        if (GameManager.InstanceOrNull is { } game)
            game.OnGameplayStart += NoteRunStarted;
    }

    protected override void OnDestroy() => GameManager.InstanceOrNull?.OnGameplayStart -= NoteRunStarted;

    private void NoteRunStarted() => hasStartedRun = true;

    /// <summary>A flying shot is followed as the side-view car is, from the framing's own distances.</summary>
    private void TakeSlingshotFraming()
    {
        if (slingshotFraming is not { } framing)
            return;

        (cameraDistance0, cameraDistance1) = (framing.flightDistance0, framing.flightDistance1);
        (camDistanceSensitivity, maxDeltaSpeedMagnitude) = (framing.flightDistanceSensitivity, framing.flightLookAhead);
        (minBounds0, minBounds1, maxBounds) = (framing.minBounds0, framing.minBounds1, framing.maxBounds);
        camTrans.LocalEuler = new(framing.lensPitch, 0, 0);
    }

    private void EnterSlingshotState(State next)
    {
        var scrollbar = LiveOpsManager.InstanceOrNull?.cameraScrollbar;
        if (next == State.slingshot)
        {
            scrollbar?.Owner.SetActive(true);
        }
        else if (next == State.slingshotSceneStart)
        {
            // An event's range may load under a camera that started for the side-view car's own levels.
            TakeSlingshotFraming();
            scrollbar?.Owner.SetActive(false);
            slingshotTrans = SlingshotController.Instance?.Transform;
            if (slingshotTrans is null)
                return;

            // The sweep opens on the parked cars, and runs back from them to the slingshot; never past the camera's reach.
            var far = LiveOpsSceneManager.InstanceOrNull is { } range
                ? MathF.Min(range.currentCameraMaxX, (range.ParkedCarsMiddleX ?? range.currentCameraMaxX) - camTrans.LocalPosition.X)
                : slingshotTrans.Position.X;
            targetPosition = slingshotTrans.Position with { X = far, Z = zPos };
            Transform.Position = targetPosition;
        }
    }

    /// <summary>A side view without a followed body waits for one. The side-view car is found; the slingshot hands its cars over.</summary>
    private void LookForCar()
    {
        if (!Variants.Current.IsMissionsOnly)
            targetRigid = CarController.Instance?.carRigid;
    }

    private void FrameSlingshot()
    {
        switch (state)
        {
            case State.slingshot:
                Aim();
                break;
            case State.slingshotSceneStart:
                Sweep();
                break;
            case State.cameraCloseUp:
                targetPosition = closeUpPosition;
                Zoom(cameraDistance0);
                break;
        }
    }

    private void Aim()
    {
        if (slingshotTrans is null)
            return;

        slingshotPosFactor = MathF.Min(slingshotPosFactor + Time.Delta, AimSlideEnd);
        var (near, far) = slingshotFraming is { } framing ? (framing.aimDistance0, framing.aimDistance1) : (cameraDistance0, cameraDistance1);
        var aim = Vector3.Blend(near, far, slingshotPosFactor);
        var x = slingshotTrans.Position.X + AimLookAhead * slingshotPosFactor;
        if (SlingshotController.Instance is { } slingshot && camTrans.Owner.Get<Camera>() is { } lens)
        {
            var halfWidth = lens.HalfOpening(lens.PictureSize.X / lens.PictureSize.Y).X * MathF.Abs(aim.Z);
            x = MathF.Min(x, RigXSeeingWholePull(slingshot.RestPoint.X, slingshot.maxSlingshotLength, aim.X, halfWidth));
        }

        if (LiveOpsManager.InstanceOrNull is { } liveOps)
            x += (liveOps.cameraScrollbar?.Value ?? 0) * (LiveOpsSceneManager.InstanceOrNull?.currentCameraMaxX ?? 0);
        targetPosition = new(x, slingshotTrans.Position.Y, zPos);
        Zoom(aim);
    }

    /// <summary>
    /// The farthest right the rig may stand while the player aims, so that a car pulled straight back as far as the band goes is
    /// still seen whole, its tail a little in from the left edge: a narrow picture gives up some of the view ahead for it.
    /// </summary>
    internal static float RigXSeeingWholePull(float restX, float longestPull, float lensOffsetX, float halfWidth) =>
        restX - longestPull - PulledCarTail - PullMargin + halfWidth - lensOffsetX;

    private void Sweep()
    {
        targetPosition = targetPosition with { Z = zPos };

        // A new player's notice comes up over the range as it opens: the sweep waits behind it, on the parked cars, and the tap
        // that closes it is not one that cuts the sweep short.
        if (UiCanvas.Modal is not null)
            return;

        if (Pointer.WasPressed)
        {
            SetState(State.slingshot);
            return;
        }

        var slingshotX = slingshotTrans?.Position.X ?? targetPosition.X;
        if (MathF.Abs(targetPosition.X - slingshotX) > SweepEndDistance)
            targetPosition = targetPosition with { X = Scalar.MoveTowards(targetPosition.X, slingshotX, SweepSpeed * Time.Delta) };
        else
            SetState(State.slingshot);
    }

    private void Zoom(Vector3 aim)
    {
        var z = Scalar.Blend(camTrans.LocalPosition.Z, aim.Z, Time.Delta * SlingshotZoomRate);
        camTrans.LocalPosition = new(aim.X, aim.Y, z);
    }

    /// <summary>
    /// The close-up gives way once a shot is on again. A target lost before the first shot of the level would otherwise keep the
    /// close-up, and the slingshot blocked, for good.
    /// </summary>
    private IEnumerable<Wait> EndCloseUp()
    {
        yield return Wait.RealSeconds(CloseUpSeconds);

        if (!GameManager.inGameplay && hasStartedRun)
            yield break;

        SetState(returnToState);
        SlingshotController.Instance?.blockInput = false;
    }
}
