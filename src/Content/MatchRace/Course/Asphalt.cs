/*
 * Describes a tarmac chunk for the race: Kind pairs the speeds of the vehicles with Land, which
 * ChunkTemplates runs to get the ground and scenery. Land must shape the ground first, because
 * Stand and Scatter read its height and would find 0 before that. Road markings and barriers are
 * added at fixed heights instead.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>A country road with white dashes, crash barriers and billboards: the roadster's home.</summary>
internal static class Asphalt
{
    private const float Length = 120;

    public static ChunkKind Kind => new(nameof(Asphalt), Land,
        [(CarTypeEnum.Roadster, 1, 0), (CarTypeEnum.Buggy, 0.75f, 0), (CarTypeEnum.RailCart, 0.72f, 0), (CarTypeEnum.Speedboat, 0.72f, 0),
            (CarTypeEnum.Balloon, 0.73f, 0.6f)],
        [Colour.Hex(0xD9D6CF), Colour.Hex(0xBDB9B0)]);

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(Asphalt), Length);
        // The track is tested before the lanes, so tarmac wins where both hold.
        land.Ground((x, z) => Relief.Around(x, z, 14, 1), (at, slope) =>
            Relief.OnTrack(at.Z) ? Palette.Tarmac.Patchy(at, 0.03f)
            : Relief.OnLanes(at.Z) ? Palette.Earth.Patchy(at)
            : Palette.Verge(at, slope));
        for (var x = 4f; x < Length - 4; x += 8)
            land.Add(Box(3.2f, 0.02f, 0.22f, Palette.Line), x, 1.6f, 0.01f);
        land.Add(Box(Length, 0.02f, 0.18f, Palette.Line).At(Length / 2, 0.01f, Lanes.Near + 0.3f));
        land.Add(Box(Length, 0.02f, 0.18f, Palette.Line).At(Length / 2, 0.01f, Lanes.Far - 0.3f));
        // Posts stand at 2, 8 and so on to 116; the next chunk's first would be at 122, so the
        // spacing of 6 m holds across a seam between two of these.
        for (var x = 2f; x < Length; x += 6)
            land.Add(Box(0.14f, 0.7f, 0.14f, Palette.Stone), x, Lanes.Far + 1.2f, 0.35f);
        land.Add(Box(Length, 0.3f, 0.08f, Paint.Glass(0xC8CDD6), 0.02f).At(Length / 2, 0.65f, Lanes.Far + 1.15f));
        land.Stand(Billboard(Palette.Red), 40, 16);
        land.Stand(Billboard(Paint.Lacquer(0x2368E0)), 95, 22);
        land.Scatter(seed => Trees.Round(Palette.DeepGrass, seed), 7, (14, 40), 3, 0.8f);
        land.Scatter(seed => Trees.Bush(Palette.Grass, seed), 9, (-12, -5), 4, 0.7f);
        land.Scatter(seed => Trees.Round(Palette.Grass, seed), 5, (-30, -9), 26, 0.7f);
        return land;
    }

    /// <summary>
    /// The posts end at 4 m, where the board begins. The yellow strip is 0.02 m deeper than the
    /// board, so it shows on both faces.
    /// </summary>
    private static Shape Billboard(Paint face) =>
    [
        Box(8, 4, 0.3f, face, 0.1f).At(0, 6, 0),
        Box(7, 0.8f, 0.32f, Palette.Yellow).At(0, 5.2f, 0),
        Box(0.35f, 4, 0.35f, Palette.DarkStone).At(-2.8f, 2, 0.2f).Mirrored(),
    ];
}
