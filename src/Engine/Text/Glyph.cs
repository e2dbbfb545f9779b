using SkiaSharp;

namespace Vaulters.Engine.Text;

/// <summary>One character's shape in a typeface. Lengths are in ems.</summary>
/// <param name="index">Its number in the typeface.</param>
internal sealed class Glyph(ushort index, SKPath shape, float advance)
{
    public const float UnitsPerEm = 1000;

    public static readonly SKPaint White = new() { Color = SKColors.White, IsAntialias = true };

    public ushort Index => index;

    public float Advance => advance;

    public float Height { get; } = shape.TightBounds.Height / UnitsPerEm;

    public bool IsBlank { get; } = shape.IsEmpty;

    public int AdvanceAt(int fontSize) => (int)MathF.Round(advance * fontSize);

    /// <summary>The shape in white, grown by an outline, and the box that it covers round the glyph's origin with y up.</summary>
    public (Raster Raster, Rect Box) Rasterise(float pixelsPerEm, float outline)
    {
        var scale = pixelsPerEm / UnitsPerEm;
        var grown = SKRect.Inflate(shape.TightBounds, outline * UnitsPerEm, outline * UnitsPerEm);
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(grown), outwards: true);
        pixels.Inflate(1, 1);
        var raster = Raster.Paint(pixels.Width, pixels.Height, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            canvas.DrawPath(shape, White);
            if (outline <= 0)
                return;
            using var stroke = White.Clone();
            (stroke.IsStroke, stroke.StrokeWidth, stroke.StrokeJoin) = (true, 2 * outline * UnitsPerEm, SKStrokeJoin.Round);
            canvas.DrawPath(shape, stroke);
        });
        var em = 1 / pixelsPerEm;
        return (raster, new Rect(pixels.Left * em, -pixels.Bottom * em, pixels.Width * em, pixels.Height * em));
    }
}
