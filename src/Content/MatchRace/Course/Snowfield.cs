/*
 * Describes a snow chunk with level lanes, marked ruts and wintry scenery on both sides. Kind
 * hands over Land, which shapes and colours the ground, scatters trees and rocks, and places the
 * hut and snowman built by their own methods. The ruts follow the two racers' lanes, so they move
 * with Lanes.Opponent but assume that the player drives at z 0.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>Deep powder under snowy firs and a little hut, where wheels plough slowly and the snowmobile flies.</summary>
internal static class Snowfield
{
    private const float Length = 120;
    private static readonly Paint Needles = 0x2F7A4F;

    public static ChunkKind Kind => new(nameof(Snowfield), Land,
        [(CarTypeEnum.Snowmobile, 1, 0), (CarTypeEnum.Tank, 0.75f, -0.2f), (CarTypeEnum.MonsterTruck, 0.73f, -0.2f),
            (CarTypeEnum.Hovercraft, 0.75f, 0.1f), (CarTypeEnum.Roadster, 0.72f, -0.45f), (CarTypeEnum.Buggy, 0.73f, -0.4f),
            (CarTypeEnum.Speedboat, 0.72f, -0.3f)],
        [Colour.Hex(0xFFFFFF), Colour.Hex(0xE4EEFF)])
    { SinkingPace = 0.2f };

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(Snowfield), Length);
        // The lanes need no colour of their own: being level they fall under the slope limit of 34
        // and come out as snow, while steeper hillsides show stone.
        land.Ground(
            (x, z) => Relief.Around(x, z, 26, 5),
            (at, slope) => (slope > 34 ? Palette.Stone.Lighter(0.1f) : Palette.Snow).Patchy(at, 0.03f));
        land.Scatter(_ => Trees.Fir(Needles, Palette.Snow), 9, (10, 40), 11, 0.7f);
        land.Scatter(_ => Trees.Fir(Needles, Palette.Snow), 4, (-16, -7), 12, 0.45f);
        land.Stand(Hut(), 70, 18);
        // Two ruts per racer, 0.7 either side of its centre line, give z -0.7, 0.7, 2.7 and 4.1.
        // They stop 3 short of each end and rise only to 0.03, just clear of the ground.
        foreach (var track in new[] { -0.7f, 0.7f, Lanes.Opponent - 0.7f, Lanes.Opponent + 0.7f })
            land.Add(Box(Length - 6, 0.02f, 0.3f, Palette.Snow.Darker(0.1f)).At(Length / 2, 0.02f, track));
        land.Stand(Snowman(), 36, -5);
        land.Scatter(_ => Trees.Fir(Needles, Palette.Snow), 6, (-40, -8), 25, 0.6f);
        land.Scatter(seed => Landforms.Rock(0.9f, Palette.Snow, seed), 5, (-10, -4.5f), 13);
        return land;
    }

    /// <summary>
    /// The balls overlap, the lowest ending at 1.7 and the next starting at 1.35, so the figure has
    /// no gaps.
    /// </summary>
    private static Shape Snowman() =>
    [
        Sphere(0.9f, Palette.Snow, 10).At(0, 0.8f, 0),
        Sphere(0.65f, Palette.Snow, 10).At(0, 2, 0),
        Sphere(0.45f, Palette.Snow, 10).At(0, 2.9f, 0),
        Cone(0.1f, 0.5f, 0xFF7A1A, 6).Turned(-90, 0, 0).At(0, 2.9f, -0.45f),
        Cylinder(0.35f, 0.5f, 0x23262E, 10).At(0, 3.4f, 0),
        Box(1.2f, 0.15f, 0.2f, Palette.Red).At(0, 2.45f, 0),
    ];

    /// <summary>
    /// Door and window stand 0.07 proud of the wall on the -z side, which faces the lanes from z
    /// 18.
    /// </summary>
    private static Shape Hut() =>
    [
        Box(5, 3, 4, Palette.Wood, 0.1f).At(0, 1.5f, 0),
        Roof(5.8f, 1.8f, 4.8f, Palette.Snow).At(0, 3, 0),
        Box(1, 1.8f, 0.1f, 0x6B4A33).At(-1, 0.9f, -2.02f),
        Box(1, 0.8f, 0.1f, Paint.Lamp(0xFFD88A)).At(1.2f, 1.8f, -2.02f),
        Box(0.6f, 1.6f, 0.6f, Palette.DarkStone).At(1.6f, 3.6f, 0.8f),
    ];
}
