namespace Vaulters.Engine.Audio;

/// <summary>Keeps a pile of sounds below full scale by turning them down together, and leaves quiet passages untouched.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 1 - Threshold;
    private const float AttackSeconds = 0.001f;
    private const float ReleaseSeconds = 0.15f;

    private float envelope;

    public float Process(float sample)
    {
        var level = MathF.Max(MathF.Abs(sample), Threshold);
        envelope += (level - envelope) / ((level > envelope ? AttackSeconds : ReleaseSeconds) * Sound.SampleRate);
        envelope = MathF.Max(envelope, Threshold);
        return RoundOff(sample * (Threshold / envelope));
    }

    /// <summary>Catches the peaks that come faster than the attack.</summary>
    private static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
