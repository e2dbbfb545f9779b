namespace Vaulters.Engine.Timing;

/// <summary>What a <see cref="Sequence"/> yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly int notBeforeFrame;
    private readonly double deadline;
    private readonly object? subject;

    private Wait(Kind kind, double deadline = 0, object? subject = null)
    {
        this.kind = kind;
        this.deadline = deadline - Time.Tolerance;
        this.subject = subject;
        notBeforeFrame = Time.Frame + 1;
    }

    private enum Kind
    {
        Frame,
        EndOfFrame,
        PhysicsStep,
        GameTime,
        RealTime,
        Condition,
        Steps,
    }

    /// <summary>Until the next frame, after its frame callbacks.</summary>
    public static Wait Frame => new(Kind.Frame);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    /// <summary>Until the next physics step and its contacts are over.</summary>
    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    internal IEnumerable<Wait>? NestedSteps => subject as IEnumerable<Wait>;

    internal SequencePhase Phase => kind switch
    {
        Kind.EndOfFrame => SequencePhase.EndOfFrame,
        Kind.PhysicsStep => SequencePhase.AfterPhysicsStep,
        _ => SequencePhase.AfterFrame,
    };

    internal bool IsOver => kind switch
    {
        Kind.Frame => Time.Frame >= notBeforeFrame,
        Kind.GameTime => Time.Frame >= notBeforeFrame && Time.PreciseNow >= deadline,
        Kind.RealTime => Time.Frame >= notBeforeFrame && Time.PreciseReal >= deadline,
        Kind.Condition => ((Func<bool>)subject!)(),
        _ => true,
    };

    /// <summary>A condition that already holds is not waited for.</summary>
    internal bool IsNeedless => kind == Kind.Condition && IsOver;

    /// <summary>For that much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.PreciseNow + seconds);

    /// <summary>For that much real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.PreciseReal + seconds);

    /// <summary>Tests at once, and then in each frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this sequence.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kind.Steps, subject: steps);

    /// <summary>Until a sequence that runs on its own has ended or been stopped.</summary>
    public static Wait For(Sequence other) => Until(() => !other.IsRunning);
}
