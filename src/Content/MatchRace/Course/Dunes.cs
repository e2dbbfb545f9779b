namespace Vaulters.Content.MatchRace;

/// <summary>Soft golden dunes with cacti and a skull on a post, where the buggy's paddles bite and tyres dig in.</summary>
internal static class Dunes
{
    private const float Length = 125;
    private static readonly Paint Cactus = 0x4FA34A;

    public static ChunkKind Kind => new(nameof(Dunes), Land,
        [(CarTypeEnum.Buggy, 1, 0), (CarTypeEnum.MonsterTruck, 0.7f, 0), (CarTypeEnum.Hovercraft, 0.7f, 0.1f),
            (CarTypeEnum.Roadster, 0.66f, -0.25f), (CarTypeEnum.RailCart, 0.65f, -0.3f)],
        [Colour.Hex(0xF2D28B), Colour.Hex(0xE3B96A)])
    { SinkingPace = 0.2f };

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(Dunes), Length);
        land.Ground(
            (x, z) => Relief.Around(x, z, 18, 2) + (Relief.OnLanes(z) ? 0 : 1.2f * MathF.Max(0, MathF.Sin(x * 0.09f + z * 0.21f))),
            (at, slope) => (slope > 18 ? Palette.Sand.Darker(0.08f) : Palette.Sand).Patchy(at, 0.04f));
        land.Scatter(_ => Cactus3(), 6, (9, 30), 5);
        land.Scatter(seed => Landforms.Rock(1.2f, Palette.Earth, seed), 6, (-14, -6), 6);
        land.Stand(Box(0.2f, 2.4f, 0.2f, Palette.Wood).At(0, 1.2f, 0), 60, -5);
        land.Stand(Sphere(0.45f, 0xF4F1E8, 8).At(0, 2.55f, 0), 60, -5);
        return land;
    }

    private static Shape Cactus3() =>
    [
        Cylinder(0.45f, 4, Cactus, 8).At(0, 2, 0),
        Cylinder(0.3f, 1.6f, Cactus, 8).At(0.9f, 2.6f, 0),
        Cylinder(0.3f, 0.6f, Cactus, 8).Turned(0, 0, 90).At(0.6f, 1.9f, 0),
        Sphere(0.45f, Cactus, 8).At(0, 4, 0),
    ];
}
