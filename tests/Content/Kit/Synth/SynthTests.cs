/*
 * Checks the sound kit by measuring finished samples: the peak behind each filter, the step
 * between neighbouring samples of a loop, and the loudness of a recipe.
 */
using Vaulters.Content.Kit;

namespace Vaulters.Content.Tests.Kit;

public sealed class SynthTests
{
    /// <summary>
    /// At the cut-off of 1000 Hz both filters pass 0.707. A tenth of that pitch gets through the
    /// high-pass at 0.1 squared, or 0.01.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 0.01f)]
    [InlineData(1000, 0.707f, 0.707f)]
    [InlineData(8000, 0.012f, 1)]
    public void Filters_pass_their_own_side_of_the_pitch_and_stop_the_other(float hertz, float lowPassed, float highPassed)
    {
        var tone = new Synth(Sound.SampleRate, loops: true, new SeededDice(1)).Sine(hertz);

        Assert.Equal(lowPassed, Meter.Peak(tone.LowPass(1000).Samples), 0.01f);
        Assert.Equal(highPassed, Meter.Peak(tone.HighPass(1000).Samples), 0.01f);
    }

    [Fact]
    public void A_loop_joins_itself_even_when_its_note_does_not_fit_its_length()
    {
        // Half a second holds 50.25 waves of 100.5 Hz, so the bare tone would jump at the join.
        var samples = Recipe.Loop(0.5f, -20, s => s.Sine(100.5f).BandPass(100, 3).Reverb(0.5f, 0.2f).After(0.123f)).ToSound("hum").Samples;
        var peak = Meter.Peak(samples);
        // A sine's largest step between samples is peak × 2π × pitch / sample rate.
        var steepest = peak * MathF.Tau * 101 / Sound.SampleRate;

        // The modulo sets the last sample against the first, which tests the join itself.
        for (var i = 0; i < samples.Length; i++)
            Assert.InRange(MathF.Abs(samples[i] - samples[(i + 1) % samples.Length]), 0, steepest * 1.05f);
    }

    [Theory]
    [InlineData(0.001f)]
    [InlineData(50)]
    public void A_recipe_comes_out_at_its_loudness_whatever_the_level_of_its_layers(float level) =>
        Assert.Equal(-20, Meter.Loudness(Recipe.Once(0.5f, -20, s => s.Hiss(900) * level).ToSound("hiss").Samples), 0.3f);
}
