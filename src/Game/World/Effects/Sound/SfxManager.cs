using System.Diagnostics.CodeAnalysis;

namespace Vaulters.World;

/// <summary>Plays the game's sound effects, each on a source of its own, and holds the player's sound setting.</summary>
public sealed partial class SfxManager : SceneSingleton<SfxManager>
{
    private const string EnabledKey = "sfxEnabled";
    private const float ShortestDelay = 0.001f;

    /// <summary>One for each <see cref="ClipType"/>, in its order.</summary>
    public Sound?[] clips = [];
    public SceneObject[] sfxOnObjects = [];
    public SceneObject[] sfxOffObjects = [];

    private readonly HashSet<ClipType> reportedMissing = [];
    private SoundSource[]? audioSources;
    private bool _sfxEnabled;

    /// <summary>The stored setting. Playing follows it from the next <see cref="UpdateSfxObject"/> on.</summary>
    public static bool sfxEnabled
    {
        get => Preferences.GetInt(EnabledKey, 1) == 1;
        set => Preferences.SetInt(EnabledKey, value ? 1 : 0);
    }

    private static bool MayChangePlayingSounds =>
        GameManager.inGameplay || Variants.Current.SoundsLiveOutsideRuns;

    /// <summary>The sound of a pressed button.</summary>
    public static void PlayClick() => Instance.PlaySound(ClipType.buttonDown);

    /// <summary>Makes the sources, at creation or at the first use, whichever comes first.</summary>
    [MemberNotNull(nameof(audioSources))]
    public void Init()
    {
        if (audioSources is not null)
            return;

        audioSources = [.. clips.Select(clip => Owner.Add(new SoundSource { sound = clip }))];
        UpdateSfxObject();
    }

    public void UpdateSfxObject()
    {
        _sfxEnabled = sfxEnabled;
        sfxOnObjects.SetAllActive(_sfxEnabled);
        sfxOffObjects.SetAllActive(!_sfxEnabled);
        if (_sfxEnabled)
            return;

        // With the sound off nobody could stop them later.
        foreach (var source in audioSources ?? [])
        {
            if (source.loop)
                source.Stop();
        }
    }

    public void SwitchSoundEnabled()
    {
        PlaySound(ClipType.buttonDown);
        sfxEnabled = !sfxEnabled;
        UpdateSfxObject();
    }

    public void PlaySound(ClipType clip) => PlaySound(clip, 1, 1);

    /// <summary>A one-shot that is playing starts again; a loop that is playing is left as it is.</summary>
    public void PlaySound(ClipType clip, float volume, float pitch, float delay = 0, bool loop = false)
    {
        if (AudibleSource(clip) is not { } source || (loop && source.IsPlaying))
            return;

        (source.volume, source.pitch, source.loop) = (volume, pitch, loop);
        source.Play(delay > ShortestDelay ? delay : 0);
    }

    /// <summary>Plays the effect unless it is playing already.</summary>
    public void PlaySoundIfCan(ClipType clip, float volume, float pitch, float delay = 0, bool loop = false)
    {
        if (PlayingSource(clip) is null)
            PlaySound(clip, volume, pitch, delay, loop);
    }

    public void PlaySoundLoop(ClipType clip) => PlaySoundLoop(clip, 1, 1);

    public void PlaySoundLoop(ClipType clip, float pitch, float volume) => PlaySound(clip, volume, pitch, loop: true);

    public void StopSound(ClipType clip) => PlayingSource(clip)?.Stop();

    public void PauseSound(ClipType clip) => PlayingSource(clip)?.Pause();

    public bool IsPlaying(ClipType clip) => PlayingSource(clip) is not null;

    public float GetSoundPitch(ClipType clip) => Source(clip)?.pitch ?? 1;

    public void SetSoundPitch(ClipType clip, float pitch)
    {
        if (MayChangePlayingSounds)
            PlayingSource(clip)?.pitch = pitch;
    }

    public void SetSoundVolume(ClipType clip, float volume)
    {
        if (MayChangePlayingSounds)
            PlayingSource(clip)?.volume = volume;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    private SoundSource? PlayingSource(ClipType clip) => AudibleSource(clip) is { IsPlaying: true } source ? source : null;

    private SoundSource? AudibleSource(ClipType clip) => Source(clip) is { } source && _sfxEnabled ? source : null;

    private SoundSource? Source(ClipType clip)
    {
        Init();
        if ((uint)clip < audioSources.Length && audioSources[(int)clip] is { sound: not null } source)
            return source;

        if (reportedMissing.Add(clip))
            LogConsole.Warning($"There is no sound for '{clip}'.", this);

        return null;
    }
}
