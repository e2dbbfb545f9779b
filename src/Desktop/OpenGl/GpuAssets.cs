using Vaulters.Desktop.Rendering;

namespace Vaulters.Desktop.OpenGl;

/// <summary>The meshes and textures that are on the graphics card.</summary>
internal sealed class GpuAssets
{
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(_ => new GpuMesh(), canRemake: _ => true, forgotten: TriangleSieve.Forget);

    /// <summary>A picture drawn by the renderer, or kept on the card alone, cannot be sent again; one discarded is not wanted again.</summary>
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(
        texture => new GpuTexture(texture),
        canRemake: texture => texture.IsDiscarded || (texture is not RenderTexture && !texture.OnCardOnly));

    public void Bind(Texture texture) => Textures[texture].Bind(texture);

    /// <summary>Frees the copies that are no longer wanted, and tells whether there were any.</summary>
    public bool Sweep() => Meshes.Sweep(Time.Frame) + Textures.Sweep(Time.Frame) > 0;
}
