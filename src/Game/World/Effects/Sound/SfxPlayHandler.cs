/*
 * Hands a drawn effect to SfxManager and times it with two flags. InvokePlaySfx draws the effect
 * and calls PlaySfx, which either starts it at once or raises waitForPlay. In the latter case
 * OnFrame calls PlaySfx a second time when the delay has run out, and it also stops the effect
 * when waitForStop is set and its time is up. Fades run as sequences beside that clock and adjust
 * the manager's source, which is picked by clip type.
 */
namespace Vaulters.World;

/// <summary>Plays one effect from a list, with a delay, a timed stop and fades. It is enabled only while it watches the clock.</summary>
public sealed class SfxPlayHandler : Component
{
    private const float ShortestFade = 0.001f;
    /// <summary>
    /// Passed as the delay of the second PlaySfx call. Not being above 0, it cannot start another
    /// wait, and PlaySound turns it into no delay.
    /// </summary>
    private const float DelayIsOver = -1;

    public bool startOnAwake;
    /// <summary>A looping effect is stopped with its object in any case.</summary>
    public bool stopOnDisable;
    public bool loop;
    /// <summary>When above 0, the seconds after which the effect is stopped. Needs <see cref="useTimeForDelay"/>.</summary>
    public float playDuration = -1;
    public float volume = 1;
    public float pitch = 1;
    public float delay;
    /// <summary>The delay runs in game time, instead of on the sound source.</summary>
    public bool useTimeForDelay;
    public List<SfxManager.ClipType> clips = [];

    public bool useStartDuration;
    public float startDuration = 1;
    public float startVolume = 0.5f;
    public float startPitch = 0.5f;

    public bool useStopDuration;
    public float stopDuration = 1;
    public float stopVolume = 0.5f;
    public float stopPitch = 0.5f;

    /// <summary>
    /// Stops and fades act on this effect, so drawing another one redirects them.
    /// </summary>
    private SfxManager.ClipType playedSfx;
    private bool waitForPlay;
    private bool waitForStop;
    /// <summary>
    /// When the wait began, not when the sound did; both deadlines count from here.
    /// </summary>
    private float playTime = -1;

    public void InvokePlaySfx()
    {
        if (clips.Count == 0)
            return;

        waitForPlay = waitForStop = false;
        SetSfx();
        PlaySfx(playedSfx, volume, pitch, delay, loop);
    }

    /// <summary>Draws the effect to play next.</summary>
    public void SetSfx() => playedSfx = clips.Count == 1 ? clips[0] : Dice.Pick(clips);

    public void PlaySfx(SfxManager.ClipType clip, float volume, float pitch, float delay, bool loop)
    {
        waitForStop = playDuration > 0;
        waitForPlay = useTimeForDelay && delay > 0;
        // A timed stop needs the clock even without a delay. The second call must not stamp
        // playTime again, or the stop would come late by the delay already waited.
        if (waitForPlay || (useTimeForDelay && waitForStop && delay != DelayIsOver))
        {
            playTime = Time.Now;
            Enabled = true;
        }

        if (waitForPlay)
            return;

        if (useStartDuration)
            StartSequence(FadeIn(delay));
        else
            SfxManager.InstanceOrNull?.PlaySound(clip, volume, pitch, delay, loop);
    }

    public void StopSfx() => StopSfx(useStopDuration ? stopDuration : 0, stopVolume, stopPitch);

    public void StopSfx(float stopDuration, float endVolume, float endPitch)
    {
        // Also cancels a delay that is still running, so an effect stopped before its start stays
        // silent.
        waitForPlay = waitForStop = false;
        if (stopDuration > ShortestFade)
            StartSequence(FadeOut(stopDuration, endVolume, endPitch));
        else
            StopSound();

        Enabled = false;
    }

    protected override void OnCreate()
    {
        Enabled = useTimeForDelay;
        if (startOnAwake)
            InvokePlaySfx();
    }

    protected override void OnFrame()
    {
        if (waitForPlay && Time.Now >= playTime + delay)
        {
            Enabled = waitForStop;
            PlaySfx(playedSfx, volume, pitch, DelayIsOver, loop);
        }

        // With playTime 10, delay 2 and playDuration 3, the effect starts at 12 and stops at 15.
        if (waitForStop && Time.Now >= playTime + delay + playDuration)
        {
            waitForStop = false;
            StopSound();
            Enabled = false;
        }
    }

    protected override void OnDisable()
    {
        // So that showing the object again does not resume a pending delay.
        if (useTimeForDelay)
            Enabled = false;

        StopWithObject();
    }

    protected override void OnDestroy() => StopWithObject();

    /// <summary>
    /// The sources sit on the manager's object, so a loop would play on after this one is gone.
    /// </summary>
    private void StopWithObject()
    {
        if (stopOnDisable || loop)
            StopSound();
    }

    private void StopSound() => SfxManager.InstanceOrNull?.StopSound(playedSfx);

    private IEnumerable<Wait> FadeIn(float sourceDelay)
    {
        SfxManager.InstanceOrNull?.PlaySound(playedSfx, startVolume, startPitch, sourceDelay, loop);
        yield return Wait.For(Fade(startDuration, (startVolume, startPitch), (volume, pitch)));
    }

    private IEnumerable<Wait> FadeOut(float seconds, float endVolume, float endPitch)
    {
        yield return Wait.For(Fade(seconds, (volume, pitch), (endVolume, endPitch)));
        StopSound();
    }

    private IEnumerable<Wait> Fade(float seconds, (float Volume, float Pitch) from, (float Volume, float Pitch) to)
    {
        if (SfxManager.InstanceOrNull is not { } manager)
            yield break;

        var endTime = Time.Now + seconds;
        // Runs at least once, so even a fade of 0 seconds sets the end values, with progress 1.
        do
        {
            yield return Wait.EndOfFrame;
            var progress = seconds > 0 ? 1 - (endTime - Time.Now) / seconds : 1;
            manager.SetSoundVolume(playedSfx, Scalar.Blend(from.Volume, to.Volume, progress));
            manager.SetSoundPitch(playedSfx, Scalar.Blend(from.Pitch, to.Pitch, progress));
        }
        while (Time.Now < endTime);
    }
}
