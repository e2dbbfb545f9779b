/*
 * Describes the sounds of boosts, of air rushing past, and of rain and thunder. Each property
 * builds a new recipe when it is read: a length, a level based on Mix, and a function that mixes
 * signals from a Synth. SoundBank.RecipeOf picks them by clip type. Ignition, fling and thunder
 * play once; jet, wind, flutter and rain are loops.
 */
namespace Vaulters.Content.Sounds;

/// <summary>The boost, the wind of a flight, and the weather.</summary>
internal static class AirSounds
{
    public static Recipe BoostIgnition => Recipe.Once(1, Mix.Blow, s =>
        s.Thump(62, 0.45f) * 0.9f
        + s.Hiss(s.Glide(300, 2000, 0.5f), 1.3f) * s.Decay(1.1f, attack: 0.06f)
        + s.Rumble(380) * s.Decay(1.2f, attack: 0.02f) * 0.8f);

    public static Recipe Jet => Recipe.Loop(3, Mix.Machine + 1, s =>
    {
        var flame = s.Rumble(420) * s.Wander(32, 0.45f) + s.Hiss(1100 * s.Wander(3, 0.15f), 0.9f) * 0.4f;
        var crackle = s.Patter(35, 0.02f, pop => pop.Smack(pop.Dice.Range(700f, 2200f), 0.018f));
        return flame + crackle * 0.5f + s.Hiss(2300 * s.Wander(2, 0.02f), 25) * 0.06f;
    });

    /// <summary>A figure that is flung off, where a car would light its boost.</summary>
    public static Recipe Fling => Recipe.Once(0.7f, Mix.Fanfare - 1, s =>
    {
        // The sine shifts the pitch by 6% either way, 21 times a second, which gives the twang: at
        // 560 Hz it swings between about 526 and 594.
        var spring = s.Tone(s.Glide(150, 560, 0.45f) * (1 + s.Sine(21) * 0.06f), 1, 0.35f, 0.15f) * s.Decay(0.8f, attack: 0.01f);
        return s.Thump(90, 0.15f) * 0.6f + spring * 0.6f + s.Hiss(s.Glide(500, 2200, 0.5f), 2) * s.Swell(0.12f, 0.65f) * 0.45f;
    });

    public static Recipe Wind => Recipe.Loop(5, Mix.Weather, s =>
    {
        // One signal drives both the pitch and the strength of the two hisses, so a gust grows
        // higher and louder together.
        var gusts = s.Wander(1.4f, 0.3f);
        return (s.Hiss(520 * gusts, 1.2f) + s.Hiss(1150 * gusts, 9) * 0.22f) * gusts + s.Rumble(170) * s.Wander(9, 0.4f) * 0.7f;
    });

    /// <summary>The wind in a flying figure's clothes.</summary>
    public static Recipe Flutter => Recipe.Loop(4, Mix.Weather, s =>
    {
        var gusts = s.Wander(1.5f, 0.25f);
        return s.Hiss(800 * gusts, 1.6f) * gusts + s.Hiss(330) * s.Pulses(17 * gusts, 4, 1, 0.6f, 0.85f) * 1.6f;
    });

    public static Recipe Rain => Recipe.Loop(4, Mix.Detail, s =>
        s.Hiss(2600, 0.5f) * s.Wander(2, 0.15f) * 0.35f + s.Rumble(500) * 0.15f
        + s.Patter(70, 0.025f, drop => drop.Bubble(drop.Dice.Range(900f, 3200f), 0.02f)) * 0.7f);

    public static Recipe NearThunder => Recipe.Once(2, Mix.Blow, s =>
    {
        var crack = s.Scatter(26, 0.35f, 0.1f, fork => fork.Smack(fork.Dice.Range(600f, 2800f), 0.09f));
        return (crack * 0.7f + s.Rumble(s.Glide(900, 170, 0.8f)) * s.Wander(14, 0.6f) * s.Decay(4, attack: 0.02f)).Reverb(0.4f, 1.2f);
    });

    /// <summary>
    /// The second peak, 0.9 at 1.5 s, is the thunder rolling back. The line reaches zero at 4.5 s,
    /// the recipe's length, so change the two together or the tail is cut.
    /// </summary>
    public static Recipe FarThunder => Recipe.Once(4.5f, Mix.Machine, s =>
        s.Rumble(s.Glide(520, 130, 3) * s.Wander(4, 0.3f)) * s.Wander(7, 0.7f)
        * s.Line((0, 0), (0.3f, 1), (1, 0.55f), (1.5f, 0.9f), (2.8f, 0.35f), (4.5f, 0)));
}
