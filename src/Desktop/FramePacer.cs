namespace Vaulters.Desktop;

/// <summary>Turns the time that really passes into whole game frames, so that the game runs at one speed on any monitor.</summary>
internal sealed class FramePacer
{
    /// <summary>
    /// A machine that needs more frames than this for one picture runs the game slowly, and does not fall ever further behind.
    /// </summary>
    public const int MostFramesAtOnce = 6;

    /// <summary>A frame may come this much of a frame early, or a 60 Hz monitor's jitter would give none and then two.</summary>
    private const double Tolerance = 0.25;

    private double framesOwed;

    /// <summary>How long there is nothing to do.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(1 - Tolerance - framesOwed, 0) / Time.FramesPerSecond);

    /// <summary>The number of frames to run, now that so much more time has passed.</summary>
    public int Advance(TimeSpan passed)
    {
        framesOwed = Math.Min(framesOwed + passed.TotalSeconds * Time.FramesPerSecond, MostFramesAtOnce);
        if (framesOwed < 1 - Tolerance)
            return 0;

        // A second frame must be due in full. So running late wears off, and the count never wavers at the boundary.
        var frames = Math.Max((int)framesOwed, 1);
        framesOwed -= frames;
        return frames;
    }
}
