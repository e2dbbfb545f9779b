/*
 * Moves the camera after a target, with a framing that depends on the board on screen. When a
 * board is shown, its entry sets the wanted offset and which axes are limited; the ranges come
 * separately, through the limit setters. Each late frame eases the current offset toward the
 * wanted one, smooths the position toward target plus offset, then clamps the axes whose limits
 * have taken hold.
 */
namespace Vaulters.World;

/// <summary>Follows a target at an offset, which changes with the board on screen, inside optional limits on each axis.</summary>
public sealed class CameraFollow : SceneSingleton<CameraFollow>
{
    private const int Axes = 3;

    /// <summary>The first camera below this object when left empty.</summary>
    public Camera? mainCamera;
    public List<CameraBoardParams> boardParams = [];
    public float smoothDamp = 0.05f;
    /// <summary>Smooths each axis by itself, with the times of <see cref="smoothDamp3D"/>.</summary>
    public bool useSmoothDamp3D;
    public Vector3 smoothDamp3D = new(0.05f, 0.05f, 1);
    public Transform? target;
    public Vector3 targetDelta;
    public float targetDeltaSpeed = 4;
    public bool useLimits_X;
    public bool useLimits_Y;
    public bool useLimits_Z;
    public Vector2 limitsMinMax_X;
    public Vector2 limitsMinMax_Y;
    public Vector2 limitsMinMax_Z;

    // A limit only takes hold once the camera is inside it, so that switching one on never makes the picture jump.
    private readonly bool[] canUseLimits = new bool[Axes];
    private Vector3 currentDelta;
    /// <summary>
    /// Carried from frame to frame by the damping, which reads and updates it.
    /// </summary>
    private Vector3 currentVelocityRef;

    public void SetTarget(Transform? t) => target = t;

    /// <param name="deltaSpeed">Zero or less keeps the present speed.</param>
    public void SetTargetDelta(Vector3 delta, float deltaSpeed, bool now)
    {
        targetDelta = delta;
        if (deltaSpeed > 0)
            targetDeltaSpeed = deltaSpeed;
        // This skips only the easing of the offset; the camera's own position is still smoothed
        // toward the new goal.
        if (now)
            currentDelta = delta;
    }

    /// <summary>
    /// Tests each axis against the ranges in force at the call, so set new ranges first.
    /// </summary>
    public void UseLimits(bool useX, bool useY, bool useZ)
    {
        (useLimits_X, useLimits_Y, useLimits_Z) = (useX, useY, useZ);
        for (var axis = 0; axis < Axes; axis++)
            canUseLimits[axis] = IsInside(Transform.Position + currentDelta, axis);
    }

    /// <summary>
    /// An axis whose limit already holds is clamped to the new range at the next late frame, with
    /// no fresh test of being inside.
    /// </summary>
    public void SetLimits(Vector2 x, Vector2 y, Vector2 z) => (limitsMinMax_X, limitsMinMax_Y, limitsMinMax_Z) = (x, y, z);

    public void SetLimitsX(Vector2 minMax) => limitsMinMax_X = minMax;

    public void SetLimitsY(Vector2 minMax) => limitsMinMax_Y = minMax;

    public void SetLimitsZ(Vector2 minMax) => limitsMinMax_Z = minMax;

    public void BoardShow(BoardManager.Board board)
    {
        // A board without an entry leaves offset and limits as they are; of several entries for
        // one board, the first counts.
        if (boardParams.Find(entry => entry.board == board) is not { } framing)
            return;

        SetTargetDelta(framing.cameraDelta, framing.cameraDeltaSpeed, now: false);
        UseLimits(framing.cameraLimits.useX, framing.cameraLimits.useY, framing.cameraLimits.useZ);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mainCamera ??= GetInChildren<Camera>();
        // Starting at the wanted offset avoids easing in from zero.
        currentDelta = targetDelta;
        BoardManager.Instance.OnBoardShow += BoardShow;
    }

    protected override void OnDestroy() => BoardManager.InstanceOrNull?.OnBoardShow -= BoardShow;

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;

        // Closes a share of the remaining gap: at speed 4, a frame of 0.02 s takes 8% of it.
        currentDelta = Vector3.Blend(currentDelta, targetDelta, Time.Delta * targetDeltaSpeed);
        var position = SmoothToward(target.Position + currentDelta);
        for (var axis = 0; axis < Axes; axis++)
        {
            // With a range of 0 to 10, a camera at 12 is left alone; once it reaches 9.8 the limit
            // takes hold, and a later 10.4 is cut to 10. The hold lasts until UseLimits tests
            // again.
            var (isUsed, range) = Limit(axis);
            if (isUsed && canUseLimits[axis])
                position[axis] = Scalar.Clamp(position[axis], range.X, range.Y);
            else if (isUsed)
                canUseLimits[axis] = IsInside(position, axis);
        }

        Transform.Position = position;
    }

    private Vector3 SmoothToward(Vector3 goal)
    {
        var from = Transform.Position;
        if (!useSmoothDamp3D)
            return Vector3.SmoothDamp(from, goal, ref currentVelocityRef, smoothDamp, Time.Delta);

        // A longer time makes an axis lag more: with the defaults, Z trails well behind X and Y.
        return new(
            Scalar.SmoothDamp(from.X, goal.X, ref currentVelocityRef.X, smoothDamp3D.X, Time.Delta),
            Scalar.SmoothDamp(from.Y, goal.Y, ref currentVelocityRef.Y, smoothDamp3D.Y, Time.Delta),
            Scalar.SmoothDamp(from.Z, goal.Z, ref currentVelocityRef.Z, smoothDamp3D.Z, Time.Delta));
    }

    private (bool IsUsed, Vector2 Range) Limit(int axis) => axis switch
    {
        0 => (useLimits_X, limitsMinMax_X),
        1 => (useLimits_Y, limitsMinMax_Y),
        _ => (useLimits_Z, limitsMinMax_Z),
    };

    /// <summary>
    /// Both ends count as inside. A range whose minimum exceeds its maximum contains nothing, so
    /// its limit cannot take hold here.
    /// </summary>
    private bool IsInside(Vector3 position, int axis) => Limit(axis).Range.X <= position[axis] && position[axis] <= Limit(axis).Range.Y;

    /// <summary>The framing for one board.</summary>
    public sealed class CameraBoardParams
    {
        public BoardManager.Board board;
        public Vector3 cameraDelta;
        /// <summary>Zero or less keeps the present speed.</summary>
        public float cameraDeltaSpeed = -1;
        public CameraLimitsValue cameraLimits = new();
    }

    /// <summary>Which axes are limited.</summary>
    public sealed class CameraLimitsValue
    {
        public bool useX;
        public bool useY;
        public bool useZ;
    }
}
