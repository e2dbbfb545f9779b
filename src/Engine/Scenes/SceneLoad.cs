namespace Vaulters.Engine.Scenes;

/// <summary>A load or unload that has been asked for.</summary>
public sealed class SceneLoad
{
    /// <summary>True once the request has been dealt with, also when there was no such scene.</summary>
    public bool IsDone { get; internal set; }
}
