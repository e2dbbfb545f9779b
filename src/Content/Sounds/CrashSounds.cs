/*
 * Describes crashes, breakages and heavy landings as recipes for SoundBank.RecipeOf to pick from.
 * Fixed sounds are properties, while those with variants are methods that take pitches, counts or
 * times and derive their other figures from them. Wreck is the body of both car crashes, and Scrap
 * and Splinters supply metal and wooden debris to several recipes. Where Drive is used on a blow,
 * the lighter debris is often added after it, so that it stays crisp instead of being crushed into
 * the distortion.
 */
namespace Vaulters.Content.Sounds;

/// <summary>Things that hit and things that break. Each has a thump, a crunch and a tail of falling bits.</summary>
internal static class CrashSounds
{
    public static Recipe HornCrash => Recipe.Once(1.3f, Mix.Crash, s =>
    {
        // Both notes of the horn are multiplied by this, so they sink together and keep their
        // interval: by 0.75 s, 349 Hz has come down to about 314 and 440 to 396.
        var sag = s.Line((0.4f, 1), (0.75f, 0.9f));
        var horn = (s.Buzz(349 * sag, harmonics: 10) + s.Buzz(440 * sag, harmonics: 8)).LowPass(1700, 1.5f);
        // The horn is added to the finished wreck, so it escapes the drive and reverb in there. It
        // enters at 0.12 s, just behind the blow, and is silent by 0.75 s, when the sag ends.
        return Wreck(s, 52, 170) + horn * s.Line((0.12f, 0), (0.15f, 1), (0.55f, 0.8f), (0.75f, 0)) * 0.18f;
    });

    /// <summary>The reward of a run, and long enough to fill the slow fall of the pieces.</summary>
    public static Recipe Demolition => Recipe.Once(2.6f, Mix.Crash + 1, s =>
    {
        var burst = s.Scatter(50, 0.6f, 0.12f, crack => crack.Smack(crack.Dice.Range(300f, 2200f), 0.11f));
        var boom = s.Thump(44, 1.1f) + s.Rumble(s.Glide(1500, 200, 0.7f)) * s.Decay(2.2f, attack: 0.004f) + burst * 0.55f;
        var rubble = s.Scatter(48, 1.9f, 0.16f, block => block.Wood(block.Dice.Range(110f, 620f), 0.15f) + block.Smack(900, 0.05f) * 0.6f);
        // The drive and low-pass act on the boom alone; the reverb then puts everything in one
        // space. The rubble starts at 0.3 s and is scattered over 1.9 s, so its last blocks begin
        // by 2.2 s, inside the 2.6 s of the recipe.
        return (boom.Drive(2.5f).LowPass(5500) + rubble.After(0.3f) * 0.24f + Splinters(s, 60, 1.6f) * 0.15f).Reverb(0.3f, 1.2f);
    });

    /// <summary>
    /// Two metal tones 6 Hz apart beat against each other six times a second, which makes the ring
    /// shimmer.
    /// </summary>
    public static Recipe Clang => Recipe.Once(0.9f, Mix.Blow, s =>
        (s.Metal(410, 0.9f) + s.Metal(416, 0.6f) * 0.5f + s.Smack(2600, 0.03f) * 0.5f + s.Thump(120, 0.1f) * 0.4f).Reverb(0.2f, 0.5f));

    public static Recipe BarrierSnap => Recipe.Once(0.45f, Mix.Blow - 3, s =>
    {
        var snap = s.Smack(1900, 0.05f) + s.Wood(330, 0.16f) + s.Thump(110, 0.12f) * 0.5f + Splinters(s, 8, 0.18f) * 0.5f;
        return snap.Drive(2).Reverb(0.2f, 0.3f);
    });

    public static Recipe Spikes => Recipe.Once(0.8f, Mix.Blow, s =>
    {
        var escapingAir = s.Hiss(s.Glide(3600, 1500, 0.7f), 2.5f) * s.Decay(1, attack: 0.04f);
        return s.Thump(105, 0.16f) + s.Smack(1100, 0.06f) + s.Metal(1050, 0.35f) * 0.5f + escapingAir * 0.35f;
    });

    public static Recipe Splash => Recipe.Once(1.5f, Mix.Crash - 2, s =>
    {
        var plunge = s.Thump(70, 0.3f) * 0.6f + s.Smack(1200, 0.12f) + s.Bubble(130, 0.3f).After(0.08f) * 0.6f;
        var spray = s.Hiss(s.Glide(2800, 1100, 1), 0.7f) * s.Wander(45, 0.6f) * s.Decay(1.6f, attack: 0.09f);
        var bubbles = s.Scatter(45, 1.1f, 0.08f, bubble => bubble.Bubble(bubble.Dice.Range(300f, 1400f), 0.07f));
        return plunge + spray * 0.65f + bubbles.After(0.15f) * 0.28f;
    });

    /// <summary>
    /// The three pulse levels come round in turn, so at 12 pulses a second the strongest bite falls
    /// four times a second. Two seconds hold 24 pulses, eight whole rounds, and the loop ends on a
    /// full one.
    /// </summary>
    public static Recipe Shredder => Recipe.Loop(2, Mix.Machine - 1, s =>
        s.Buzz(58 * s.Wander(5, 0.02f)).LowPass(600, 2) + s.Hiss(850, 3) * s.Pulses(12, 6, 1, 0.6f, 0.8f) * 0.9f
        + s.Patter(12, 0.07f, scrap => scrap.Metal(scrap.Dice.Range(300f, 700f), 0.06f)) * 0.5f);

