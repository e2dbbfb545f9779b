namespace Vaulters.Content.Kit;

public sealed partial class Synth
{
    private const int TableSize = 2048;

    /// <summary>The average level of all filtered noise, however narrow, so that recipes can weigh it against a tone.</summary>
    private const float NoiseLevel = 0.5f;

    public Signal Sine(Signal hertz) => Phase(hertz).Map(static phase => MathF.Sin(phase * MathF.Tau));

    /// <summary>A note with the given strengths of its first, second and further harmonics.</summary>
    public Signal Tone(Signal hertz, params float[] harmonics)
    {
        var table = new float[TableSize + 2];
        for (var i = 0; i < table.Length; i++)
        {
            for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
                table[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / TableSize);
        }

        return Phase(hertz).Map(phase =>
        {
            var place = phase * TableSize;
            return float.Lerp(table[(int)place], table[(int)place + 1], place - (int)place);
        });
    }

    /// <summary>A reedy note, as of a horn or a throat.</summary>
    public Signal Buzz(Signal hertz, int harmonics = 24) =>
        Tone(hertz, [.. Enumerable.Range(1, harmonics).Select(number => 0.6f / number)]);

    /// <summary>Puffs between 0 and 1, so many a second, whose strengths repeat the pattern: the cylinders of an engine.</summary>
    public Signal Pulses(Signal hertz, float sharpness, params float[] pattern) => Phase(hertz * (1f / pattern.Length)).Map(phase =>
    {
        var place = phase * pattern.Length;
        var rise = place % 1 * sharpness;
        return pattern[(int)place % pattern.Length] * rise * rise * MathF.Exp(2 - 2 * rise);
    });

    /// <summary>Noise about one pitch: a resonance of 1 is a breath, 20 a whistle.</summary>
    public Signal Hiss(Signal hertz, float resonance = 1) => Levelled(WhiteNoise().BandPass(hertz, resonance).LowPass(hertz * 2));

    /// <summary>Noise below one pitch.</summary>
    public Signal Rumble(Signal hertz) => Levelled(WhiteNoise().LowPass(hertz).LowPass(hertz));

    private static Signal Levelled(Signal noise) => noise * (NoiseLevel / Meter.Average(noise.Samples));

    private Signal WhiteNoise() => OverTime(_ => dice.Range(-1f, 1f));

    /// <summary>From 0 to 1 in each cycle. A loop is detuned by the hair that makes its count of cycles whole.</summary>
    private Signal Phase(Signal hertz)
    {
        double cycles = 0;
        for (var i = 0; i < length; i++)
            cycles += hertz[i] / (double)Sound.SampleRate;

        var stretch = loops ? Math.Max(1, Math.Round(cycles)) / cycles : 1;
        var phases = new float[length];
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            phases[i] = (float)(phase - Math.Floor(phase));
            phase += hertz[i] * stretch / Sound.SampleRate;
        }

        return new(phases, loops);
    }
}
