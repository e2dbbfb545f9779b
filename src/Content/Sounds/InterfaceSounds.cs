/*
 * Describes the sounds of buttons, score displays, rewards and coins, which SoundBank.RecipeOf
 * picks by clip type. Notes is imported statically, so pitches appear as bare names such as G5,
 * and the melodic sounds draw on a few notes that agree with each other. Most recipes are short
 * layers in which After staggers the entries, so an entry's delay and its fade must fit within the
 * recipe's length.
 */
using static Vaulters.Content.Kit.Notes;

namespace Vaulters.Content.Sounds;

/// <summary>Buttons, counters and rewards: round, wooden and in tune with each other.</summary>
internal static class InterfaceSounds
{
    public static Recipe Button => Recipe.Once(0.12f, Mix.Button, s =>
        s.Bubble(430, 0.1f) + s.Wood(1150, 0.03f) * 0.35f + s.Thump(160, 0.05f) * 0.3f);

    /// <summary>
    /// Two low buzzes a fourth apart, falling from 196 to 147 Hz. The first has faded by 0.1 s,
    /// before the second enters at 0.11 and ends at 0.28, inside the 0.3 s of the recipe.
    /// </summary>
    public static Recipe Refusal => Recipe.Once(0.3f, Mix.Button, s =>
        (s.Buzz(196) * s.Swell(0.008f, 0.1f) + (s.Buzz(147) * s.Swell(0.008f, 0.17f)).After(0.11f)).LowPass(900));

    public static Recipe Slide => Recipe.Once(0.26f, Mix.Detail, s => s.Hiss(s.Glide(450, 1900, 0.3f), 1.6f) * s.Swell(0.08f, 0.26f));

    public static Recipe PointsShow => Recipe.Once(0.4f, Mix.Button, s =>
        s.Marimba(G5, 0.22f) * 0.7f + s.Marimba(C6, 0.33f).After(0.06f) + s.Hiss(2400, 2) * s.Swell(0.04f, 0.12f) * 0.08f);

    /// <summary>
    /// The tone slides down an octave, the opposite of PointsShow, which steps up from G5 to C6.
    /// </summary>
    public static Recipe PointsHide => Recipe.Once(0.2f, Mix.Detail, s =>
        s.Tone(s.Glide(G5, G4, 0.14f), 1, 0.15f) * s.Decay(0.2f, attack: 0.01f)
        + s.Hiss(s.Glide(1800, 600, 0.2f), 2) * s.Swell(0.04f, 0.18f) * 0.2f);

    public static Recipe ResultPage => Recipe.Once(1.3f, Mix.Fanfare - 2, s =>
    {
        var rush = s.Hiss(s.Glide(400, 2200, 0.3f), 1.5f) * s.Swell(0.13f, 0.25f) * 0.25f;
        var chord = s.Marimba(C4, 0.8f) + s.Marimba(G4, 0.8f) * 0.7f + s.Peal(0.03f, 1.5f, C5, E5, G5) * 0.7f;
        return (rush + chord.After(0.12f)).Reverb(0.3f, 0.9f);
    });

    public static Recipe Upgrade => Recipe.Once(1, Mix.Fanfare, s =>
    {
        // Each spark picks one of three notes at random and doubles it, an octave up, so the
        // scatter is irregular yet stays in tune with the peal.
        var sparkle = s.Scatter(8, 0.35f, 0.15f, spark => spark.Sine(spark.Dice.Pick([G6, A6, C7]) * 2) * spark.Decay(0.14f));
        return (s.Thump(130, 0.15f) * 0.6f + s.Peal(0.055f, 0.9f, C5, E5, G5, C6) + sparkle.After(0.18f) * 0.15f).Reverb(0.25f, 0.7f);
    });

    public static Recipe Flag => Recipe.Once(0.7f, Mix.Reward, s =>
    {
        // The pitch swings by up to 9% either way, 17 times a second, and the decay shrinks the
        // swing until the note settles on G4.
        var quiver = s.Tone(G4 * (1 + s.Sine(17) * s.Decay(0.9f) * 0.09f), 1, 0.4f, 0.15f) * s.Decay(0.6f, attack: 0.005f);
        return s.Wood(240, 0.1f) + s.Smack(1400, 0.04f) * 0.4f + quiver * 0.5f + s.Bell(G5, 0.55f).After(0.07f) * 0.4f;
    });

    public static Recipe Coin => Recipe.Once(0.7f, Mix.Reward, s =>
        (s.Bell(G6, 0.25f) * 0.7f + s.Bell(C7, 0.8f).After(0.06f) + s.Glass(3900, 0.05f) * 0.2f).Reverb(0.15f, 0.4f));

    /// <summary>
    /// The same rising fourth as Coin, from other notes, but shorter, without reverb and 3 dB lower
    /// (-24 against -21).
    /// </summary>
    public static Recipe ShortCoin => Recipe.Once(0.3f, Mix.Button, s =>
        s.Bell(E6, 0.12f) * 0.6f + s.Bell(A6, 0.33f).After(0.03f) + s.Glass(3700, 0.03f) * 0.15f);

    public static Recipe CoinSpill => Recipe.Once(0.55f, Mix.Reward - 1, s =>
        s.Peal(0.045f, 0.55f, C6, G6) + s.Scatter(9, 0.3f, 0.15f, coin => coin.Glass(coin.Dice.Range(2300f, 3600f), 0.14f)) * 0.4f);

    /// <summary>Played again and again while the multiplier's needle runs, so it comes in bursts.</summary>
    public static Recipe Blender => Recipe.Once(2, Mix.Reward, s =>
    {
        // The motor spins up from 90 to 165 Hz in the first quarter of a second, then holds its
        // speed with a slight waver.
        var motor = s.Buzz(s.Glide(90, 165, 0.25f) * s.Wander(5, 0.04f), harmonics: 12).LowPass(1100, 1.5f);
        var slosh = s.Hiss(900 * s.Wander(9, 0.4f), 2) * s.Wander(14, 0.7f);
        var coins = s.Patter(16, 0.07f, coin => coin.Glass(coin.Dice.Range(1800f, 3000f), 0.06f));
        // The line climbs from nothing in 0.04 s, so that the motor does not start with a click.
        return (motor + slosh * 0.3f + coins * 0.35f) * s.Line((0, 0), (0.04f, 1));
    });

    /// <summary>A count plays two of these by turns, a dozen a second and ever higher.</summary>
    public static Recipe Tick(float hertz) => Recipe.Once(0.07f, Mix.Detail, s => s.Marimba(hertz, 0.07f) + s.Smack(2000, 0.008f) * 0.2f);
}
