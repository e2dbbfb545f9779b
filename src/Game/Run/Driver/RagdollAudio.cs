namespace Vaulters.Run;

/// <summary>
/// The driver's voice: a greeting, shouts at the jump and a cry at the hit. It sits beside his <see cref="RagdollController"/>.
/// </summary>
public sealed class RagdollAudio : Component
{
    private const float CryInterval = 0.5f;

    /// <summary>The first load of the process has its own sounds, and gets no greeting.</summary>
    private static bool isStartingGame = true;

    public List<AudioEntity> onStartLevelAudio = [];
    public List<AudioEntity> onStartNextAttemptAudio = [];
    public List<AudioEntity> onJumpAudio = [];
    public List<AudioEntity> onJumpAlwaysAudio = [];
    public List<AudioEntity> onHitAudio = [];
    /// <summary>Started at the jump; one that loops goes on until he hits something.</summary>
    public List<AudioEntity> whenFlyingAudio = [];

    private readonly List<AudioEntity> activeAudio = [];
    private float hitInterval;

    /// <summary>Picks one of the lines, which then plays by its own chance.</summary>
    public bool PlayRandomAudio(List<AudioEntity> audioList)
    {
        if (!SfxManager.sfxEnabled || audioList.Count == 0)
            return false;

        var line = Dice.Pick(audioList);
        if (Dice.Value >= line.rand1)
            return false;

        if (line.loop)
            activeAudio.Add(line);
        line.source?.Play();
        return true;
    }

    public List<AudioEntity> CreateAudioSources(List<AudioEntity> clips)
    {
        foreach (var line in clips)
            line.source = Owner.Add(new SoundSource { sound = line.clip, loop = line.loop, volume = line.volume });
        return clips;
    }

    public void Rc_onStartJumpActon()
    {
        PlayRandomAudio(onJumpAudio);
        PlayRandomAudio(onJumpAlwaysAudio);
        PlayRandomAudio(whenFlyingAudio);
    }

    public void Rc_onHitAction()
    {
        if (!GameManager.win && hitInterval < Time.SinceLevelLoad)
        {
            hitInterval = Time.SinceLevelLoad + CryInterval;
            PlayRandomAudio(onHitAudio);
        }

        foreach (var line in activeAudio)
            line.source?.Stop();
    }

    protected override void OnCreate()
    {
        foreach (var lines in new[]
        {
            onStartLevelAudio, onStartNextAttemptAudio, onJumpAudio, onJumpAlwaysAudio, onHitAudio, whenFlyingAudio,
        })
            CreateAudioSources(lines);
        if (!isStartingGame)
            Greet();
        isStartingGame = false;

        var driver = Require<RagdollController>();
        driver.onHitAction += Rc_onHitAction;
        driver.onStartJumpActon += Rc_onStartJumpActon;
    }

    private void Greet()
    {
        var isRetry = GameManager.Instance.AttemptsPerLevel > 0 && onStartNextAttemptAudio.Count > 0;
        PlayRandomAudio(isRetry && (onStartLevelAudio.Count == 0 || Dice.Value < 0.5f) ? onStartNextAttemptAudio : onStartLevelAudio);
    }

    /// <summary>One line of the voice.</summary>
    public sealed class AudioEntity
    {
        public bool loop;
        /// <summary>The chance, from 0 to 1, that the line plays when it is picked.</summary>
        public float rand1 = 1;
        public float volume = 1;
        public Sound clip = null!;
        [RunTime] public SoundSource? source;
    }
}
