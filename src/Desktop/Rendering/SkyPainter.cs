namespace Vaulters.Desktop.Rendering;

/// <summary>Lays out the sky as triangles on a ball of directions around the eye: gradient, stars, sun and clouds.</summary>
internal sealed class SkyPainter
{
    private const int Meridians = 24;
    private const int StarCount = 1400;
    private const int MostClouds = 110;
    private const float CloudDriftDegrees = 0.15f;

    /// <summary>Degrees over the horizon at which the sky has taken on most of the zenith's colour.</summary>
    private const float GradientHeight = 19;

    /// <summary>Degrees over the horizon at which the fog's colour has given way to the sky's.</summary>
    private const float HazeHeight = 7;

    /// <summary>The rings of light around the sun, in its own radii.</summary>
    private static readonly (float Size, float Cover)[] Haloes = [(7, 0.35f), (2.6f, 0.8f)];

    private static readonly float[] Parallels = [-90, -30, 0, 2, 4, 7, 11, 16, 22, 30, 42, 60, 90];

    /// <summary>
    /// Paints the pictures that a sky and water are drawn with, which would otherwise be painted on the frame's thread while it draws
    /// the first picture. Any thread may call it; a picture asked for while it is being painted waits for it.
    /// </summary>
    public static void PaintAhead()
    {
        _ = CloudShapes.Outlines;
        _ = Stamps.Glow;
        _ = Stamps.Disc;
        _ = Ripples.Texture;
    }

    private readonly Material gradient = new("Sky") { Shading = Shading.Unlit, FogShare = 0 };
    private readonly Material paint = new("Sky lights") { Shading = Shading.Unlit, Blending = Blending.Alpha, FogShare = 0 };
    private readonly Material shine = new("Sunshine") { Shading = Shading.Unlit, Blending = Blending.Additive, FogShare = 0 };
    private readonly Spot[] stars =
        Scatter(StarCount, seed: 3, (dice, _) => (float.RadiansToDegrees(MathF.Asin(dice.Value)), dice.Range(0.1f, 0.3f)));

    // Low clouds are far away, so they are small and many.
    private readonly Spot[] clouds =
        Scatter(MostClouds, seed: 5, (dice, rise) => (2.5f + 36 * rise * rise, (2.6f + 6 * rise) * dice.Range(0.7f, 1.2f)));

    /// <summary>The sky's colours from below the horizon to the zenith, which hide all behind them and need no blending.</summary>
    public void WriteGradient(TriangleBatch batch, Sky sky, Lighting lighting)
    {
        var fog = lighting.Values.FogColour;
        WriteBands(batch, sky, new(fog.X, fog.Y, fog.Z));
    }

    /// <summary>What lies on the gradient: stars, the sun and clouds.</summary>
    public void WriteOverGradient(TriangleBatch batch, Sky sky, Lighting lighting)
    {
        if (sky.Stars > 0)
            WriteStars(batch, sky);
        if (sky.SunSize > 0 && lighting.Sun is { } sun)
            WriteSun(batch, sky, sun);
        WriteClouds(batch, sky);
    }

    /// <summary>Spreads spots around the compass by the golden angle, so that any first few of them are spread evenly too.</summary>
    private static Spot[] Scatter(int count, int seed, Func<SeededDice, float, (float Height, float Size)> draw)
    {
        const float goldenAngle = 137.508f;
        var dice = new SeededDice(seed);
        return [.. Enumerable.Range(0, count).Select(i => (Bearing: i * goldenAngle, Look: draw(dice, dice.Value)))
            .Select(spot => new Spot(spot.Bearing, spot.Look.Height, spot.Look.Size))];
    }

    private static Vector3 Direction(float bearing, float height)
    {
        var (east, north) = MathF.SinCos(float.DegreesToRadians(bearing));
        var (up, level) = MathF.SinCos(float.DegreesToRadians(height));
        return new(east * level, up, north * level);
    }

    private static void AddUpright(TriangleBatch batch, Vector3 direction, float halfWidth, float halfHeight, Colour colour) =>
        AddUpright(batch, direction, halfWidth, halfHeight, colour, new(0, 0, 1, 1));

