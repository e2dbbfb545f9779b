namespace Vaulters.Desktop.Rendering;

/// <summary>Fair-weather clouds, each painted as a heap of balls on a flat base, white above and blue-grey below.</summary>
internal static class CloudShapes
{
    public const float Aspect = 2;

    private const int Height = 112;
    private const int Width = (int)(Height * Aspect);
    private const float Base = 0.12f;
    private const float EdgeWidth = 0.025f;

    private static readonly Colour Underside = Colour.Hex(0xCBDDF5);

    /// <summary>Texels kept around a cloud's outline, where the smaller mipmaps still spread a little of it.</summary>
    private const int Margin = 4;

    public static IReadOnlyList<Texture> All { get; } =
    [
        Paint((0.32f, 0.22f, 0.2f), (0.64f, 0.36f, 0.28f), (1.04f, 0.5f, 0.38f), (1.44f, 0.32f, 0.26f), (1.72f, 0.2f, 0.17f)),
        Paint((0.25f, 0.17f, 0.15f), (0.62f, 0.34f, 0.3f), (1, 0.24f, 0.22f), (1.32f, 0.28f, 0.24f), (1.66f, 0.16f, 0.16f)),
        Paint((0.42f, 0.22f, 0.22f), (0.8f, 0.3f, 0.26f), (1.08f, 0.56f, 0.26f), (1.32f, 0.34f, 0.32f), (1.66f, 0.2f, 0.18f)),
    ];

    /// <summary>
    /// The part of each picture that holds its cloud, in the texture's coordinates: a cloud drawn on no more than that leaves most of the
    /// empty sky around it unvisited.
    /// </summary>
    public static IReadOnlyList<Rect> Outlines { get; } = [.. All.Select(Outline)];

    private static Rect Outline(Texture picture)
    {
        var (left, top, right, bottom) = (picture.Width, picture.Height, 0, 0);
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
                if (picture[x, y].A > 0)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));

        (left, top) = (Math.Max(left - Margin, 0), Math.Max(top - Margin, 0));
        (right, bottom) = (Math.Min(right + Margin, picture.Width), Math.Min(bottom + Margin, picture.Height));
        return Rect.Between(new((float)left / picture.Width, (float)top / picture.Height),
            new((float)right / picture.Width, (float)bottom / picture.Height));
    }

    /// <param name="balls">In heights of the picture, from its lower left corner.</param>
    private static Texture Paint(params (float X, float Y, float Radius)[] balls) => Texture.Paint("Cloud", Width, Height, uv =>
    {
        var point = new Vector2(uv.X * Aspect, 1 - uv.Y);
        var (inside, weights, upward) = (float.MinValue, float.Epsilon, 0f);
        foreach (var ball in balls)
        {
            var depth = ball.Radius - Vector2.Distance(point, new(ball.X, ball.Y));
            var weight = MathF.Exp(depth * 14);
            inside = MathF.Max(inside, depth);
            weights += weight;
            upward += weight * (point.Y - ball.Y) / ball.Radius;
        }

        var light = 0.3f + 0.45f * upward / weights + 1.1f * (point.Y - Base);
        return Colour.Blend(Underside, Colour.White, light).WithAlpha(Scalar.Clamp01(MathF.Min(inside, (point.Y - Base) / 2) / EdgeWidth));
    });
}
