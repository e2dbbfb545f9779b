/*
 * Describes a rocky chunk, with the monster truck first in Kind's entries and so the best type
 * here. Land shapes the relief before it scatters rocks and firs, since Scatter stands each copy
 * at the ground's height.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>A rocky pass strewn with boulders and loose stones, which only the monster truck's huge tyres roll over at speed.</summary>
internal static class Boulders
{
    private const float Length = 115;

    public static ChunkKind Kind => new(nameof(Boulders), Land,
        [(CarTypeEnum.MonsterTruck, 1, 0), (CarTypeEnum.Tank, 0.75f, 0), (CarTypeEnum.Buggy, 0.73f, 0), (CarTypeEnum.Helicopter, 0.72f, 1),
            (CarTypeEnum.Roadster, 0.72f, 0), (CarTypeEnum.Speedboat, 0.71f, 0), (CarTypeEnum.RailCart, 0.72f, 0)],
        [Colour.Hex(0xB0A89E), Colour.Hex(0x8C847A)]);

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(Boulders), Length);
        // Steepness is tested first, so a facet over 26 degrees is dark stone even on the lanes.
        land.Ground(
            (x, z) => Relief.Around(x, z, 30, 6) * 1.2f,
            (at, slope) => (slope > 26 ? Palette.DarkStone : Relief.OnLanes(at.Z) ? Palette.Earth : Palette.Stone).Patchy(at, 0.07f));
        land.Scatter(seed => Landforms.Rock(2.2f, Palette.Stone, seed), 9, (8, 28), 14);
        land.Scatter(seed => Landforms.Rock(1.1f, Palette.DarkStone, seed), 10, (-12, -4), 15);
        // The 14 loose stones run from x = 6 to 106.1, and their z cycles through -1.8, 0.5, 2.8
        // and 5.1, all at height 0.
        for (var i = 0; i < 14; i++)
            land.Add(Landforms.Rock(0.35f, Palette.Stone, i), 6 + i * 7.7f, -1.8f + (i % 4) * 2.3f);
        land.Scatter(seed => Trees.Fir(0x3E8A57), 3, (30, 42), 16, 0.6f);
        land.Scatter(seed => Landforms.Rock(2.6f, Palette.Stone, seed), 6, (-30, -8), 28);
        return land;
    }
}
