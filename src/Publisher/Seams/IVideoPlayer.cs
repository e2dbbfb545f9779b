namespace Vaulters.Publisher.Seams;

/// <summary>Plays video files into a texture, without sound.</summary>
public interface IVideoPlayer
{
    event Action? Started;

    /// <summary>The file cannot be played.</summary>
    event Action? Failed;

    /// <summary>Raised at the end of every pass, also of a looping one.</summary>
    event Action? Ended;

    bool IsLooping { get; set; }

    /// <summary>Answers in a later frame with <see cref="Started"/> or <see cref="Failed"/>, unless another file is played first.</summary>
    void Play(string? path);

    /// <summary>Stops for good: no event follows.</summary>
    void Remove();
}
