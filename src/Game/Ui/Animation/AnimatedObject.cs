/*
 * Runs a clock over the curves and hands the resulting time to ApplyPose each frame. Enable sets
 * the object up once, then PlayForward or PlayBack sets the clock, and OnFrame advances it until
 * the duration is reached, or without end in a loop. The clock counts up in both directions; a
 * reverse run mirrors the time before posing. wasReversing outlives a finished reverse run, so a
 * repeated request to play back is ignored until a forward run or a rest pose clears it.
 */
namespace Vaulters.Ui;

/// <summary>The general tween: drives its object's pose, opacity and state from curves, forwards or back, once or in a loop.</summary>
public sealed partial class AnimatedObject : Component
{
    /// <summary>A start time below this means "from wherever the tween is".</summary>
    private const float NoStartTime = 0.001f;

    public float speed = 1;

    /// <summary>Plays each time the object is switched on.</summary>
    public bool showOnEnableDisable;

    /// <summary>
    /// Ignores forward requests while a run is under way, a reverse one included; playing back is
    /// not held up.
    /// </summary>
    public bool startOnlyWhenNotPlaying;
    public float animDuration = 2;
    public bool useRandomDeltaStartTime;

    /// <summary>A phase added to the time at which the curves are read.</summary>
    public float deltaStartTime;

    public bool loop;

    /// <summary>Plays forwards in real time. Reversing always takes game time.</summary>
    public bool useIndependentTime;

    /// <summary>Tweens that start and stop with this one.</summary>
    public List<AnimatedObject> animsToEnableDisable = [];

    public WiredEvent OnAnimationStartEvent = new();
    public WiredEvent OnAnimationEndEvent = new();
    public WiredEvent OnAnimationRevertStartEvent = new();
    public WiredEvent OnAnimationRevertEndEvent = new();

    private bool isReady;
    private bool wasReversing;
    private float animTime;
    private float animTimeFactor;

    public bool isAnimating { get; private set; }

    public bool isReversing { get; private set; }

    public float Speed { get => speed; set => speed = value; }

    public bool ShowOnEnableDisable { get => showOnEnableDisable; set => showOnEnableDisable = value; }

    public float DeltaStartTime { get => deltaStartTime; set => deltaStartTime = value; }

    public void Enable() => Enable(false, 0);

    public void Enable(bool revers) => Enable(revers, 0);

    public void Enable(float animTime) => Enable(false, animTime);

    public void EnableRewers() => Enable(true, 0);

    public void EnableRewers(float animTime) => Enable(true, animTime);

    public void Enable(bool revers, float startAnimTime)
    {
        SetUp();
        if (revers)
            PlayBack(startAnimTime);
        else if (!(startOnlyWhenNotPlaying && isAnimating))
            PlayForward(startAnimTime);
    }

    /// <summary>Stops, with the tweens that follow this one, and leaves the pose where it is.</summary>
    public void Disable()
    {
        isAnimating = false;
        foreach (var follower in animsToEnableDisable)
            follower.Disable();
    }

    public void SetStartPosition() => RestAt(0);

    public void SetEndPosition() => RestAt(animDuration);

    public void EnableLoop() => loop = true;

    public void DisableLoop() => loop = false;

    /// <summary>
    /// Leaves this tween out, because Disable would call itself without end if the tween followed
    /// itself.
    /// </summary>
    public void CollectAnimsToEnableDisableFromChilds() =>
        animsToEnableDisable = GetAllInChildren<AnimatedObject>(includeInactive: true).FindAll(tween => tween != this);

    protected override void OnEnable()
    {
        SetUp();
        if (showOnEnableDisable)
            Enable();
    }

    protected override void OnDisable()
    {
        if (isAnimating)
            Disable();
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
            return;

        animTime += (useIndependentTime && !isReversing ? Time.RealDelta : Time.Delta) * speed;
        // The phase shifts only where the curves are read; the end test below uses animTime alone,
        // so the run keeps its length. With duration 2, animTime 1.5 and phase 1 this gives 2.5 %
        // 2 = 0.5, which a reverse run turns into 1.5.
        animTimeFactor = (animTime + deltaStartTime) % animDuration;
        if (!loop && animTime >= animDuration)
        {
            // The exact end pose is set because the last step can overshoot the duration. The end
            // event comes before Disable, so its handlers still see isAnimating as true.
            ApplyPose(isReversing ? 0 : animDuration);
            (isReversing ? OnAnimationRevertEndEvent : OnAnimationEndEvent).Invoke();
            Disable();
            return;
        }

        if (isReversing)
            animTimeFactor = animDuration - animTimeFactor;
        ApplyPose(animTimeFactor);
    }

    private void SetUp()
    {
        if (isReady)
            return;
        isReady = true;
        if (useRandomDeltaStartTime)
            deltaStartTime = Dice.Range(0, animDuration);
        PreparePose();
        ApplyPose(0);
    }

    private void PlayForward(float startAnimTime)
    {
        // A reverse run that is turned round goes on from the time last posed. With duration 2 and
        // a reverse animTime of 0.5, that is 1.5.
        var turnsRound = isAnimating && wasReversing && startAnimTime < NoStartTime;
        isReversing = wasReversing = false;
        isAnimating = true;
        animTime = turnsRound ? animTimeFactor : startAnimTime;
        foreach (var follower in animsToEnableDisable)
            follower.Enable(false, startAnimTime);
        OnAnimationStartEvent.Invoke();
    }

    private void PlayBack(float startAnimTime)
    {
        if (wasReversing)
            return;

        isReversing = wasReversing = true;
        if (isAnimating && startAnimTime < NoStartTime)
        {
            // Mirrors the posed time onto the upward clock: at 1.5 of 2 the reverse run starts at
            // 0.5. Turning round this way raises no start event and passes nothing to the
            // followers.
            animTime = animDuration - animTimeFactor;
            return;
        }

        isAnimating = true;
        animTime = startAnimTime;
        foreach (var follower in animsToEnableDisable)
            follower.Enable(true, startAnimTime);
        OnAnimationRevertStartEvent.Invoke();
    }

    private void RestAt(float time)
    {
        SetUp();
        // Clearing wasReversing lets the next PlayBack through. Followers are neither stopped nor
        // posed.
        wasReversing = isAnimating = isReversing = false;
        animTime = 0;
        ApplyPose(time);
    }
}
