namespace Vaulters.Engine.Graphics;

/// <summary>White shapes on a clear ground, for particles, trails and glows to tint.</summary>
public static class Stamps
{
    private const int Side = 64;

    /// <summary>Brightest in the middle, fading to nothing: glows, flames, sparks.</summary>
    public static Texture Glow { get; } = Mask(nameof(Glow), point => Fade(0.05f, 1, point.Length()));

    /// <summary>A round spot with a crisp edge: drops, snow, bubbles.</summary>
    public static Texture Disc { get; } = Mask(nameof(Disc), point => Fade(0.78f, 0.95f, point.Length()));

    public static Texture Ring { get; } = Mask(nameof(Ring), point => Fade(0.02f, 0.14f, MathF.Abs(point.Length() - 0.82f)));

    /// <summary>A four-pointed twinkle.</summary>
    public static Texture Star { get; } =
        Mask(nameof(Star), point => Fade(0.75f, 1.05f, MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y))));

    /// <summary>Even from left to right, fading towards the top and the bottom.</summary>
    public static Texture Band { get; } = Mask(nameof(Band), point => Fade(0.2f, 1, MathF.Abs(point.Y)));

    /// <summary>A lumpy, softly shaded cloud: smoke, dust, spray.</summary>
    public static Texture Puff { get; } = Texture.Paint(nameof(Puff), Side, Side, uv =>
    {
        var point = uv * 2 - Vector2.One;
        var angle = MathF.Atan2(point.Y, point.X);
        var radius = 0.86f + 0.07f * MathF.Sin(angle * 5) + 0.05f * MathF.Sin(angle * 3 + 1);
        var shade = 0.84f + 0.16f * Fade(0.1f, 1.1f, Vector2.Distance(point, new(-0.2f, -0.25f)));
        return new(shade, shade, shade, Fade(0.35f, 1, point.Length() / radius));
    });

    private static Texture Mask(string name, Func<Vector2, float> coverAt) =>
        Texture.Paint(name, Side, Side, uv => Colour.White with { A = coverAt(uv * 2 - Vector2.One) });

    private static float Fade(float fullUpTo, float goneAt, float distance)
    {
        var share = Math.Clamp((goneAt - distance) / (goneAt - fullUpTo), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
