/*
 * Holds the sound of each ClipType to limits on distinctness, level and how it starts and ends.
 * IsLooped splits the clips in two: loops must join end to start smoothly, and the others must
 * start and end near zero.
 */
using Vaulters.Content.Kit;
using Vaulters.Content.Sounds;
using static Vaulters.World.SfxManager;

namespace Vaulters.Content.Tests.Sounds;

public sealed class SoundBankTests
{
    private static readonly ClipType[] Clips = Enum.GetValues<ClipType>();

    [Fact]
    public void Every_clip_has_a_recipe_of_its_own()
    {
        // Under one name all recipes draw the same noise, so two clips that share a recipe come out alike.
        var takes = Clips.Select(clip => SoundBank.RecipeOf(clip).ToSound("same").Samples[..2000].ToArray());

        Assert.Distinct(takes.Select(take => string.Join(' ', take)));
    }

    [Fact]
    public void No_sound_clips_or_is_too_loud_or_too_quiet() => Assert.All(Clips, clip =>
    {
        var samples = SoundBank.For(clip).Samples;
        Assert.InRange(Meter.Peak(samples), 0.05f, 0.9f);
        Assert.InRange(Meter.Loudness(samples), -29, -11);
    });

    [Fact]
    public void Loops_are_no_rougher_at_the_seam_than_elsewhere() => Assert.All(Clips.Where(IsLooped), clip =>
    {
        var samples = SoundBank.For(clip).Samples;
        // The last two samples followed by the first two are what is heard as the loop repeats;
        // their bend may not exceed the sharpest one inside the clip.
        Assert.InRange(SharpestBend([.. samples[^2..], .. samples[..2]]), 0, SharpestBend(samples));
        Assert.InRange(Meter.Average(samples[^4000..]) / Meter.Average(samples[..4000]), 0.5f, 2);
    });

    [Fact]
    public void The_other_sounds_begin_and_end_in_silence() => Assert.All(Clips.Where(clip => !IsLooped(clip)), clip =>
    {
        var samples = SoundBank.For(clip).Samples;
        Assert.InRange(Meter.Peak([samples[0], samples[^1]]), 0, 0.002f);
    });

    /// <summary>
    /// Goes by the clip's name, with two exceptions listed by hand. A new loop without "Loop" in
    /// its name must be added here, or it is tested for silent ends.
    /// </summary>
    private static bool IsLooped(ClipType clip) => clip.ToString().Contains("Loop") || clip is ClipType.rain or ClipType.truckSirens;

    /// <summary>
    /// Takes the largest second difference. A straight ramp gives 0, while 0, 0, 1 gives 1; fewer
    /// than three samples give 0.
    /// </summary>
    private static float SharpestBend(ReadOnlySpan<float> samples)
    {
        var sharpest = 0f;
        for (var i = 2; i < samples.Length; i++)
            sharpest = MathF.Max(sharpest, MathF.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));
        return sharpest;
    }
}
