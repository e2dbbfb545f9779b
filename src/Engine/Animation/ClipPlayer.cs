namespace Vaulters.Engine.Animation;

/// <summary>
/// Plays named clips on its object and those below it, one at a time, in scaled time. The last pose stays when a clip ends.
/// </summary>
public sealed class ClipPlayer : Component
{
    private static readonly Roster<ClipPlayer> Players = new();

    /// <summary>The first is the default clip.</summary>
    public List<Clip> clips = [];

    /// <summary>Plays the default clip whenever the player becomes active.</summary>
    public bool playWhenEnabled;

    private readonly Dictionary<string, Playback> playbacks = [];
    private readonly Queue<(Playback Playback, float FadeSeconds)> queue = [];
    private Playback? current;
    private float fadeSeconds;
    private float sinceStart;

    public bool IsPlaying => current is not null;

    public Playback Default =>
        clips.Count > 0 ? this[clips[0].Name] : throw new InvalidOperationException($"\"{Owner.Name}\" has no clips.");

    public Playback this[string name]
    {
        get
        {
            if (playbacks.TryGetValue(name, out var playback))
                return playback;

            var clip = FindClip(name) ?? throw new KeyNotFoundException($"\"{Owner.Name}\" has no clip \"{name}\".");
            return playbacks[name] = new Playback(clip, Transform);
        }
    }

    public bool Has(string name) => FindClip(name) is not null;

    public bool IsPlayingClip(string name) => current?.Clip.Name == name;

    public void Play() => Play(Default.Clip.Name);

    /// <summary>Replaces what plays and what is queued. A clip that already plays goes on where it is.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Like <see cref="Play(string)"/>, easing in from the present pose over scaled seconds.</summary>
    public void CrossFade(string name, float seconds)
    {
        queue.Clear();
        Begin(this[name], seconds);
    }

    /// <summary>Plays a clip when those before it have ended (a loop, at the end of its lap), or at once when nothing plays.</summary>
    public void Queue(string name, float fadeSeconds = 0)
    {
        if (IsPlaying)
            queue.Enqueue((this[name], fadeSeconds));
        else
            Begin(this[name], fadeSeconds);
    }

    public void Stop()
    {
        queue.Clear();
        Rewind();
    }

    internal static void AdvanceAll()
    {
        foreach (var player in Players)
            player.Advance(Time.Delta);
    }

    protected override void OnEnable()
    {
        Players.Add(this);
        if (playWhenEnabled && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Players.Remove(this);

    private Clip? FindClip(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    private void Begin(Playback playback, float seconds)
    {
        if (current == playback)
            return;

        Rewind();
        current = playback;
        fadeSeconds = seconds;
        sinceStart = 0;
        playback.RememberPose();
    }

    private void Rewind()
    {
        current?.Time = 0;
        current = null;
    }

    private void Advance(float seconds)
    {
        if (current is null)
            return;

        sinceStart += seconds;
        var reachedEnd = current.Advance(seconds);
        var weight = sinceStart >= fadeSeconds ? 1 : sinceStart / fadeSeconds;
        current.Apply(weight);

        // A clip shorter than its fade holds its last key until the fade has got there.
        if (!reachedEnd || weight < 1 || (current.Clip.Loops && queue.Count == 0))
            return;

        Rewind();
        if (queue.TryDequeue(out var next))
            Begin(next.Playback, next.FadeSeconds);
    }
}
