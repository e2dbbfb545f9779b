namespace Vaulters.Content.Sounds;

/// <summary>
/// Engines and tyres. An engine's pitch follows the speed, and is 3 to 6 at the foot of the ramp:
/// so each is made low and dull, to be a howl there and not a whistle.
/// </summary>
internal static class VehicleSounds
{
    private static readonly float[] EightCylinders = [1, 0.62f, 0.9f, 0.7f, 1, 0.8f, 0.55f, 0.85f];
    private static readonly float[] FourCylinders = [1, 0.78f, 0.92f, 0.7f];
    private static readonly float[] TwoCylinders = [1, 0.55f];

    public static Recipe Engine => Recipe.Loop(3, Mix.Machine - 3, s => Combustion(s, 48, pipe: 135, EightCylinders));

    public static Recipe RevvingEngine => Recipe.Loop(2, Mix.Machine, s => Combustion(s, 112, pipe: 330, FourCylinders));

    public static Recipe BikeEngine => Recipe.Loop(2, Mix.Machine - 2, s => Combustion(s, 62, pipe: 230, TwoCylinders));

    public static Recipe ElectricMotor => Recipe.Loop(2, Mix.Machine - 4, s =>
    {
        var turning = 82 * s.Wander(3, 0.004f);
        return s.Tone(turning, 0.6f, 1, 0.2f, 0.4f, 0, 0.12f) + s.Sine(turning * 5.06f) * 0.15f + s.Rumble(260) * 0.3f;
    });

    public static Recipe Propeller => Recipe.Loop(2, Mix.Machine - 2, s =>
    {
        var blades = s.Pulses(34, 4, 1, 0.85f);
        return (s.Buzz(68 * s.Wander(4, 0.006f), harmonics: 14) * (0.5f + blades) + s.Hiss(380) * blades * 0.7f).LowPass(800);
    });

    public static Recipe Skateboard => Recipe.Loop(2.4f, Mix.Machine - 2, s =>
    {
        var joints = s.Pulses(10, 22, 1, 0.8f, 0, 0, 0, 0, 0, 0);
        return s.Hiss(320, 1.5f) * s.Wander(30, 0.35f) + s.Hiss(1300, 3) * s.Wander(12, 0.4f) * 0.25f + s.Hiss(750, 2) * joints * 4;
    });

    /// <summary>It covers the first seconds of a run, in which the engine's loop is still too slow to be heard.</summary>
    public static Recipe Ignition => Recipe.Once(2, Mix.Fanfare - 1, s =>
    {
        var starter = s.Buzz(150 + s.Sine(15) * 25).BandPass(700, 1) * s.Pulses(15, 3, 1) * s.Swell(0.03f, 0.26f);
        var revs = s.Line((0.1f, 35), (0.3f, 125), (0.42f, 135), (0.9f, 72), (2, 44));
        var engine = Combustion(s, revs, pipe: 240, EightCylinders);
        return starter + engine * s.Line((0.08f, 0), (0.2f, 1), (0.5f, 0.9f), (1.1f, 0.5f), (2, 0.1f));
    });

    public static Recipe Skid => Recipe.Loop(2, Mix.Machine - 2, s =>
    {
        var squeal = 980 * s.Wander(7, 0.05f) * s.Wander(70, 0.025f);
        return s.Tone(squeal, 1, 0.3f, 0.08f) * s.Wander(25, 0.6f) * 0.5f + s.Hiss(squeal * 1.26f, 14) * 0.5f + s.Hiss(450) * 0.55f;
    });

    public static Recipe Siren => Recipe.Loop(2, Mix.Machine - 1, s =>
        s.Tone(760 + s.Sine(1) * 170, 1, 0.25f, 0.35f, 0.08f, 0.1f).Reverb(0.3f, 0.4f));

    /// <summary>The lever's clunk and the revs falling into the next gear; each gear sits a little higher.</summary>
    public static Recipe GearChange(int gear) => Recipe.Once(0.5f, Mix.Machine, s =>
    {
        var lever = s.Metal(380 + 45 * gear, 0.07f) * 0.6f + s.Thump(95, 0.1f).After(0.04f) * 0.8f;
        var revs = Combustion(s, s.Glide(150 + 16 * gear, 80 + 14 * gear, 0.25f), pipe: 280, FourCylinders) * s.Swell(0.1f, 0.5f);
        return lever + revs + s.Hiss(3000, 2) * s.Decay(0.3f, attack: 0.03f) * 0.04f * gear;
    });

    /// <summary>Uneven firing pulses that ring in an exhaust pipe, with a rasp on each and a rumble below.</summary>
    private static Signal Combustion(Synth s, Signal firingHertz, float pipe, float[] cylinders)
    {
        var firing = s.Pulses(firingHertz * s.Wander(9, 0.015f), 11, cylinders) * s.Wander(40, 0.15f);
        var exhaust = firing.HighPass(35) * 0.6f + firing.BandPass(pipe, 3) * 1.6f + firing.BandPass(pipe * 2.3f, 4) * 1.8f;
        return (exhaust + s.Hiss(pipe * 4) * firing * 0.22f + s.Rumble(110) * 0.1f).Drive(2).LowPass(pipe * 7);
    }
}
