namespace Vaulters.Engine.Timing;

/// <summary>The game's clocks, in seconds. They count frames and never read the wall, so a run repeats exactly.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real time that one frame stands for, on any monitor.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>The game time of one physics step.</summary>
    public const float PhysicsDelta = 0.02f;

    /// <summary>Far less than any frame, and more than the error of writing a duration as a float.</summary>
    internal const double Tolerance = 1e-6;

    private const float MaxScale = 100;

    private static double levelLoadedAt;
    private static double unsimulated;
    private static float frameDelta;

    /// <summary>How fast game time runs, from the next frame on. 0 pauses it.</summary>
    public static float Scale { get; set => field = value > 0 ? MathF.Min(value, MaxScale) : 0; } = 1;

    /// <summary>Stops game time for something that covers the game, without touching the scale that the game has set.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>The number of the current frame; the first is 1.</summary>
    public static int Frame { get; private set; }

    /// <summary>Game time since the launch.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>The game time of this frame; during a physics step, of that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : frameDelta;

    /// <summary>Real time since the launch.</summary>
    public static float Real => (float)PreciseReal;

    /// <summary>Game time since a scene was last loaded on its own.</summary>
    public static float SinceLevelLoad => (float)(PreciseNow - levelLoadedAt);

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far the frame lies past the last physics step, as a fraction of a step.</summary>
    public static float PhysicsBlend => Scalar.Clamp01((float)(unsimulated / PhysicsDelta));

    internal static double PreciseNow { get; private set; }

    internal static double PreciseReal => (double)Frame / FramesPerSecond;

    internal static void BeginFrame()
    {
        var delta = IsHeld ? 0 : (double)Scale / FramesPerSecond;
        Frame++;
        frameDelta = (float)delta;
        PreciseNow += delta;
        unsimulated += delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (unsimulated + Tolerance < PhysicsDelta)
            return false;

        unsimulated -= PhysicsDelta;
        return true;
    }

    internal static void MarkLevelLoad() => levelLoadedAt = PreciseNow;
}
