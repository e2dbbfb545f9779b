namespace Vaulters.Content.Kit;

public sealed partial class Signal
{
    /// <summary>The resonance at which a filter has no hump.</summary>
    private const float Flat = 0.707f;

    private static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];

    private enum Pass { Low, Band, High }

    /// <summary>A loop goes through twice, so that it begins with the ringing that its own end leaves behind.</summary>
    private int Laps => loops ? 2 : 1;

    public Signal LowPass(Signal hertz, float resonance = Flat) => Filter(Pass.Low, hertz, resonance);

    public Signal HighPass(Signal hertz) => Filter(Pass.High, hertz, Flat);

    /// <summary>Keeps what lies about one pitch: a resonance of 1 colours, 20 rings.</summary>
    public Signal BandPass(Signal hertz, float resonance) => Filter(Pass.Band, hertz, resonance);

    /// <summary>Shapes a buzz into a vowel, given the two lowest resonances of the mouth.</summary>
    public Signal Formants(Signal first, Signal second) =>
        (BandPass(first, 5) + BandPass(second, 8) * 0.7f + BandPass(2700, 9) * 0.25f).Normalised();

    /// <summary>Adds a soft tail that dies away in the given time.</summary>
    public Signal Reverb(float amount, float seconds)
    {
        var tail = new float[samples.Length];
        for (var echo = 0; echo < EchoSeconds.Length; echo++)
        {
            var line = new float[Synth.SamplesIn(EchoSeconds[echo])];
            var feedback = MathF.Pow(Synth.Inaudible, EchoSeconds[echo] / seconds) * (echo % 2 == 0 ? 1 : -1);
            for (var i = 0; i < samples.Length * Laps; i++)
            {
                ref var heard = ref line[i % line.Length];
                if (i >= samples.Length * (Laps - 1))
                    tail[i % samples.Length] += heard;
                heard = (heard + samples[i % samples.Length]) * feedback;
            }
        }

        return this + new Signal(tail, loops).LowPass(3500) * (amount / MathF.Sqrt(EchoSeconds.Length));
    }

    /// <summary>A state-variable filter, which stays stable however fast its pitch is swept.</summary>
    private Signal Filter(Pass pass, Signal hertz, float resonance)
    {
        var filtered = new float[samples.Length];
        double damping = 1 / resonance, tunedTo = 0, step = 0, scale = 0, bandState = 0, lowState = 0;
        for (var lap = 0; lap < Laps; lap++)
        {
            for (var i = 0; i < filtered.Length; i++)
            {
                if (hertz[i] != tunedTo)
                {
                    tunedTo = hertz[i];
                    step = Math.Tan(Math.PI * tunedTo / Sound.SampleRate);
                    scale = 1 / (1 + step * (step + damping));
                }

                var high = (samples[i] - (damping + step) * bandState - lowState) * scale;
                var band = step * high + bandState;
                var low = step * band + lowState;
                (bandState, lowState) = (band + step * high, low + step * band);
                filtered[i] = (float)(pass == Pass.Low ? low : pass == Pass.High ? high : band * damping);
            }
        }

        return new(filtered, loops);
    }
}
