namespace Vaulters.Content.Kit;

/// <summary>The struck things that recipes are layered from. Each peaks near 1 and has died away after its seconds.</summary>
public static class Instruments
{
    private static readonly float[] BellModes = [1, 2, 3.01f, 4.2f];
    private static readonly float[] BarModes = [1, 3.93f];
    private static readonly float[] PlateModes = [1, 1.47f, 2.09f, 2.56f, 3.39f, 4.18f, 5.43f, 6.79f];
    private static readonly float[] PlankModes = [1, 1.58f, 2.57f, 3.9f];
    private static readonly float[] ShardModes = [1, 1.53f, 2.32f];

    extension(Synth synth)
    {
        /// <summary>The weight of a blow. It is overdriven, so that speakers too small for its pitch still tell of it.</summary>
        public Signal Thump(float hertz, float seconds) =>
            (synth.Sine(synth.Glide(hertz * 2.6f, hertz, seconds / 5)) * synth.Decay(seconds)).Drive(1.8f);

        /// <summary>A burst of noise: a slap, a snap or a crunch, by its pitch and length.</summary>
        public Signal Smack(float hertz, float seconds) => synth.Hiss(hertz, 0.8f) * synth.Decay(seconds);

        /// <summary>A drop or a bubble: a short note that bends upwards.</summary>
        public Signal Bubble(float hertz, float seconds) =>
            synth.Sine(synth.Glide(hertz, hertz * 1.9f, seconds * 1.5f)) * synth.Decay(seconds, attack: 0.002f);

        public Signal Bell(float hertz, float seconds) => synth.Modes(hertz, seconds, BellModes, brightness: 0.35f);

        public Signal Marimba(float hertz, float seconds) => synth.Modes(hertz, seconds, BarModes, brightness: 0.25f);

        public Signal Metal(float hertz, float seconds) => synth.Modes(hertz, seconds, PlateModes, brightness: 0.85f);

        public Signal Wood(float hertz, float seconds) => synth.Modes(hertz, seconds, PlankModes, brightness: 0.65f);

        public Signal Glass(float hertz, float seconds) => synth.Modes(hertz, seconds, ShardModes, brightness: 0.55f);

        /// <summary>Bells struck one after another.</summary>
        public Signal Peal(float secondsApart, float seconds, params float[] notes) =>
            notes.Select((hertz, i) => synth.Bell(hertz, seconds).After(i * secondsApart)).Aggregate((peal, bell) => peal + bell);

        /// <summary>A body that rings at several pitches, each weaker by the brightness and shorter than the one below.</summary>
        private Signal Modes(float hertz, float seconds, float[] ratios, float brightness) => ratios
            .Select((ratio, i) => synth.Sine(hertz * ratio) * synth.Decay(seconds / MathF.Sqrt(ratio)) * MathF.Pow(brightness, i))
            .Aggregate((body, mode) => body + mode)
            .Normalised();
    }
}
