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

    /// <summary>
    /// Where the picture, cut at the given shares of its size from each side, is opaque in its middle and its strips; null when
    /// its middle is not. A texel counts only when its neighbours are opaque too, since filtering mixes them in.
    /// </summary>
    public SolidMiddle? SolidMiddle(Vector2 share)
    {
        var size = new Vector2(Width, Height) - new Vector2(2 * Margin);
        var (inner, outer) = (new Vector2(Margin) + size * share, new Vector2(Margin) + size * (Vector2.One - share));
        var (left, top) = ((int)MathF.Floor(inner.X - Reach), (int)MathF.Floor(inner.Y - Reach));
        var (right, bottom) = ((int)MathF.Floor(outer.X + Reach) + 1, (int)MathF.Floor(outer.Y + Reach) + 1);
        if (!IsOpaque(left, top, right, bottom))
            return null;

        var (toLeft, toTop, toRight, toBottom) = (left, top, right, bottom);
        while (toLeft > 0 && IsOpaque(toLeft - 1, top, toLeft, bottom))
            toLeft--;
        while (toTop > 0 && IsOpaque(left, toTop - 1, right, toTop))
            toTop--;
        while (toRight < Width && IsOpaque(toRight, top, toRight + 1, bottom))
            toRight++;
        while (toBottom < Height && IsOpaque(left, toBottom, right, toBottom + 1))
            toBottom++;

        // A strip is opaque from the reach in from the outermost opaque texel.
        var from = new Vector2(toLeft, toTop) + new Vector2(Reach - Margin);
        var to = new Vector2(Width - toRight, Height - toBottom) + new Vector2(Reach - Margin);
        var (near, far) = (Vector2.Min(from / size, share), Vector2.Min(to / size, share));
        return new SolidMiddle(near.X, far.Y, far.X, near.Y, IsWhite() ? UiShape.PlainQuad : UiShape.SolidQuad);
    }

    /// <summary>Whether every opaque pixel is white: those are all that an opaque part shows.</summary>
    private bool IsWhite()
    {
        for (var at = 0; at < Pixels.Length; at += BytesPerPixel)
        {
            if (Pixels[at + 3] == byte.MaxValue && (Pixels[at] & Pixels[at + 1] & Pixels[at + 2]) != byte.MaxValue)
                return false;
        }
        return true;
    }

    // Filtering mixes in the texels whose centres lie within one texel of a sampled point: those that this many texels either
    // side of it fall in, with room for rounding.
    private const float Reach = 0.75f;

    /// <summary>Whether every pixel of a block, given by its first column and row and those just past it, is opaque.</summary>
    private bool IsOpaque(int left, int top, int right, int bottom)
    {
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, Height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(right, Width); x++)
            {
                if (Pixels[(y * Width + x) * BytesPerPixel + 3] != byte.MaxValue)
                    return false;
            }
        }
        return true;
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
