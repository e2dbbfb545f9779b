namespace Vaulters.Content.Kit;

/// <summary>
/// How to make one sound. Its layers need only be in proportion to each other: the whole is brought to the stated loudness
/// (as <see cref="Meter.Loudness"/> reads it), kept below full scale, and faded at its end unless it loops.
/// </summary>
public sealed record Recipe(float Seconds, float Loudness, bool Loops, Func<Synth, Signal> Layers)
{
    private const float Ceiling = 0.9f;
    private const float LowestHertz = 28;
    private const float FadeShare = 0.12f;

    public static Recipe Once(float seconds, float loudness, Func<Synth, Signal> layers) => new(seconds, loudness, false, layers);

    public static Recipe Loop(float seconds, float loudness, Func<Synth, Signal> layers) => new(seconds, loudness, true, layers);

    /// <summary>The name also seeds the noise: one recipe under two names gives two takes of the same sound.</summary>
    public Sound ToSound(string name) => new(name, Seconds, buffer =>
    {
        var seed = name.Aggregate(0, (hash, letter) => hash * 31 + letter);
        Finish(new Synth(buffer.Length, Loops, new SeededDice(seed))).Samples.CopyTo(buffer);
    });

    /// <summary>The one sound of this name, kept across scene loads.</summary>
    public Sound ToSharedSound(string name) => AssetCache.Get(name, () => ToSound(name));

    private Signal Finish(Synth synth)
    {
        var mix = Layers(synth).HighPass(LowestHertz);
        if (!Loops)
            mix *= synth.Line((Seconds * (1 - FadeShare), 1), (Seconds, 0));

        var gain = MathF.Pow(10, (Loudness - Meter.Loudness(mix.Samples)) / 20);
        return mix.Map(sample => Ceiling * MathF.Tanh(sample * gain / Ceiling));
    }
}
