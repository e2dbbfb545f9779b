namespace Vaulters.Engine.Audio;

/// <summary>
/// Plays one sound at a time. Whether it is playing is counted in game frames of real time, whatever the time scale, and is the same
/// with and without speakers. Volume, pitch and loop may change while it plays.
/// </summary>
public sealed class SoundSource : Component
{
    private static readonly Roster<SoundSource> Playing = new();

    public Sound? sound;
    /// <summary>From 0 to 1.</summary>
    public float volume = 1;
    /// <summary>The playback rate: 2 is an octave up and half as long.</summary>
    public float pitch = 1;
    public bool loop;

    private float delayLeft;
    private double position;
    private bool isPaused;
    private Voice? voice;

    /// <summary>True from <see cref="Play"/>, through any delay, until the sound ends or is stopped or paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the beginning, or from where it was paused, after <paramref name="delay"/> seconds of real time.</summary>
    public void Play(float delay = 0)
    {
        if (sound is null || !Enabled || !Owner.IsActive)
            return;

        if (!isPaused)
            Stop();

        isPaused = false;
        IsPlaying = true;
        Playing.Add(this);
        delayLeft = delay;
        if (delay <= 0)
            voice = Mixer.Start(this, sound, position);
    }

    public void Stop()
    {
        Pause();
        isPaused = false;
        position = 0;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        Mixer.Release(voice, this);
        EndPlaying();
        isPaused = true;
    }

    /// <summary>Moves every playing source on by one frame.</summary>
    internal static void AdvanceAll(float seconds)
    {
        foreach (var source in Playing)
            source.Advance(seconds);
    }

    protected override void OnCreate()
    {
        if (Mixer.IsConnected)
            sound?.PrepareInTurn();
    }

    protected override void OnDisable()
    {
        // A one-shot is left to ring out, or the click of every button that loads a scene would be cut off.
        if (!loop)
            voice = null;

        Stop();
    }

    private void Advance(float seconds)
    {
        if (sound is null)
        {
            Stop();
        }
        else if (delayLeft > 0)
        {
            delayLeft -= seconds;
            if (delayLeft <= 0)
                voice = Mixer.Start(this, sound, position);
        }
        else
        {
            Mixer.Follow(voice, this);
            MoveThrough(sound, seconds);
        }
    }

    private void MoveThrough(Sound played, float seconds)
    {
        position += seconds * Voice.PlayableRate(pitch);
        if (position < played.Seconds)
            return;

        if (loop)
        {
            position %= played.Seconds;
            return;
        }

        // The speakers lag a little behind the frames: the voice is left to ring out by itself.
        EndPlaying();
        position = 0;
    }

    private void EndPlaying()
    {
        voice = null;
        IsPlaying = false;
        Playing.Remove(this);
    }
}
