namespace Vaulters.Content.MatchRace;

/// <summary>Deep powder under snowy firs and a little hut, where wheels plough slowly and the snowmobile flies.</summary>
internal static class Snowfield
{
    private const float Length = 120;
    private static readonly Paint Needles = 0x2F7A4F;

    public static ChunkKind Kind => new(nameof(Snowfield), Land,
        [(CarTypeEnum.Snowmobile, 1, 0), (CarTypeEnum.Tank, 0.7f, -0.2f), (CarTypeEnum.MonsterTruck, 0.67f, -0.2f),
            (CarTypeEnum.Hovercraft, 0.7f, 0.1f), (CarTypeEnum.Roadster, 0.65f, -0.45f), (CarTypeEnum.Buggy, 0.66f, -0.4f),
            (CarTypeEnum.Speedboat, 0.65f, -0.3f)],
        [Colour.Hex(0xFFFFFF), Colour.Hex(0xE4EEFF)])
    { SinkingPace = 0.2f };

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(Snowfield), Length);
        land.Ground(
            (x, z) => Relief.Around(x, z, 26, 5),
            (at, slope) => (slope > 34 ? Palette.Stone.Lighter(0.1f) : Palette.Snow).Patchy(at, 0.03f));
        land.Scatter(_ => Trees.Fir(Needles, Palette.Snow), 9, (10, 40), 11, 0.7f);
        land.Scatter(_ => Trees.Fir(Needles, Palette.Snow), 4, (-16, -7), 12, 0.45f);
        land.Stand(Hut(), 70, 18);
        land.Scatter(seed => Landforms.Rock(0.9f, Palette.Snow, seed), 5, (-10, -4.5f), 13);
        return land;
    }

    private static Shape Hut() =>
    [
        Box(5, 3, 4, Palette.Wood, 0.1f).At(0, 1.5f, 0),
        Roof(5.8f, 1.8f, 4.8f, Palette.Snow).At(0, 3, 0),
        Box(1, 1.8f, 0.1f, 0x6B4A33).At(-1, 0.9f, -2.02f),
        Box(1, 0.8f, 0.1f, Paint.Lamp(0xFFD88A)).At(1.2f, 1.8f, -2.02f),
        Box(0.6f, 1.6f, 0.6f, Palette.DarkStone).At(1.6f, 3.6f, 0.8f),
    ];
}
