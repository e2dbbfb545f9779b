namespace Vaulters.Engine.Audio;

/// <summary>Adds the playing sounds up into one mono stream at <see cref="Sound.SampleRate"/>, for speakers to pull from.</summary>
public static class Mixer
{
    private const int VoiceCount = 48;

    private static readonly Lock Gate = new();
    private static readonly Voice[] Voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private static readonly Limiter Limiter = new();
    private static float masterGain = 1;

    /// <summary>From 0 to 1, over everything that plays.</summary>
    public static float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether speakers are listening. Until they are, no sound is synthesised or mixed.</summary>
    public static bool IsConnected { get; private set; }

    /// <summary>Called by the speakers, before the first scene loads.</summary>
    public static void Connect() => IsConnected = true;

    public static void Disconnect()
    {
        IsConnected = false;
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Silence();
        }
    }

    /// <summary>Writes the next stretch of sound, between -1 and 1. Safe on any thread; allocates nothing.</summary>
    public static void Fill(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.IsSounding)
                    voice.AddTo(output);
            }

            // While the game is paused no frame runs to end a loop, and an engine would drone on.
            var wantedGain = Lifecycle.IsPaused ? 0 : MasterVolume;
            for (var i = 0; i < output.Length; i++)
                output[i] = Limiter.Process(output[i]) * float.Lerp(masterGain, wantedGain, (i + 1f) / output.Length);

            masterGain = wantedGain;
        }
    }

    internal static Voice? Start(SoundSource source, Sound sound, double fromSeconds)
    {
        if (!IsConnected)
            return null;

        sound.PrepareNow();
        lock (Gate)
        {
            var voice = LeastImportantVoice();
            voice.Start(source, sound, fromSeconds);
            return voice;
        }
    }

    internal static void Follow(Voice? voice, SoundSource source)
    {
        lock (Gate)
        {
            if (voice is not null && ReferenceEquals(voice.Source, source))
                voice.Follow(source);
        }
    }

    internal static void Release(Voice? voice, SoundSource source)
    {
        lock (Gate)
        {
            if (voice is not null && ReferenceEquals(voice.Source, source))
                voice.Release();
        }
    }

    private static Voice LeastImportantVoice()
    {
        var least = Voices[0];
        foreach (var voice in Voices)
        {
            if (voice.Importance < least.Importance)
                least = voice;
        }

        return least;
    }
}
