/*
 * Describes a ruined-fort chunk: flat earth lanes strewn with small bricks, with larger ruins kept
 * beside them. Kind hands over Land, which makes the ground first and then places bricks, walls,
 * heaps, columns, a tower and plants. Positions come from loop indices and fixed numbers, so the
 * ruins are laid out alike each time Land runs.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>The ruins of an old fort, with broken walls, scattered bricks and a fallen tower: the tank's tracks crush on.</summary>
internal static class Rubble
{
    private const float Length = 115;
    private static readonly Paint Brick = 0xC7745A;

    public static ChunkKind Kind => new(nameof(Rubble), Land,
        [(CarTypeEnum.Tank, 1, 0), (CarTypeEnum.MonsterTruck, 0.75f, 0), (CarTypeEnum.Helicopter, 0.73f, 1.2f), (CarTypeEnum.Buggy, 0.72f, 0),
            (CarTypeEnum.Roadster, 0.72f, 0), (CarTypeEnum.Speedboat, 0.71f, 0), (CarTypeEnum.RailCart, 0.72f, 0)],
        [Colour.Hex(0xC9B8A8), Colour.Hex(0xC7745A)]);

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(Rubble), Length);
        land.Ground(
            (x, z) => Relief.Around(x, z, 12, 8),
            (at, slope) => (Relief.OnLanes(at.Z) ? Palette.Earth.Lighter(0.1f) : Palette.Verge(at, slope)).Patchy(at, 0.06f));
        for (var i = 0; i < 24; i++)
        {
            // Because 7 and 8 share no factor, eight bricks in a row take eight different z values
            // before the pattern repeats: offsets 0, 7, 6, 5 and so on, giving z -2.4, 4.6, 3.6,
            // 2.6. The largest, 4.6, is still inside the far edge at 5.6.
            var (x, z) = (4 + i * 4.6f, Lanes.Near + ((i * 7) % 8));
            // At height 0.08 the brick's lower face is at -0.045, so it is slightly bedded in the
            // earth instead of resting on a visible gap.
            land.Add(Box(0.5f, 0.25f, 0.3f, Brick.Darker(i % 3 * 0.08f), 0.03f), x, z, 0.08f, i * 37);
        }

        // The wall's outline runs from 0 to its width, not evenly about 0, so allow for that
        // offset when moving or turning one.
        land.Stand(Wall(6, 3.5f), 25, 8.5f, 8);
        land.Stand(Wall(9, 5), 70, 10, -5);
        land.Stand(Wall(4, 2), 50, -5, 12);
        land.Stand(Wall(5, 2.6f), 100, -4.8f, -6);
        for (var i = 0; i < 7; i++)
        {
            // Even heaps go to z 7.8 and odd ones to -4.6, each centred 0.7 beyond the level
            // shoulder, so the piles line the lanes by turns without blocking them.
            var (x, z) = (12 + i * 15, i % 2 == 0 ? Lanes.Far + 2.2f : Lanes.Near - 2.2f);
            land.Stand(Heap(i), x, z, i * 40);
        }

        land.Stand(Column(3.5f), 40, Lanes.Far + 4);
        land.Stand(Column(1.8f), 88, Lanes.Near - 3.5f);
        // This tower stands upright; its rim begins at 5.9, below the shaft's top at 6, so that no
        // gap shows between them.
        land.Stand([Cylinder(2.2f, 6, Palette.Stone, 10).At(0, 3, 0), Cylinder(2.5f, 0.6f, Palette.DarkStone, 10).At(0, 6.2f, 0)], 95, 26);
        land.Scatter(seed => Trees.Bush(Palette.Grass, seed), 8, (-14, -5), 18, 0.6f);
        land.Stand(Wall(7, 4), 85, -9, -10);
        land.Scatter(seed => Trees.Broadleaf(Palette.DeepGrass, seed), 4, (-30, -10), 29, 0.6f);
        return land;
    }

    /// <summary>Broken bricks and a block or two, in a low pile.</summary>
    private static Shape Heap(int seed) =>
    [
        Landforms.Rock(1.1f, Palette.Stone, seed),
        .. Enumerable.Range(0, 6).Select(i => Box(0.5f, 0.25f, 0.3f, Brick.Darker(i % 3 * 0.08f), 0.03f)
            .Turned(i * 20, i * 57 + seed * 13, 0).At(Noise.Hash(i, seed, 1) * 1.4f, 0.3f + i % 2 * 0.2f, Noise.Hash(i, seed, 2) * 1.2f)),
    ];

    /// <summary>What is left of a column: a drum or two on its base.</summary>
    private static Shape Column(float height) =>
    [
        Box(1.6f, 0.4f, 1.6f, Palette.Stone, 0.05f).At(0, 0.2f, 0),
        Cylinder(0.55f, height, Palette.Stone.Lighter(0.08f), 10).At(0, 0.4f + height / 2, 0),
    ];

    /// <summary>A wall with a broken top.</summary>
    private static Shape Wall(float width, float height) => Profile(
        [new(0, 0), new(0, height), new(width * 0.3f, height * 0.8f), new(width * 0.45f, height), new(width * 0.7f, height * 0.55f),
            new(width, height * 0.7f), new(width, 0)], 0.8f, Palette.Stone, 0.05f).Turned(0, 90, 0).Mottled(0.08f);
}
