namespace Vaulters.Content.SideView;

/// <summary>What a side-view level shows behind and beside its track: rows of things along x, at depths that show speed and height.</summary>
internal static class Backdrops
{
    /// <summary>The stretch of x that any backdrop covers, from well behind the start to well past any flag.</summary>
    public const float From = -500;
    public const float To = 1100;

    /// <summary>A row of rolling silhouettes, standing on <paramref name="baseY"/> that far back, <paramref name="depth"/> thick.</summary>
    public static Shape Ridge(float z, float baseY, float height, float waveLength, Paint paint, int seed, float depth = 8)
    {
        List<Vector2> top = [];
        for (var x = From; x <= To; x += waveLength / 6)
            top.Add(new(x, RidgeHeight(x, z, baseY, height, waveLength, seed)));
        Vector2[] outline = [.. top, new(To, baseY - 25), new(From, baseY - 25)];
        return Extrude(outline, depth, paint).Mottled(0.02f, seed).At(0, 0, z);
    }

    /// <summary>The top of the ridge of those values at x, for things to stand on it.</summary>
    public static float RidgeHeight(float x, float z, float baseY, float height, float waveLength, int seed) =>
        baseY + height * (0.35f + 0.65f * Noise.Smooth(x, z, waveLength, seed));

    /// <summary>
    /// Things picked in turn, strewn along x at a depth between two, each stood on the height that the ground gives; where it gives no
    /// number (over water), nothing stands.
    /// </summary>
    public static Shape Row(Shape[] kinds, float step, float nearZ, float farZ, Func<float, float> groundAt, int seed,
        float from = From, float to = To, float scale = 1)
    {
        var dice = new SeededDice(seed);
        List<Shape> placed = [];
        for (var x = from; x < to; x += step * dice.Range(0.6f, 1.4f))
        {
            var z = dice.Range(nearZ, farZ);
            var size = scale * dice.Range(0.8f, 1.25f);
            var kind = dice.Range(0, kinds.Length);
            var turn = dice.Range(0, 360);
            if (float.IsNaN(groundAt(x)))
                continue;

            placed.Add(kinds[kind].Scaled(size).Turned(0, turn, 0).At(x, groundAt(x), z));
        }

        return [.. placed];
    }

    public static Shape Clouds(float z, float lowest, float highest, int count, int seed)
    {
        var dice = new SeededDice(seed);
        return Shapes.Each(count, i => Landforms.Cloud(dice.Range(40, 90), seed + i)
            .At(Scalar.Blend(From, To, (i + dice.Range(0, 0.8f)) / count), dice.Range(lowest, highest), z + dice.Range(-40, 40)));
    }
}
