namespace Vaulters.Content.Kit;

/// <summary>Measures samples.</summary>
public static class Meter
{
    /// <summary>The ear sums a sound up over about this long, so a shorter one seems quieter than it measures.</summary>
    private const float HearingSeconds = 0.15f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square.</summary>
    public static float Average(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (var sample in samples)
            energy += sample * sample;
        return (float)Math.Sqrt(energy / samples.Length);
    }

    /// <summary>How loud its loudest moment seems, in decibels below full scale: bass counts for less and treble for more.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var withoutBass = new Signal(samples.ToArray(), loops: false).HighPass(100);
        var heard = (withoutBass + withoutBass.BandPass(3200, 0.6f) * 0.7f).Samples;
        var window = Synth.SamplesIn(HearingSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)(10 * Math.Log10(most / window));
    }
}
