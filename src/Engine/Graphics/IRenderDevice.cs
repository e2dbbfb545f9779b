namespace Vaulters.Engine.Graphics;

/// <summary>What turns the scene into pixels. The window supplies one; without a window nothing is drawn.</summary>
public interface IRenderDevice
{
    /// <summary>Draws what the camera sees at this moment.</summary>
    void Draw(Camera camera, RenderTexture target);

    /// <summary>Draws what the camera sees at this moment into the pixels of <paramref name="picture"/>.</summary>
    void Photograph(Camera camera, Texture picture);
}
