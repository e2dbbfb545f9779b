namespace Vaulters.Publisher.Seams;

/// <summary>The platform's video players.</summary>
public interface IVideoPlayerSource
{
    /// <summary>The player lives on the host, and goes with it.</summary>
    IVideoPlayer AddPlayer(SceneObject host, Texture target);
}
