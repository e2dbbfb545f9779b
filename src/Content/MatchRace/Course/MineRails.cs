/*
 * Lays a railway track under each racer on level ground and sets mine scenery on both sides. Kind
 * passes Land on as the builder; Land shapes the ground, repeats sleepers and rails for each lane,
 * then places the rest by hand or by scatter.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>An old mine line on sleepers, past trestles, a mine mouth and spoil heaps: the rail cart's own road.</summary>
internal static class MineRails
{
    private const float Length = 120;
    private static readonly Paint Sleeper = 0x7A5236;
    private static readonly Paint Rail = Paint.Glass(0x9EA6B3);

    public static ChunkKind Kind => new(nameof(MineRails), Land,
        [(CarTypeEnum.RailCart, 1, 0), (CarTypeEnum.Tank, 0.73f, 0), (CarTypeEnum.MonsterTruck, 0.72f, 0), (CarTypeEnum.Roadster, 0.73f, 0),
            (CarTypeEnum.Speedboat, 0.72f, 0)],
        [Colour.Hex(0x9A8A7A), Colour.Hex(0x6A5E52)]);

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(MineRails), Length);
        land.Ground(
            (x, z) => Relief.Around(x, z, 22, 9),
            (at, slope) => (Relief.OnLanes(at.Z) ? Palette.DarkStone.Lighter(0.1f) : Palette.Verge(at, slope)).Patchy(at, 0.06f));
        foreach (var lane in new[] { 0, Lanes.Opponent })
        {
            // Starting half a step in puts the hundredth sleeper at 119.4, so the spacing of 1.2
            // carries on into a next chunk of the same kind.
            for (var x = 0.6f; x < Length; x += 1.2f)
                land.Add(Box(0.35f, 0.12f, 2.2f, Sleeper), x, lane, 0.06f);
            // The rail's foot is at 0.19 - 0.07 = 0.12, exactly the top of the sleepers.
            land.Add(Box(Length, 0.14f, 0.12f, Rail).At(Length / 2, 0.19f, lane - 0.72f));
            land.Add(Box(Length, 0.14f, 0.12f, Rail).At(Length / 2, 0.19f, lane + 0.72f));
        }

        land.Stand(MineMouth(), 80, 20);
        land.Scatter(seed => Landforms.Hill(4, 3, Palette.DarkStone, seed), 4, (9, 16), 19);
        land.Stand(Box(1.4f, 1, 2, Palette.Red, 0.1f).At(0, 0.8f, 0), 45, 10);
        land.Scatter(seed => Trees.Fir(0x3E8A57), 6, (-15, -6), 20, 0.5f);
        land.Scatter(seed => Landforms.Hill(5, 3.5f, Palette.Earth, seed), 3, (-24, -9), 30);
        return land;
    }

    /// <summary>
    /// The mouth is on the hill's -z side, which faces the lanes from z 20. The dark opening
    /// reaches 0.1 further forward than the timber, which would otherwise cover it.
    /// </summary>
    private static Shape MineMouth() =>
    [
        Landforms.Hill(12, 9, Palette.DarkStone, 3),
        Box(5, 5, 1, Palette.Wood, 0.1f).At(0, 2.5f, -9),
        Box(3.4f, 3.8f, 1.1f, 0x1B1D22).At(0, 1.9f, -9.05f),
        Box(4, 0.8f, 0.2f, Palette.Yellow).At(0, 5.3f, -9.6f),
    ];
}
