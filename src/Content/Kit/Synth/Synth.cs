namespace Vaulters.Content.Kit;

/// <summary>
/// The source of one sound's signals, all of the same length. When the sound is a loop, each of them joins its own beginning exactly,
/// and so does whatever is made of them.
/// </summary>
public sealed partial class Synth(int length, bool loops, SeededDice dice)
{
    /// <summary>What is left of a sound when its decay time has passed: 60 dB down.</summary>
    internal const float Inaudible = 0.001f;

    public SeededDice Dice => dice;

    private float Seconds => length / (float)Sound.SampleRate;

    internal static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    /// <summary>Straight lines through the points, level before the first and after the last.</summary>
    public Signal Line(params (float Seconds, float Value)[] points) => OverTime(time =>
    {
        var next = 1;
        while (next < points.Length - 1 && points[next].Seconds < time)
            next++;

        var (from, to) = (points[next - 1], points[next]);
        return Scalar.Blend(from.Value, to.Value, Scalar.Fraction(from.Seconds, to.Seconds, time));
    });

    /// <summary>Moves quickly at first, and has all but arrived after the given time.</summary>
    public Signal Glide(float from, float to, float seconds) => OverTime(time => to + (from - to) * MathF.Exp(-3 * time / seconds));

    /// <summary>The envelope of something struck: up to 1 within the attack, then dying away.</summary>
    public Signal Decay(float seconds, float attack = 0.001f)
    {
        var rate = MathF.Log(Inaudible) / seconds;
        return OverTime(time => time < attack ? time / attack : time > 2 * seconds + attack ? 0 : MathF.Exp(rate * (time - attack)));
    }

    /// <summary>The envelope of something that passes by: smoothly up to 1 and smoothly back.</summary>
    public Signal Swell(float peakAt, float endAt) => Line((0, 0), (peakAt, 1), (endAt, 0)).Map(level => Scalar.SmoothStep(0, 1, level));

    /// <summary>Drifts at random about 1, by up to the depth, turning so many times a second.</summary>
    public Signal Wander(float hertz, float depth)
    {
        var turns = new float[Math.Max(2, (int)(hertz * Seconds))];
        for (var i = 0; i < turns.Length; i++)
            turns[i] = 1 + dice.Range(-depth, depth);

        return OverTime(time =>
        {
            var place = time / Seconds * turns.Length;
            return Scalar.SmoothStep(turns[(int)place % turns.Length], turns[((int)place + 1) % turns.Length], place % 1);
        });
    }

    /// <summary>Short sounds, each made anew, that crowd at the start and thin out and fade over the given time.</summary>
    public Signal Scatter(int count, float seconds, float grainSeconds, Func<Synth, Signal> grain) =>
        Grains(count, grainSeconds, grain, () =>
        {
            var lateness = MathF.Pow(dice.Value, 1.7f);
            return (lateness * seconds, (1 - 0.85f * lateness) * dice.Range(0.4f, 1));
        });

    /// <summary>Short sounds, each made anew, that fall at random all through the sound.</summary>
    public Signal Patter(int perSecond, float grainSeconds, Func<Synth, Signal> grain) =>
        Grains((int)(perSecond * Seconds), grainSeconds, grain, () => (dice.Value * Seconds, dice.Range(0.2f, 1)));

    private Signal Grains(int count, float grainSeconds, Func<Synth, Signal> grain, Func<(float Seconds, float Gain)> place)
    {
        var mix = new float[length];
        var small = new Synth(SamplesIn(grainSeconds), loops: false, dice);
        for (var i = 0; i < count; i++)
        {
            var (seconds, gain) = place();
            (grain(small) * gain).AddTo(mix, SamplesIn(seconds), wraps: loops);
        }

        return new(mix, loops);
    }

    private Signal OverTime(Func<float, float> valueAt)
    {
        var samples = new float[length];
        for (var i = 0; i < length; i++)
            samples[i] = valueAt(i / (float)Sound.SampleRate);
        return new(samples, loops);
    }
}
