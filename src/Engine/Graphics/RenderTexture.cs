namespace Vaulters.Engine.Graphics;

/// <summary>
/// A texture that a camera draws into. Its picture stays with the renderer: <see cref="Camera.Snapshot"/> gives one to read.
/// </summary>
public sealed class RenderTexture(int width, int height, int samples = 1) : Texture("Render texture", width, height)
{
    /// <summary>Above 1, edges are smoothed.</summary>
    public int Samples { get; } = samples;
}
