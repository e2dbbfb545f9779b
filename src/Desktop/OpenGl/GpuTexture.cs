using System.Buffers;
using System.Runtime.InteropServices;

namespace Vaulters.Desktop.OpenGl;

/// <summary>
/// A texture on the graphics card. There alpha is multiplied in, so that clear pixels do not bleed into their neighbours.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private FrameBuffer? canvas;

    public GpuTexture(Texture texture)
    {
        Gl.BindTexture(GlCode.Texture2D, Name);
        Gl.TexImage2D(GlCode.Texture2D, 0, GlCode.Rgba8, texture.Width, texture.Height, 0, GlCode.Rgba, GlCode.UnsignedByte, null);
        SetSampling(texture.HasMipmaps ? GlCode.LinearMipmapNearest : GlCode.Linear, texture.Repeats ? GlCode.Repeat : GlCode.ClampToEdge);
        if (texture is not RenderTexture)
            texture.MarkChanged();
    }

    public uint Name { get; } = Gl.Make(Gl.GenTextures);

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(uint whenSmaller, uint beyondEdges)
    {
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MinFilter, whenSmaller);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MagFilter, GlCode.Linear);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapS, beyondEdges);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapT, beyondEdges);
    }

    /// <summary>Makes it the texture that is drawn with, and brings it up to date.</summary>
    public void Bind(Texture texture)
    {
        Gl.BindTexture(GlCode.Texture2D, Name);
        var (first, count) = texture.TakeChangedRows();
        if (count > 0)
            Upload(texture, first, count);
    }

    /// <summary>The means to draw into it.</summary>
    public FrameBuffer CanvasFor(RenderTexture texture) => canvas ??= FrameBuffer.Onto(Name, texture.Width, texture.Height);

    public void Dispose()
    {
        canvas?.Dispose();
        Gl.Free(Gl.DeleteTextures, Name);
    }

    private static void Upload(Texture texture, int firstRow, int rowCount)
    {
        var straight = MemoryMarshal.Cast<byte, Pixel>(texture.Pixels.AsSpan()).Slice(firstRow * texture.Width, rowCount * texture.Width);
        var multiplied = ArrayPool<Pixel>.Shared.Rent(straight.Length);
        for (var i = 0; i < straight.Length; i++)
            multiplied[i] = straight[i].A switch { 0 => default, byte.MaxValue => straight[i], _ => straight[i].Multiplied };

        fixed (Pixel* pixels = multiplied)
            Gl.TexSubImage2D(GlCode.Texture2D, 0, 0, firstRow, texture.Width, rowCount, GlCode.Rgba, GlCode.UnsignedByte, pixels);
        ArrayPool<Pixel>.Shared.Return(multiplied);
        if (texture.HasMipmaps)
            Gl.GenerateMipmap(GlCode.Texture2D);
    }
}
