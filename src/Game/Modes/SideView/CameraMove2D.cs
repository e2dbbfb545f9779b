namespace Vaulters.Modes;

/// <summary>
/// The side view's camera rig. It follows the car in the level's plane with a look-ahead that grows with speed, and its first child,
/// which carries the camera, draws back as the car goes faster. The slingshot's framings are in the other half of the class.
/// </summary>
public sealed partial class CameraMove2D : Component
{
    private const float SensitivityGrowth = 0.005f;
    private const float RateGrowth = 2;
    private const float LongestUnscaledStep = 0.02f;
    private const float AfterJumpBlend = 7;
    private const float AfterJumpNear = 0.05f;

    private static CameraMove2D? instance;

    public enum State
    {
        follow,
        slingshot,
        slingshotSceneStart,
        cameraCloseUp,
    }

    public bool debug;
    public State state = State.follow;
    /// <summary>The lower-left limit of the followed point, worked out each frame between the near and the far values.</summary>
    public Vector2 minBounds = new(float.MinValue);
    public Vector2 maxBounds = new(float.MaxValue);
    public Vector2 minBounds0 = new(float.MinValue);
    public Vector2 minBounds1 = new(float.MinValue);
    public Body2D? targetRigid;
    /// <summary>How much the camera draws back for each unit a second of speed.</summary>
    public float camDistanceSensitivity = 0.03f;
    public float maxDeltaSpeedMagnitude = 4;
    /// <summary>The camera's local offset at rest and fully drawn back.</summary>
    public Vector3 cameraDistance0 = new(0, 2, -16);
    public Vector3 cameraDistance1 = new(0, 4, -30);
    public bool useCameraDistanceAfterJump;
    public Vector3 cameraDistance0AfterJump;
    public Vector3 cameraDistance1AfterJump;
    public float cameraMoveSpeed = 6;
    public float distanceMoveSpeed = 100;
    /// <summary>Seconds in which the rig catches up with where it is heading.</summary>
    public float cameraSmoothDampMaxSpeed = 0.05f;
    /// <summary>
    /// The part of the picture, from 0 to 1 across and up, that a followed body is never let out of, however far the follow lags:
    /// a car shot from the slingshot is gone before a lagging follow has woken. Only its lower edge is not held, since the bounds
    /// keep the view out of the ground.
    /// </summary>
    public Rect keptInView = new(0.2f, 0, 0.52f, 0.75f);

    private float currentCamDistanceSensitivity;
    private float currentCameraMoveSpeed;
    private float currentDistanceMoveSpeed;
    private Vector2 currentTargetSpeed;
    private Vector2 targetPosition2D;
    private Vector3 targetPosition;
    private Vector3 currentVelocityRef;
    private float zPos;
    private Transform camTrans = null!;

    public static CameraMove2D? InstanceOrNull => instance = instance.OrNull() ?? Stage.Find<CameraMove2D>();

    /// <summary>How far the camera stands from the level's plane.</summary>
    public float CameraDistanceZ => MathF.Abs(camTrans.Position.Z);

    public void SetState(State next)
    {
        if (debug)
            LogConsole.Warning($"___SetState to: {next} (old state: {state})", this);
        state = next;
        if (next != State.follow)
        {
            EnterSlingshotState(next);
            return;
        }

        currentCameraMoveSpeed = currentCamDistanceSensitivity = approach = 0;
        if (targetRigid.Exists())
            targetPosition2D = targetRigid.Position;
    }

    /// <summary>From the jump on, the framing may blend to values of its own.</summary>
    public void VehicleWasJumped()
    {
        if (useCameraDistanceAfterJump)
            RestartSequence(nameof(BlendAfterJump), BlendAfterJump());
    }

    public Vector2 ClampCameraPos(Vector2 point)
    {
        minBounds = Vector2.Blend(minBounds0, minBounds1, camTrans.LocalPosition.Z / cameraDistance1.Z);
        return Vector2.Clamp(point, minBounds, Vector2.Max(minBounds, maxBounds));
    }

    protected override void OnCreate()
    {
        instance = this;
        camTrans = Transform.Children[0];
        targetPosition = Transform.Position;
        zPos = targetPosition.Z;
        targetPosition2D = new(targetPosition.X, targetPosition.Y);
    }

    protected override void OnLateFrame()
    {
        if (!targetRigid.Exists())
        {
            LookForCar();
            return;
        }

        if (state == State.follow)
            Follow(targetRigid);
        else
            FrameSlingshot();
        Transform.Position = Vector3.SmoothDamp(Transform.Position, targetPosition, ref currentVelocityRef, cameraSmoothDampMaxSpeed, Time.Delta);
        if (state != State.follow)
            return;

        KeepInView(targetRigid.Position);
        if (approached is { } target && approach > 0)
            KeepTargetInView(target, targetRigid.Position);
    }

