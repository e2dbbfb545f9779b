namespace Vaulters.Engine.Animation;

/// <summary>One player's place in one clip. A time or speed set before the clip plays is kept when it starts.</summary>
public sealed class Playback
{
    private readonly BoundTrack[] tracks;

    internal Playback(Clip clip, Transform root)
    {
        Clip = clip;
        tracks = [.. clip.Tracks.Select(track => new BoundTrack(track, Resolve(root, track.Target)))];
    }

    public Clip Clip { get; }

    /// <summary>Clip seconds for each second of scaled time; below zero the clip runs backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip. Returns to 0 when the clip ends or is stopped.</summary>
    public float Time { get; set; }

    /// <summary><see cref="Time"/> as a share of the clip's length.</summary>
    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    public float Length => Clip.Length;

    /// <summary>
    /// Moves on, and tells whether that reached an end of the clip. A loop wraps round; any other clip stays at that end.
    /// </summary>
    internal bool Advance(float seconds)
    {
        if (seconds == 0)
            return false;

        Time += seconds * Speed;
        var reachedEnd = Speed < 0 ? Time <= 0 : Time >= Length;
        Time = Clip.Loops && Length > 0 ? Time - MathF.Floor(Time / Length) * Length : Math.Clamp(Time, 0, Length);
        return reachedEnd;
    }

    internal void RememberPose()
    {
        foreach (var track in tracks)
            track.RememberPose();
    }

    internal void Apply(float weight)
    {
        foreach (var track in tracks)
            track.Apply(Time, weight);
    }

    private Transform Resolve(Transform root, string name) =>
        (name == Clip.Self ? root : root.Owner.Find(name)?.Transform)
        ?? throw new InvalidOperationException($"Clip \"{Clip.Name}\" moves \"{name}\", which is not under \"{root.Owner.Name}\".");
}
