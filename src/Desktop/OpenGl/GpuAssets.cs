namespace Vaulters.Desktop.OpenGl;

/// <summary>The meshes and textures that are on the graphics card.</summary>
internal sealed class GpuAssets
{
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(_ => new GpuMesh());

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture));

    public void Bind(Texture texture) => Textures[texture].Bind(texture);

    public void Sweep()
    {
        Meshes.Sweep();
        Textures.Sweep();
    }
}
