namespace Vaulters.Content.Kit;

/// <summary>
/// An immutable run of samples: a sound, or a curve that steers one. Add signals to layer them and multiply to shape them;
/// a plain number stands for a signal that never changes.
/// </summary>
public sealed partial class Signal
{
    private readonly float[] samples;

    /// <summary>Whether the end runs on into the beginning, which filters and delays then respect.</summary>
    private readonly bool loops;

    internal Signal(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    public ReadOnlySpan<float> Samples => samples;

    public float this[int index] => samples[Math.Min(index, samples.Length - 1)];

    public static implicit operator Signal(float constant) => new([constant], loops: false);

    public static Signal operator +(Signal a, Signal b) => Combine(a, b, static (x, y) => x + y);

    public static Signal operator *(Signal a, Signal b) => Combine(a, b, static (x, y) => x * y);

    /// <summary>The same signal, later. What passes the end is lost, or in a loop comes round again.</summary>
    public Signal After(float seconds)
    {
        var delayed = new float[samples.Length];
        AddTo(delayed, Synth.SamplesIn(seconds), wraps: loops);
        return new(delayed, loops);
    }

    /// <summary>Overdrives it to a peak of 1: an amount of 1 warms, 5 crunches.</summary>
    public Signal Drive(float amount)
    {
        var (gain, fullScale) = (amount / Meter.Peak(samples), MathF.Tanh(amount));
        return Map(sample => MathF.Tanh(sample * gain) / fullScale);
    }

    /// <summary>Scaled so that its highest peak is 1.</summary>
    public Signal Normalised() => this * (1 / Meter.Peak(samples));

    internal Signal Map(Func<float, float> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i]);
        return new(changed, loops);
    }

    internal void AddTo(float[] mix, int start, bool wraps)
    {
        var count = wraps ? samples.Length : Math.Min(samples.Length, mix.Length - start);
        for (var i = 0; i < count; i++)
            mix[(start + i) % mix.Length] += samples[i];
    }

    private static Signal Combine(Signal a, Signal b, Func<float, float, float> combine)
    {
        var combined = new float[Math.Max(a.samples.Length, b.samples.Length)];
        for (var i = 0; i < combined.Length; i++)
            combined[i] = combine(a[i], b[i]);
        return new(combined, a.loops || b.loops);
    }
}
