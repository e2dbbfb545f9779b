/*
 * Waits for a spell without input while the hint is inside its area, then blends the animation's
 * position multiplier towards a larger value. StartTime begins the wait, and OnFrame restarts it
 * or ends it. From then on, holding input narrows the swing and letting go widens it again without
 * a new wait, until StartTime is called again.
 */
namespace Vaulters.Ui;

/// <summary>Makes the hint animation on its object swing wider once the player has done nothing for a while.</summary>
public sealed class IncreasePositionMultiplier : Component
{
    /// <summary>The top left of the area that the hint must be in for the wait to count.</summary>
    public Transform? startAreaPoint;
    /// <summary>Its bottom right.</summary>
    public Transform? endAreaPoint;
    public float idleTimeToStart = 5;
    public float targetPositionCurveMultiplier = 2;
    public float increaseSpeed = 1;
    public float decreaseSpeed = 1;

    private AnimatedObject? anim;
    private GuiRectAnim? guiAnim;
    private float startPositionCurveMultiplier;
    private float startIncreaseTime;
    private bool checkingTime;
    private bool isIncreasing;

    /// <summary>
    /// False when either corner is missing, so the wait then counts anywhere. A hint exactly on an
    /// edge is outside: with corners (0, 10) and (20, 0), (5, 5) is inside and (20, 5) is not.
    /// </summary>
    private bool IsOutsideArea => startAreaPoint?.Position is { } start && endAreaPoint?.Position is { } end && Transform.Position is var at
        && !(start.X < at.X && at.X < end.X && end.Y < at.Y && at.Y < start.Y);

    public void StartTime()
    {
        anim?.positionCurveMultiplier = startPositionCurveMultiplier;
        (isIncreasing, checkingTime) = (false, true);
        startIncreaseTime = Time.Now + idleTimeToStart;
    }

    protected override void OnCreate()
    {
        anim = Get<AnimatedObject>();
        if (!anim.Exists())
        {
            Enabled = false;
            Destroy();
            return;
        }

        // Must be read before StartTime can run below, because StartTime writes this value back to
        // the animation.
        startPositionCurveMultiplier = anim.positionCurveMultiplier;
        guiAnim = GetInParents<GuiRectAnim>();
        guiAnim?.OnShowStartEvent.AddListener(StartTime);
        if (guiAnim is { show: true })
            StartTime();
    }

    protected override void OnEnable()
    {
        // With a parent panel animation, its show event starts the wait instead.
        if (!guiAnim.Exists())
            StartTime();
    }

    protected override void OnFrame()
    {
        if (checkingTime && (PlayerInput.IsAnyHeld || IsOutsideArea))
            StartTime();
        else if (checkingTime && Time.Now >= startIncreaseTime)
            (isIncreasing, checkingTime) = (true, false);

        if (!isIncreasing || !anim.Exists())
            return;

        var (goal, rate) = PlayerInput.IsAnyHeld
            ? (startPositionCurveMultiplier, decreaseSpeed)
            : (targetPositionCurveMultiplier, increaseSpeed);
        // Each frame covers a share of the remaining gap, so the change slows near the goal: from
        // 1 towards 2 at rate 1, frames of 0.02 s give 1.02, then 1.0396.
        anim.positionCurveMultiplier = Scalar.Blend(anim.positionCurveMultiplier, goal, Time.Delta * rate);
    }
}
