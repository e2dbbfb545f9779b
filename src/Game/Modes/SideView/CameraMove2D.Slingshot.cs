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

    /// <summary>How quickly the flight's framing closes in on a target, and lets go of it, in shares of the whole a second.</summary>
    private const float ApproachRate = 3;
    /// <summary>The least rate at which the lens draws in on a target, in shares of the way left a second, when fully closed in.</summary>
    private const float ApproachZoomRate = 8;
    /// <summary>Metres kept beside the car and its target when the view draws back to fit them both.</summary>
    private const float ApproachMargin = 5;
    /// <summary>The share of the picture's width inside which a target being closed in on is kept.</summary>
    private const float TargetKeptX = 0.85f;

    private Vector3 closeUpPosition;
    private float approach;
    private Vector2? approached;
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

    /// <summary>
    /// How far a flying shot's framing has closed in on the nearest whole target ahead of it, from 0 to 1; that target is
    /// <see cref="approached"/>. The nearer the car comes, the closer the view, and the more it heads for the point between the two,
    /// so that both read as they meet.
    /// </summary>
    private float ApproachToTarget(Body2D body)
    {
        var goal = 0f;
        approached = null;
        if (slingshotFraming is { } framing && SlingshotController.Instance?.CurrentCar is { afterJump: true } shot && shot.carRigid == body
            && LiveOpsSceneManager.InstanceOrNull?.NearestWholeCarPast(body.Position.X - framing.closeInFull) is { } target)
        {
            var at = target.Transform.Position.XY;
            approached = at;
            goal = 1 - Scalar.Clamp((at.X - body.Position.X - framing.closeInFull) / (framing.closeInFrom - framing.closeInFull), 0, 1);
        }

        approach = Scalar.MoveTowards(approach, goal, ApproachRate * Time.Delta);
        return approach;
    }

    /// <summary>The lens's offset near a target: the framing's own, or as far back as it takes for the car and the target to fit.</summary>
    private Vector3 NearTargetDistance(Vector2 car)
    {
        var near = slingshotFraming!.nearTargetDistance;
        if (approached is not { } target || camTrans.Owner.Get<Camera>() is not { } lens)
            return near;

        var halfWidthPerMetre = lens.HalfOpening(lens.PictureSize.X / lens.PictureSize.Y).X;
        var fit = (MathF.Abs(target.X - car.X) / 2 + ApproachMargin) / halfWidthPerMetre;
        return near with { Z = -MathF.Max(-near.Z, fit) };
    }

    /// <summary>
    /// Moves the view ahead until the target being closed in on stands inside the picture's right-hand edge, as far as the car,
    /// which comes first, stays inside <see cref="keptInView"/>.
    /// </summary>
    private void KeepTargetInView(Vector2 target, Vector2 car)
    {
        if (camTrans.Owner.Get<Camera>() is not { } lens)
            return;

        var seen = lens.WorldToViewport(new(target, 0));
        if (seen.Z <= 0 || seen.X <= TargetKeptX)
            return;

        var across = 2 * lens.HalfOpening(lens.PictureSize.X / lens.PictureSize.Y).X * seen.Z;
        var room = MathF.Max(lens.WorldToViewport(new(car, 0)).X - keptInView.X, 0) * across;
        Shift(new(MathF.Min((seen.X - TargetKeptX) * across, room) * approach, 0));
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
