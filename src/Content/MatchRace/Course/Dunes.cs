/*
 * Describes a sandy chunk, where some vehicles have a target height below 0 and so sink in, at a
 * fifth of the usual pace. Land raises dunes beside the lanes, lays flat ripples and ruts on them,
 * then stands plants, rocks and the skull's post at the height of the finished ground.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>Soft golden dunes with cacti and a skull on a post, where the buggy's paddles bite and tyres dig in.</summary>
internal static class Dunes
{
    private const float Length = 125;
    private static readonly Paint Cactus = 0x4FA34A;

    public static ChunkKind Kind => new(nameof(Dunes), Land,
        [(CarTypeEnum.Buggy, 1, 0), (CarTypeEnum.MonsterTruck, 0.75f, 0), (CarTypeEnum.Hovercraft, 0.75f, 0.1f),
            (CarTypeEnum.Roadster, 0.73f, -0.25f), (CarTypeEnum.RailCart, 0.72f, -0.3f)],
        [Colour.Hex(0xF2D28B), Colour.Hex(0xE3B96A)])
    { SinkingPace = 0.2f };

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(Dunes), Length);
        // Cutting the sine off at 0 leaves separate crests of up to 1.2 m with no troughs between
        // them, and the lanes get none.
        land.Ground(
            (x, z) => Relief.Around(x, z, 18, 2) + (Relief.OnLanes(z) ? 0 : 1.2f * MathF.Max(0, MathF.Sin(x * 0.09f + z * 0.21f))),
            (at, slope) => (slope > 18 ? Palette.Sand.Darker(0.08f) : Palette.Sand).Patchy(at, 0.04f));
        // Wind ripples across the lanes, and the ruts of earlier racers along them.
        for (var x = 5f; x < Length - 5; x += 4.5f + 2 * Noise.Hash((int)x, 3))
            land.Add(Box(0.4f, 0.02f, 2.5f + Noise.Hash((int)x, 4), Palette.Sand.Darker(0.035f)).Turned(0, 12, 0).At(x, 0.012f, 1.7f + 2.5f * Noise.Hash((int)x, 5)));
        // Two pairs, each 1.7 m apart, around z = 0 and the opponent's lane. Their tops, at 0.03
        // m, clear the ripples' 0.022 m, so the two do not flicker where they cross.
        foreach (var rut in new[] { -0.85f, 0.85f, Lanes.Opponent - 0.85f, Lanes.Opponent + 0.85f })
            land.Add(Box(Length - 6, 0.02f, 0.3f, Palette.Sand.Darker(0.06f)).At(Length / 2, 0.02f, rut));
        land.Scatter(_ => Cactus3(), 6, (9, 30), 5);
        land.Scatter(_ => Cactus3(), 4, (-30, -8), 23);
        land.Scatter(seed => Trees.Bush(0xB5A95A, seed), 8, (-12, -4), 24, 0.4f);
        land.Scatter(seed => Landforms.Rock(1.2f, Palette.Earth, seed), 6, (-14, -6), 6);
        land.Stand(Box(0.2f, 2.4f, 0.2f, Palette.Wood).At(0, 1.2f, 0), 60, -5);
        // Uses the post's x and z, so both get the same ground height and stay together.
        land.Stand(Sphere(0.45f, 0xF4F1E8, 8).At(0, 2.55f, 0), 60, -5);
        return land;
    }

    /// <summary>
    /// The part turned by 90 degrees joins the trunk to the side arm at x = 0.9.
    /// </summary>
    private static Shape Cactus3() =>
    [
        Cylinder(0.45f, 4, Cactus, 8).At(0, 2, 0),
        Cylinder(0.3f, 1.6f, Cactus, 8).At(0.9f, 2.6f, 0),
        Cylinder(0.3f, 0.6f, Cactus, 8).Turned(0, 0, 90).At(0.6f, 1.9f, 0),
        Sphere(0.45f, Cactus, 8).At(0, 4, 0),
    ];
}
