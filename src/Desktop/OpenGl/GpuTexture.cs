using System.Buffers;
using System.Runtime.InteropServices;

namespace Vaulters.Desktop.OpenGl;

/// <summary>
/// A texture on the graphics card. There alpha is multiplied in, so that clear pixels do not bleed into their neighbours.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Pictures go up in bands of about this many pixels, through one small borrowed buffer rather than a copy of each.</summary>
    private const int BandPixels = 64 * 1024;

    private FrameBuffer? canvas;

    public GpuTexture(Texture texture)
    {
        Gl.BindTexture(GlCode.Texture2D, Name);
        Gl.TexImage2D(GlCode.Texture2D, 0, GlCode.Rgba8, texture.Width, texture.Height, 0, GlCode.Rgba, GlCode.UnsignedByte, null);
        SetSampling(texture.HasMipmaps ? GlCode.LinearMipmapNearest : GlCode.Linear, texture.Repeats ? GlCode.Repeat : GlCode.ClampToEdge);
        if (texture.OnCardOnly)
            Clear(texture.Width, texture.Height);
        else if (texture is not RenderTexture)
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
            Upload(texture.Pixels, texture.Width, first, (0, first), count);
        var patched = false;
        while (texture.TryTakePatch(out var patch))
        {
            Upload(patch.Pixels, patch.Width, 0, (patch.Left, patch.Top), patch.Height);
            patched = true;
        }
        if ((count > 0 || patched) && texture.HasMipmaps)
            Gl.GenerateMipmap(GlCode.Texture2D);
    }

    /// <summary>The means to draw into it.</summary>
    public FrameBuffer CanvasFor(RenderTexture texture) => canvas ??= FrameBuffer.Onto(Name, texture.Width, texture.Height);

    public void Dispose()
    {
        canvas?.Dispose();
        Gl.Free(Gl.DeleteTextures, Name);
    }

    /// <summary>
    /// Sends rows of <paramref name="source"/>, a picture <paramref name="width"/> pixels wide, from <paramref name="firstRow"/> on,
    /// to the bound texture with their top left corner at <paramref name="to"/>.
    /// </summary>
    private static void Upload(byte[] source, int width, int firstRow, (int Left, int Top) to, int height)
    {
        var straight = MemoryMarshal.Cast<byte, Pixel>(source.AsSpan());
        var bandRows = Math.Clamp(BandPixels / width, 1, height);
        var multiplied = ArrayPool<Pixel>.Shared.Rent(bandRows * width);
        for (var bandTop = 0; bandTop < height; bandTop += bandRows)
        {
            var rows = Math.Min(bandRows, height - bandTop);
            for (var row = 0; row < rows; row++)
            {
                var from = straight.Slice((firstRow + bandTop + row) * width, width);
                var into = multiplied.AsSpan(row * width, width);
                for (var i = 0; i < width; i++)
                    into[i] = from[i].A switch { 0 => default, byte.MaxValue => from[i], _ => from[i].Multiplied };
            }

            fixed (Pixel* pixels = multiplied)
                Gl.TexSubImage2D(GlCode.Texture2D, 0, to.Left, to.Top + bandTop, width, rows, GlCode.Rgba, GlCode.UnsignedByte, pixels);
        }
        ArrayPool<Pixel>.Shared.Return(multiplied);
    }

    /// <summary>Makes the bound texture clear, which a new one need not be.</summary>
    private static void Clear(int width, int height)
    {
        var bandRows = Math.Clamp(BandPixels / width, 1, height);
        var clear = ArrayPool<Pixel>.Shared.Rent(bandRows * width);
        Array.Clear(clear);
        fixed (Pixel* pixels = clear)
        {
            for (var bandTop = 0; bandTop < height; bandTop += bandRows)
            {
                var rows = Math.Min(bandRows, height - bandTop);
                Gl.TexSubImage2D(GlCode.Texture2D, 0, 0, bandTop, width, rows, GlCode.Rgba, GlCode.UnsignedByte, pixels);
            }
        }
        ArrayPool<Pixel>.Shared.Return(clear);
    }
}
