namespace Vaulters.Content.MatchRace;

/// <summary>
/// A red-rock gorge that cuts the course: the helicopter flies straight over, anything on wheels drops to the riverbed and
/// grinds along it.
/// </summary>
internal static class Canyon
{
    private const float Length = 120;
    private const float Floor = -5;

    /// <summary>The walls are steep, so the gorge opens only a few metres from either end.</summary>
    private const float Lip = 4;

    private static readonly Paint Rock = 0xD77A4A;
    private static readonly Paint River = Paint.Glass(0x4DB8E8);

    public static ChunkKind Kind => new(nameof(Canyon), Land,
        [(CarTypeEnum.Helicopter, 1, 2.6f), (CarTypeEnum.Balloon, 0.75f, 3.5f), (CarTypeEnum.MonsterTruck, 0.73f, Floor),
            (CarTypeEnum.Buggy, 0.73f, Floor), (CarTypeEnum.Roadster, 0.72f, Floor), (CarTypeEnum.Speedboat, 0.73f, Floor),
            (CarTypeEnum.Hovercraft, 0.73f, Floor), (CarTypeEnum.Snowmobile, 0.72f, Floor), (CarTypeEnum.Tank, 0.72f, Floor),
            (CarTypeEnum.RailCart, 0.72f, Floor)],
        [Colour.Hex(0xE39A6A), Colour.Hex(0xC9764A)])
    { SinkingPace = 0.3f, NeverFirst = true };

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(Canyon), Length);
        land.Ground(
            (x, z) => z > -9 && z < 14 ? Floor : Relief.Around(x, z, 30, 7) + 1.5f + 2 * Noise.Rugged(x, z, 10, 7),
            (at, slope) => (at.Y < Floor + 0.2f ? Palette.Sand.Darker(0.15f) : slope > 30 ? Rock : Rock.Lighter(0.12f)).Patchy(at, 0.06f),
            seam: Lip);
        land.Add(Box(Length - 2 * Lip - 4, 0.05f, 3.5f, River).At(Length / 2, Floor + 0.04f, 8.5f));
        land.Add(Landforms.Mountain(14, 26, Rock, seed: 3), 60, 60);
        land.Add(Landforms.Mountain(10, 18, Rock.Darker(0.1f), seed: 4), 100, 48);
        land.Scatter(seed => Landforms.Rock(1.3f, Rock, seed), 8, (-6, 10), 17);
        land.Add(Box(0.4f, 0.4f, 0.4f, Palette.Wood), 3, Lanes.Near - 0.5f, 0.2f);
        land.Add(Chevrons(), 2, Lanes.Near - 1.1f);
        return land;
    }

    /// <summary>A warning board at the edge of the drop.</summary>
    private static Shape Chevrons() =>
    [
        Box(0.15f, 1.4f, 0.15f, Palette.Wood).At(-0.8f, 0.7f, 0).Mirrored(),
        Box(2.2f, 0.8f, 0.1f, Palette.Line, 0.03f).At(0, 1.4f, 0),
        Box(0.25f, 0.6f, 0.02f, Palette.Red).Turned(0, 0, 30).At(-0.5f, 1.4f, -0.06f).Repeated(3, 0.5f, 0, 0),
    ];
}
