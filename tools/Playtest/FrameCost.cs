using Vaulters.Desktop.Rendering;

namespace Vaulters.Playtest;

/// <summary>What one frame took, and what its picture, if it had one, gave the driver to draw.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, Drawn Drawn);

/// <summary>Indices drawn lit and into the shadow maps, and draw calls: what a software driver's time goes by.</summary>
internal readonly record struct Drawn(long LitIndices, long ShadowIndices, long Draws)
{
    public static Drawn Of(DrawTally? tally) => tally is null ? default : new(tally.LitIndices, tally.ShadowIndices, tally.Draws);

    public static Drawn operator -(Drawn later, Drawn earlier) =>
        new(later.LitIndices - earlier.LitIndices, later.ShadowIndices - earlier.ShadowIndices, later.Draws - earlier.Draws);

    /// <summary>
    /// Each count that this share of the frames that drew a picture stayed within, counted apart, for a bench's report: the
    /// median, or a high share to show what a crash adds.
    /// </summary>
    public static object? ShareOf(IReadOnlyCollection<Drawn> frames, double share)
    {
        var drawing = frames.Where(frame => frame.Draws > 0).ToArray();
        if (drawing.Length == 0)
            return null;
        long At(Func<Drawn, long> of) => drawing.Select(of).Order().ElementAt((int)(drawing.Length * share));
        return new { LitIndices = At(frame => frame.LitIndices), ShadowIndices = At(frame => frame.ShadowIndices), Draws = At(frame => frame.Draws) };
    }
}
