namespace Vaulters.Engine.Audio;

/// <summary>One sound on its way to the speakers. Its gain glides, so that neither a change of volume nor a stop clicks.</summary>
internal sealed class Voice
{
    private const float MaxRate = 8;
    private const float GlideSeconds = 0.01f;
    private const float GlideStep = 1 / (GlideSeconds * Sound.SampleRate);

    private Sound? sound;
    private double position;
    private float rate;
    private float gain;
    private float wantedGain;
    private bool loops;

    /// <summary>The source that steers this voice; none once it is fading out or silent.</summary>
    public SoundSource? Source { get; private set; }

    public bool IsSounding { get; private set; }

    /// <summary>How much it would be missed if another sound took it over.</summary>
    public float Importance => !IsSounding ? -1 : loops && Source is not null ? float.MaxValue : wantedGain;

    public static float PlayableRate(float pitch) => pitch > 0 ? MathF.Min(pitch, MaxRate) : 0;

    public void Start(SoundSource source, Sound played, double fromSeconds)
    {
        Source = source;
        sound = played;
        position = fromSeconds * Sound.SampleRate;
        IsSounding = true;
        Follow(source);

        // A one-shot keeps its attack; a loop, or a sound resumed in its middle, starts on a step and must fade in.
        gain = loops || position > 0 ? 0 : wantedGain;
    }

    public void Follow(SoundSource source)
    {
        wantedGain = source.volume > 0 ? MathF.Min(source.volume, 1) : 0;
        rate = PlayableRate(source.pitch);
        loops = source.loop;
    }

    public void Release()
    {
        Source = null;
        wantedGain = 0;
    }

    public void Silence()
    {
        Source = null;
        IsSounding = false;
    }

    public void AddTo(Span<float> output)
    {
        // A sound that is still being synthesised starts a moment late, rather than hold up the frame or the other sounds.
        if (sound?.ReadySamples is not { } samples)
        {
            IsSounding = Source is not null;
            return;
        }

        foreach (ref var sample in output)
        {
            var hasEnded = position >= samples.Length && !loops;
            var hasFaded = Source is null && gain == 0;
            if (hasEnded || hasFaded)
            {
                Silence();
                return;
            }

            gain += Math.Clamp(wantedGain - gain, -GlideStep, GlideStep);
            sample += NextSample(samples) * gain;
        }
    }

    private float NextSample(float[] samples)
    {
        if (position >= samples.Length)
            position %= samples.Length;

        var index = (int)position;
        var following = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
        var sample = float.Lerp(samples[index], following, (float)(position - index));
        position += rate;
        return sample;
    }
}
