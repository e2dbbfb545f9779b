/*
 * Synthesizes the driver's cries and the knocks of his body. A cry starts in Throat, a buzz that
 * follows a line of pitches, and passes through Formants, whose two moving resonances shape the
 * vowels; level lines open and close the voice between syllables. SoundBank picks the grunt, the
 * pizza call and the tumbles by clip type, while DriverVoice takes the three cheers.
 */
namespace Vaulters.Content.Sounds;

/// <summary>The driver's body and voice. He is a toy in a padded suit: his falls are comic, never cruel.</summary>
internal static class DriverSounds
{
    public static Recipe Grunt => Recipe.Once(0.36f, Mix.Blow - 1, s =>
    {
        var ugh = Throat(s, s.Line((0, 150), (0.05f, 178), (0.3f, 105))).Formants(s.Glide(700, 480, 0.3f), s.Glide(1220, 950, 0.3f));
        return s.Thump(85, 0.16f) * 0.6f + s.Smack(600, 0.07f) * 0.4f + ugh * s.Line((0.01f, 0), (0.04f, 1), (0.15f, 0.7f), (0.32f, 0));
    });

    public static Recipe WooHoo => Recipe.Once(0.95f, Mix.Reward, s =>
    {
        var throat = Throat(s, s.Line((0, 260), (0.16f, 400), (0.3f, 370), (0.42f, 520), (0.6f, 500), (0.95f, 360)));
        // The voice is shut from 0.27 to 0.33 s to part the two syllables. Breath, which comes in
        // at 0.24 s, is added outside this line so that it can fill the gap as the "h".
        var voiced = s.Line((0, 0), (0.06f, 0.8f), (0.2f, 0.8f), (0.27f, 0), (0.33f, 0), (0.4f, 1), (0.65f, 0.8f), (0.95f, 0));
        return (throat * voiced + Breath(s).After(0.24f)).Formants(s.Glide(300, 460, 0.3f), s.Glide(620, 920, 0.3f));
    });

    public static Recipe Yahoo => Recipe.Once(1, Mix.Reward, s =>
    {
        var throat = Throat(s, s.Line((0, 230), (0.2f, 320), (0.34f, 330), (0.44f, 470), (0.65f, 450), (1, 310)));
        var voiced = s.Line((0, 0), (0.06f, 0.8f), (0.24f, 1), (0.3f, 0), (0.35f, 0), (0.42f, 0.8f), (0.7f, 0.6f), (1, 0));
        // The lower resonance rises to 820 Hz for the open "ya" and falls to 430 for the "hoo",
        // while the upper one drops from 2200 to 880. Both must keep time with the voiced line.
        var jaw = s.Line((0.03f, 300), (0.13f, 820), (0.26f, 800), (0.38f, 430));
        var tongue = s.Line((0.03f, 2200), (0.15f, 1300), (0.38f, 880));
        return (throat * voiced + Breath(s).After(0.27f)).Formants(jaw, tongue);
    });

    public static Recipe Whee => Recipe.Once(0.9f, Mix.Reward, s =>
    {
        var throat = Throat(s, s.Line((0, 240), (0.25f, 410), (0.5f, 430), (0.9f, 340)) * (1 + s.Sine(6) * 0.015f));
        return throat.Formants(370, s.Line((0.06f, 700), (0.2f, 2350))) * s.Swell(0.2f, 0.9f);
    });

    /// <summary>"Pizza!"</summary>
    public static Recipe PizzaCall => Recipe.Once(0.75f, Mix.Fanfare - 1, s =>
    {
        var throat = Throat(s, s.Line((0, 220), (0.16f, 290), (0.36f, 250), (0.7f, 170)));
        var pi = s.Smack(800, 0.04f) * 0.3f + throat.Formants(310, 2300) * s.Line((0.025f, 0), (0.05f, 1), (0.17f, 0.9f), (0.21f, 0));
        var zz = (s.Hiss(5500, 2) * s.Swell(0.015f, 0.12f)).After(0.26f) * 0.25f;
        // The same throat is shaped a second time for the last vowel. The first syllable is closed
        // by 0.21 s, the hiss of the "zz" starts at 0.26 and this opens at 0.35, so the three
        // follow one another.
        var a = throat.Formants(s.Line((0.35f, 550), (0.42f, 800)), s.Line((0.35f, 1600), (0.44f, 1250)));
        return pi + zz + a * s.Line((0.35f, 0), (0.39f, 1), (0.55f, 0.8f), (0.72f, 0));
    });

    /// <summary>A light knock of a limb, with the tap of the helmet.</summary>
    public static Recipe Tumble(float thump, float helmet) => Recipe.Once(0.28f, Mix.Blow - 1, s =>
        s.Thump(thump, 0.2f) + s.Smack(thump * 6, 0.11f) * 0.9f + s.Wood(helmet, 0.07f).After(0.012f) * 0.5f + Cloth(s));

    private static Signal Cloth(Synth s) => s.Hiss(1900) * s.Wander(60, 0.8f) * s.Decay(0.25f, attack: 0.02f) * 0.1f;

    private static Signal Breath(Synth s) => s.Hiss(1000, 0.6f) * s.Swell(0.07f, 0.16f) * 0.35f;

    /// <summary>
    /// The wander multiplies the pitch, so the roughness keeps its proportion on high and low notes
    /// alike. The faint hiss adds air to the buzz.
    /// </summary>
    private static Signal Throat(Synth s, Signal hertz) => s.Buzz(hertz * s.Wander(60, 0.02f)) + s.Hiss(1500, 0.5f) * 0.08f;
}
