using SkiaSharp;

namespace Vaulters.Engine.Ui;

/// <summary>A freshly painted picture: RGBA bytes with straight alpha, top row first, inside a clear margin.</summary>
internal sealed record Raster(int Width, int Height, byte[] Pixels)
{
    /// <summary>Pixels on every side that keep filtering from reaching a neighbour in the atlas.</summary>
    public const int Margin = 2;

    public const int BytesPerPixel = 4;

    /// <summary>Paints a picture of the given size, whose top left corner is the canvas's origin.</summary>
    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width + 2 * Margin, height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        paint(canvas);

        using var straight = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        using var painted = bitmap.PeekPixels();
        painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var raster = new Raster(info.Width, info.Height, straight.Bytes);
        raster.BleedColour();
        return raster;
    }

    // Filtering mixes clear pixels into an edge, and their black would draw a dark line round everything.
    private void BleedColour()
    {
        var row = Width * BytesPerPixel;
        ReadOnlySpan<int> neighbours = [-BytesPerPixel, BytesPerPixel, -row, row];
        for (var at = row; at < Pixels.Length - row; at += BytesPerPixel)
        {
            if (Pixels[at + 3] == 0)
                continue;
            foreach (var step in neighbours)
            {
                if (Pixels[at + step + 3] == 0)
                    Pixels.AsSpan(at, 3).CopyTo(Pixels.AsSpan(at + step));
            }
        }
    }
}