    /// <summary>
    /// Moves the rig, and where it heads, just far enough for the point to be seen inside <see cref="keptInView"/>, as far as the
    /// bounds let it.
    /// </summary>
    private void KeepInView(Vector2 point)
    {
        if (camTrans.Owner.Get<Camera>() is not { } lens)
            return;

        var seen = lens.WorldToViewport(new(point, 0));
        if (seen.Z <= 0)
            return;

        var halfView = lens.HalfOpening(lens.PictureSize.X / lens.PictureSize.Y) * seen.Z;
        Shift(ShiftIntoView(seen.XY, keptInView, halfView));
    }

    /// <summary>Moves the rig, and where it heads, by <paramref name="shift"/> in the level's plane, as far as the bounds let it.</summary>
    private void Shift(Vector2 shift)
    {
        if (shift == Vector2.Zero)
            return;

        // The level's bounds hold here too: a car that leaves them is let go of rather than followed out over the level's end.
        var rig = Transform.Position.XY;
        shift = ClampCameraPos(rig + shift) - rig;
        Transform.Position += new Vector3(shift, 0);
        targetPosition2D += shift;
        targetPosition += new Vector3(shift, 0);
    }

    /// <summary>
    /// How far to move a camera, in metres, for a point seen at <paramref name="seen"/> (0 to 1 across and up) to come inside
    /// <paramref name="kept"/>, where the picture is twice <paramref name="halfView"/> wide and high at the point's distance. A point
    /// below the kept part is left there.
    /// </summary>
    internal static Vector2 ShiftIntoView(Vector2 seen, Rect kept, Vector2 halfView)
    {
        var inside = new Vector2(Scalar.Clamp(seen.X, kept.X, kept.Max.X), MathF.Min(seen.Y, kept.Max.Y));
        return (seen - inside) * 2 * halfView;
    }

    private void Follow(Body2D body)
    {
        var dt = Time.Delta;
        var unscaled = Scalar.Clamp(Time.RealDelta, 0, LongestUnscaledStep);
        currentCamDistanceSensitivity = Grow(currentCamDistanceSensitivity, SensitivityGrowth * unscaled, camDistanceSensitivity);
        currentCameraMoveSpeed = Grow(currentCameraMoveSpeed, RateGrowth * unscaled, cameraMoveSpeed);
        currentDistanceMoveSpeed = Grow(currentDistanceMoveSpeed, RateGrowth * unscaled, distanceMoveSpeed);

        currentTargetSpeed = Vector2.Blend(currentTargetSpeed, body.Velocity, dt * currentCameraMoveSpeed);
        var lookAhead = currentTargetSpeed.Length() > maxDeltaSpeedMagnitude
            ? currentTargetSpeed.Normalized * maxDeltaSpeedMagnitude
            : currentTargetSpeed;
        var closeness = ApproachToTarget(body);
        var heading = body.Position + lookAhead;
        if (approached is { } target)
            heading = Vector2.Blend(heading, (body.Position + target) / 2, closeness);
        targetPosition2D = ClampCameraPos(Vector2.Blend(targetPosition2D, heading, dt * currentCameraMoveSpeed));
        targetPosition = new(targetPosition2D, zPos);

        var aim = Vector3.Blend(cameraDistance0, cameraDistance1, currentTargetSpeed.Length() * currentCamDistanceSensitivity);
        if (closeness > 0)
            aim = Vector3.Blend(aim, NearTargetDistance(body.Position), closeness);
        // The close-in on a target keeps pace with the shot, however slowly the follow is still waking.
        var z = Scalar.Blend(camTrans.LocalPosition.Z, aim.Z, dt * MathF.Max(currentDistanceMoveSpeed, closeness * ApproachZoomRate));
        camTrans.LocalPosition = new(aim.X, aim.Y, z);
    }

    private static float Grow(float value, float step, float goal) => value < goal ? MathF.Min(value + step, goal) : value;

    private IEnumerable<Wait> BlendAfterJump()
    {
        for (var frame = 0; ; frame++)
        {
            cameraDistance0 = Vector3.Blend(cameraDistance0, cameraDistance0AfterJump, Time.Delta * AfterJumpBlend);
            cameraDistance1 = Vector3.Blend(cameraDistance1, cameraDistance1AfterJump, Time.Delta * AfterJumpBlend);
            if (frame > 0 && Vector3.Distance(cameraDistance0, cameraDistance0AfterJump) < AfterJumpNear
                && Vector3.Distance(cameraDistance1, cameraDistance1AfterJump) < AfterJumpNear)
            {
                (cameraDistance0, cameraDistance1) = (cameraDistance0AfterJump, cameraDistance1AfterJump);
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