    /// <param name="thump">The pitch of the blow: lower is heavier.</param>
    /// <param name="panel">The pitch of the bodywork that buckles.</param>
    public static Recipe CarCrash(float thump, float panel) => Recipe.Once(1.3f, Mix.Crash, s => Wreck(s, thump, panel));

    public static Recipe GlassBreak(float pane, int shards) => Recipe.Once(1.1f, Mix.Blow - 2, s =>
    {
        var burst = s.Smack(3200, 0.2f) + s.Glass(pane, 0.25f) * 0.7f + s.Thump(150, 0.08f) * 0.5f;
        // Shards ring above the pane that they came from: a pane of 1500 Hz gives shards between
        // 1800 and 4500.
        var fall = s.Scatter(shards, 0.8f, 0.16f, shard => shard.Glass(pane * shard.Dice.Range(1.2f, 3), 0.15f));
        return (burst + fall.After(0.02f) * 0.4f).Reverb(0.2f, 0.5f);
    });

    public static Recipe WoodBreak(float plank) => Recipe.Once(0.8f, Mix.Blow, s =>
    {
        // The plank's pitch sets the rest: 210 Hz gives a thump at 84, and the pieces that fall
        // later knock between 252 and 630.
        var split = s.Thump(plank / 2.5f, 0.22f) * 0.7f + s.Wood(plank, 0.2f) + s.Smack(1500, 0.09f) + Splinters(s, 18, 0.2f) * 0.7f;
        var fall = s.Scatter(8, 0.45f, 0.11f, piece => piece.Wood(plank * piece.Dice.Range(1.2f, 3), 0.1f));
        return (split.Drive(2) + fall.After(0.14f) * 0.35f).Reverb(0.15f, 0.4f);
    });

    /// <summary>Something going through the shredder, which bites so many times a second.</summary>
    public static Recipe Shredding(float bites) => Recipe.Once(0.7f, Mix.Blow, s =>
    {
        // The motor's note follows the bite rate and sags under the load: 22 bites a second take
        // it from 110 Hz down to 66 in half a second.
        var labouring = s.Buzz(s.Glide(bites * 5, bites * 3, 0.5f));
        var chewing = s.Hiss(bites * 45, 1.5f) * s.Pulses(bites, 5, 1, 0.7f, 0.9f) * 1.5f + labouring * 0.4f;
        return (s.Thump(75, 0.2f) + chewing * s.Swell(0.03f, 0.7f) + Scrap(s, 12, 0.45f) * 0.6f).Drive(2).LowPass(5000);
    });

    /// <summary>A heavy landing, with a rattle and a bounce. It is blunt enough to serve for a figure as well as for a vehicle.</summary>
    public static Recipe Slam(float thump, float bounceAfter) => Recipe.Once(0.9f, Mix.Crash - 3, s =>
    {
        var crunch = s.Scatter(14, 0.18f, 0.08f, fold => fold.Smack(fold.Dice.Range(500f, 2200f), 0.075f));
        var blow = (s.Thump(thump, 0.35f) + s.Smack(thump * 7, 0.22f) + s.Metal(thump * 3.1f, 0.4f) * 0.6f + crunch * 0.6f).Drive(2);
        // The bounce is the same blow again, dulled by the low-pass, at about a third of the level
        // and bounceAfter seconds later.
        return (blow + blow.LowPass(700).After(bounceAfter) * 0.35f + Scrap(s, 7, 0.5f).After(0.1f) * 0.14f).Reverb(0.15f, 0.45f);
    });

    /// <summary>
    /// Returns a finished mix, reverb included, so a caller should only add to it. The scrap starts
    /// at 0.2 s and spreads over 0.8 s, which fits the 1.3 s that both callers ask for.
    /// </summary>
    private static Signal Wreck(Synth s, float thump, float panel)
    {
        var crunch = s.Scatter(36, 0.42f, 0.1f, fold => fold.Smack(fold.Dice.Range(400f, 2400f), 0.095f));
        var blow = s.Thump(thump, 0.6f) + s.Metal(panel, 0.9f) * 0.9f + s.Smack(700, 0.5f) * 0.8f + crunch * 0.6f;
        var tail = Scrap(s, 20, 0.8f).After(0.2f) * 0.26f + s.Rumble(260) * s.Decay(2, attack: 0.05f) * 0.25f;
        return (blow.Drive(2.5f).LowPass(6000) + tail).Reverb(0.2f, 0.7f);
    }

    /// <summary>
    /// Count and seconds together set the density: Wreck's 20 bits in 0.8 s come at 25 a second,
    /// Slam's 7 in 0.5 s at 14.
    /// </summary>
    private static Signal Scrap(Synth s, int count, float seconds) =>
        s.Scatter(count, seconds, 0.14f, bit => bit.Metal(bit.Dice.Range(450f, 1300f), 0.13f));

    private static Signal Splinters(Synth s, int count, float seconds) =>
        s.Scatter(count, seconds, 0.02f, fibre => fibre.Smack(fibre.Dice.Range(1200f, 3600f), 0.018f));
}
