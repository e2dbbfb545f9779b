/*
 * Describes a water chunk through Kind, which hands over Land as the method that builds it. Land
 * sinks the ground where Flooded says so, lays a thin sheet of water at height 0 over it, then
 * sets out what floats and what grows on the shores. The band in Flooded, the width of the sheet
 * and the z of the floating things have to be changed together.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>A blue lake between reedy shores, with buoys and a jetty: boats plane across it, and wheels sink to the bed.</summary>
internal static class Lake
{
    private const float Length = 110;
    private const float Bed = -1.7f;
    private const float Shore = 7;

    public static ChunkKind Kind => new(nameof(Lake), Land,
        [(CarTypeEnum.Speedboat, 1, 0), (CarTypeEnum.Hovercraft, 0.8f, 0.15f), (CarTypeEnum.Helicopter, 0.73f, 1.5f),
            (CarTypeEnum.Balloon, 0.72f, 1.8f), (CarTypeEnum.Roadster, 0.72f, -0.6f), (CarTypeEnum.Buggy, 0.72f, -0.6f),
            (CarTypeEnum.MonsterTruck, 0.73f, -0.7f), (CarTypeEnum.Snowmobile, 0.72f, -0.5f), (CarTypeEnum.Tank, 0.72f, -0.8f),
            (CarTypeEnum.RailCart, 0.72f, -0.8f)],
        [Colour.Hex(0xFFFFFF), Colour.Hex(0xC9EEFF)])
    { SinkingPace = 0.35f };

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(Lake), Length);
        // Flooded looks at z alone, so the climb out of the water at either end of the chunk rests
        // on the seam of 7.
        land.Ground(
            (x, z) => Flooded(z) ? Bed : Relief.Around(x, z, 12, 3) + 0.3f,
            (at, slope) => at.Y < -0.2f ? Palette.Sand.Darker(0.2f).Patchy(at) : Palette.Verge(at, slope),
            seam: Shore);
        // The sheet is 110 - 14 + 4 = 100 long, lapping 2 over each shore, and covers z from -4 to
        // 28, a little more than the flooded band.
        land.Add(Box(Length - 2 * Shore + 4, 0.05f, 32, Palette.Water).At(Length / 2, 0, 12));
        // The streaks' tops lie at 0.05, above the water's at 0.025; any lower and the sheet would
        // hide them.
        for (var x = Shore + 6; x < Length - Shore; x += 14)
            land.Add(Box(1.2f, 0.04f, 0.5f, Palette.Shallows).At(x, 0.03f, 1.6f + Noise.Hash((int)x, 1) * 2));
        land.Add(Buoy(Palette.Red), 30, -1.2f);
        land.Add(Buoy(Palette.Yellow), 70, 7.5f);
        land.Add(Buoy(Palette.Red), 88, -1.4f);
        land.Add(Box(4, 0.25f, 10, Palette.Wood, 0.05f).At(55, 0.35f, 17));
        land.Add(Nautical.Sailboat(0xF4F1E8).Scaled(0.6f), 80, 24);
        land.Scatter(seed => Reeds(seed), 10, (-8, -3.8f), 7);
        land.Scatter(seed => Trees.Poplar(Palette.DeepGrass, seed), 6, (30, 45), 8, 0.8f);
        land.Scatter(seed => Trees.Poplar(Palette.DeepGrass, seed), 5, (-30, -8), 27, 0.7f);
        return land;
    }

    /// <summary>Only the middle stretch holds water; its ends climb to the level shore.</summary>
    private static bool Flooded(float z) => z > -3.6f && z < 27;

    private static Shape Buoy(Paint paint) =>
        [Cone(0.5f, 1.3f, paint, 8).At(0, -0.2f, 0), Sphere(0.22f, Palette.Line, 6).At(0, 1.15f, 0)];

    private static Shape Reeds(int seed) => Shape.Join(
    [
        .. Enumerable.Range(0, 5).Select(i => Cylinder(0.05f, 1.6f + i * 0.15f, 0x8DBB4A, 4)
            .At(Noise.Hash(i, seed, 1) * 0.6f, 0.8f, Noise.Hash(i, seed, 2) * 0.6f)),
    ]);
}
