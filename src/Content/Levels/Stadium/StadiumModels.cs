/*
 * Builds the stadium's surroundings from primitives and shared paints. Each method returns a shape
 * in its own coordinates; BuildStands, Sculpt and the other landscape steps place most of them,
 * while Furnish hands the score and the prize star to props.
 */
namespace Vaulters.Content.Levels;

/// <summary>What stands round the <see cref="Stadium"/> and hangs over it.</summary>
internal static class StadiumModels
{
    private static readonly Paint White = 0xFFF6EE;
    private static readonly Paint Night = 0x2A2650;
    private static readonly Paint Gold = Paint.Lacquer(0xFFC828);

    /// <summary>
    /// Hull and fins are made along y and both turned by 90 degrees to lie along z, which keeps the
    /// fins on the tail; the cabin needs no turn.
    /// </summary>
    public static Shape Airship(Paint stripes) =>
    [
        Lathe(12, (_, side) => (side % 2 == 0 ? stripes : White) with { Glow = 0.25f },
            (0, -36), (6, -27), (11, -10), (12, 8), (9.5f, 23), (5, 31), (0, 34)).Turned(90, 0, 0),
        Extrude(Outline.Of((0, -18), (14, -28), (14, -35), (0, -32)), 0.8f, Gold).Around(4).Turned(90, 0, 0),
        Box(5, 4, 15, Night, bevel: 1).At(0, -13, 4),
    ];

    public static Shape Torch() =>
    [
        Lathe(8, (3.4f, 0, White), (1.4f, 3, White), (1.9f, 20, Gold), (5, 25, Gold), (4.4f, 25.6f, Night)),
        Lathe(Paint.Lamp(0xFFE23A), 6, (3, 25), (4, 28), (2.2f, 32), (0, 38)).Roughened(0.8f).Fading(Paint.Lamp(0xFF4A1F), 26, 35),
    ];

    /// <summary>
    /// The legs, 46 tall, overlap the board, which starts at 44. Its centre is 44 + 38 / 2 = 63,
    /// the height that the stars and Score() use.
    /// </summary>
    public static Shape Scoreboard() =>
    [
        Box(4, 46, 4, White).On(26, 0, 0).Mirrored(),
        Box(84, 38, 4, Night, bevel: 1.5f).On(0, 44, 0),
        Extrude(Outline.Star(9, 4), 1, Paint.Lamp(0xFF5E8E)).At(29, 63, -2.6f).Mirrored(),
    ];

    /// <summary>The judges' mark, which hangs on the <see cref="Scoreboard"/>.</summary>
    public static Shape Score() => Markings.Number(10, 24, Gold.Lit).Turned(-90, 0, 0).At(0, 63, -2.6f);

    public static Shape PrizeStar() => Extrude(Outline.Star(3, 1.4f), 0.8f, Gold.Lit, bevel: 0.2f);

    /// <summary>
    /// The cabin is glass, but its upward facets take the body paint and so become the roof.
    /// </summary>
    public static Shape ParkedCar(Paint paint) =>
    [
        Box(7, 1.7f, 3.4f, paint.Glossy).On(0, 0.2f, 0).Bottomless(),
        Box(4.2f, 1.3f, 3.1f, Paint.Glass(0x3A4A80)).Tapered(0.75f, 0.85f).Painted(paint, facet => facet.Normal.Y > 0.9f)
            .On(-0.4f, 1.9f, 0).Bottomless(),
    ];
}
