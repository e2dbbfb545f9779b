/*
 * Describes a hot-spring chunk in two steps: Land builds the ground, pools and plants as fixed
 * shapes, and AddSteam, passed on as Dress, adds a particle emitter over each pool. The two
 * methods share no list of springs; each works out the same six positions from its loop index.
 * Change the count, spacing or sides in one and the steam leaves the water unless the other
 * follows.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>A steaming valley of hot springs, geysers and orange terraces, where the balloon rides the warm air high above.</summary>
internal static class WarmValley
{
    private const float Length = 120;
    private static readonly Paint Terrace = 0xF2A65A;
    private static readonly Paint Spring = Paint.Glass(0x5FE0D8);

    public static ChunkKind Kind => new(nameof(WarmValley), Land,
        [(CarTypeEnum.Balloon, 1, 4.5f), (CarTypeEnum.Helicopter, 0.75f, 2.2f), (CarTypeEnum.Hovercraft, 0.73f, 0.1f),
            (CarTypeEnum.Roadster, 0.73f, 0), (CarTypeEnum.Speedboat, 0.73f, 0), (CarTypeEnum.RailCart, 0.72f, 0)],
        [Colour.Hex(0xF7EFE6), Colour.Hex(0xE8E0D6)])
    { Dress = AddSteam };

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(WarmValley), Length);
        land.Ground(
            (x, z) => Relief.Around(x, z, 24, 10),
            (at, slope) => (Relief.OnLanes(at.Z) ? Terrace.Lighter(0.15f) : slope > 20 ? Terrace : Palette.Meadow).Patchy(at, 0.06f));
        for (var i = 0; i < 6; i++)
        {
            // Springs stand 19 apart from x 12 to 107, alternating sides. With a terrace radius of
            // 2.4, the far ones reach in to z 7.1, just where the level shoulder ends, so a larger
            // radius would enter it.
            var (x, z) = (12 + i * 19, i % 2 == 0 ? -6.5f : 9.5f);
            land.Add(Cylinder(2.4f, 0.3f, Terrace, 12).At(x, 0.1f, z));
            // The water's top is at 0.3 against the terrace's 0.25, so it shows, with a rim 0.4
            // wide left around it.
            land.Add(Cylinder(2, 0.06f, Spring, 12).At(x, 0.27f, z));
        }

        land.Scatter(seed => Trees.Palm(Palette.DeepGrass, 2 + seed % 3), 6, (14, 34), 21, 0.6f);
        land.Scatter(seed => Landforms.Rock(1, Terrace.Darker(0.1f), seed), 6, (-13, -8), 22);
        land.Scatter(seed => Trees.Palm(Palette.DeepGrass, 2 + seed % 3), 4, (-28, -9), 31, 0.55f);
        return land;
    }

    /// <summary>Steam that rises from each spring.</summary>
    private static void AddSteam(SceneObject template, ChunkType chunk)
    {
        for (var i = 0; i < 6; i++)
        {
            // The start height of 0.4 is just over the water, and the turn of -90 about x points
            // the emitter upwards.
            var steam = template.Child($"Steam {i}", new(12 + i * 19, 0.4f, i % 2 == 0 ? -6.5f : 9.5f), new(-90, 0, 0));
            // At a rate of 5 and a lifetime of at most 3.5, about 18 puffs are alive at once, so
            // the cap of 24 does not cut the plume; raise it along with either figure.
            steam.Add(new ParticleEmitter
            {
                rate = 5, spread = (0, 12), speed = (1.2f, 2.2f), gravity = -0.4f, drag = 0.3f, lifetime = (2.5f, 3.5f), size = (1.2f, 2),
                growth = 2.5f, startColour = Colour.White.WithAlpha(0.45f), fadeIn = 0.3f, fadeOut = 0.6f, maxCount = 24,
                texture = Stamps.Puff,
            });
        }
    }
}