    /// <summary>Draws only the part <paramref name="shown"/> of the picture, where it would lie on the whole one.</summary>
    private static void AddUpright(TriangleBatch batch, Vector3 direction, float halfWidth, float halfHeight, Colour colour, Rect shown)
    {
        var right = MathF.Abs(direction.Y) < 0.9999f ? Vector3.Cross(Vector3.Up, direction).Normalized : Vector3.Right;
        var up = Vector3.Cross(direction, right);
        (right, up) = (right * float.DegreesToRadians(halfWidth), up * float.DegreesToRadians(halfHeight));
        Pixel pixel = colour;
        BatchVertex Corner(float u, float v) => new(direction + right * (2 * u - 1) + up * (1 - 2 * v), new(u, v), pixel);
        var (min, max) = (shown.Min, shown.Min + new Vector2(shown.Width, shown.Height));
        batch.AddQuad(Corner(min.X, min.Y), Corner(max.X, min.Y), Corner(max.X, max.Y), Corner(min.X, max.Y));
    }

    private static Colour ColourAt(float height, Sky sky, Colour fog) =>
        Colour.Blend(fog, Colour.Blend(sky.Horizon, sky.Zenith, 1 - MathF.Exp(-height / GradientHeight)), height / HazeHeight);

    private void WriteBands(TriangleBatch batch, Sky sky, Colour fog)
    {
        batch.Use(gradient, Texture.White);
        for (var band = 1; band < Parallels.Length; band++)
        {
            var (low, high) = (Parallels[band - 1], Parallels[band]);
            Pixel below = ColourAt(low, sky, fog), above = ColourAt(high, sky, fog);
            for (var meridian = 0; meridian < Meridians; meridian++)
            {
                var (from, to) = (meridian * 360f / Meridians, (meridian + 1) % Meridians * 360f / Meridians);
                batch.AddQuad(
                    new(Direction(from, low), default, below),
                    new(Direction(from, high), default, above),
                    new(Direction(to, high), default, above),
                    new(Direction(to, low), default, below));
            }
        }
    }

    private void WriteStars(TriangleBatch batch, Sky sky)
    {
        batch.Use(shine, Stamps.Glow);
        foreach (var (bearing, height, size) in stars)
        {
            var twinkle = 0.8f + 0.2f * MathF.Sin(Time.Now * 2 + bearing);
            var brightness = sky.Stars * twinkle * Scalar.Clamp01(height / HazeHeight);
            AddUpright(batch, Direction(bearing, height), size, size, Colour.White.WithAlpha(brightness));
        }
    }

    private void WriteSun(TriangleBatch batch, Sky sky, Light sun)
    {
        var direction = -sun.Transform.Forward;
        batch.Use(paint, Stamps.Glow);
        foreach (var (size, cover) in Haloes)
            AddUpright(batch, direction, sky.SunSize * size, sky.SunSize * size, sun.colour.WithAlpha(cover * MathF.Min(sun.intensity, 1)));
        batch.Use(paint, Stamps.Disc);
        AddUpright(batch, direction, sky.SunSize, sky.SunSize, sun.colour.Lighter(0.7f));
    }

    private void WriteClouds(TriangleBatch batch, Sky sky)
    {
        var count = (int)(Scalar.Clamp01(sky.CloudCover) * MostClouds);
        for (var shape = 0; count > 0 && shape < CloudShapes.All.Count; shape++)
        {
            batch.Use(paint, CloudShapes.All[shape]);
            var outline = CloudShapes.Outlines[shape];
            for (var i = shape; i < count; i += CloudShapes.All.Count)
            {
                var (bearing, height, size) = clouds[i];
                var colour = sky.CloudColour.WithAlpha(sky.CloudColour.A * Scalar.Clamp01(0.45f + height / (3 * HazeHeight)));
                var turned = i % 2 == 0 ? size : -size;
                AddUpright(batch, Direction(bearing + Time.Now * CloudDriftDegrees, height), turned, size / CloudShapes.Aspect, colour, outline);
            }
        }
    }

    /// <summary>A place in the sky and half its width, in degrees.</summary>
    private readonly record struct Spot(float Bearing, float Height, float Size);
}
