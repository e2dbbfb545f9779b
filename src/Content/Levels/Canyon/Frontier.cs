/*
 * Builds the things people have left in the canyon: stores, wagons, a railway with its train, and
 * the small dynamite and gold pieces that get stacked as props. Each public method returns one
 * model about its own origin, ready to be placed. The train is joined from a private engine and
 * carriage, and one private wheel serves these and the wagon. Most vehicles are built along z, and
 * the train is turned to run along x at the end.
 */
namespace Vaulters.Content.Levels;

/// <summary>What people have brought to the <see cref="Canyon"/>, and left there.</summary>
internal static class Frontier
{
    private static readonly Paint Timber = 0x8A5634;
    private static readonly Paint Canvas = 0xFBF0DA;
    private static readonly Paint Iron = 0x3A3646;
    private static readonly Paint Red = Paint.Lacquer(0xE03A2F);
    private static readonly Paint Brass = Paint.Glass(0xFFC93C);
    private static readonly Paint Window = Paint.Glass(0x2F4A70);

    /// <summary>A shed behind a tall false front, which faces -z.</summary>
    public static Shape Store(Paint front, int storeys)
    {
        // One storey gives 7 and two give 12. The walls, roof, front and sign are all measured
        // from this height.
        var eaves = 2 + storeys * 5f;
        // The front rises 4.6 above the eaves and the roof only 3, so the roof cannot be seen over
        // its middle.
        var facade = Outline.Of((-7, 0), (7, 0), (7, eaves + 2), (4, eaves + 2), (3, eaves + 4.6f), (-3, eaves + 4.6f), (-4, eaves + 2),
            (-7, eaves + 2));
        // The walls are 3 boards a storey plus one, so 4 boards of 1.75 fill the 7 of a single
        // storey. Their level faces are dropped, since they would be hidden between boards or
        // under the roof. Six roof sections of 2.2 cover the shed's depth of 13.
        return
        [
            Each(storeys * 3 + 1, i => Box(12.6f, eaves / (storeys * 3 + 1), 13, Paint.Blend(Timber, front, 0.55f + 0.15f * (i % 2)))
                .On(0, i * eaves / (storeys * 3 + 1), 0))
                .Keeping(facet => MathF.Abs(facet.Normal.Y) < 0.5f),
            Roof(13.8f, 3, 2.2f, 0x7F8C9E).On(0, eaves, -5.2f).Repeated(6, 0, 0, 2.2f).Mottled(0.1f),
            Extrude(facade, 0.8f, front).At(0, 0, -6.8f),
            Box(8, 2.2f, 0.4f, Canvas).At(0, eaves + 1.2f, -7.3f),
            Extrude(Outline.Star(0.95f, 0.42f), 0.2f, front.Darker(0.3f)).At(-2.4f, eaves + 1.1f, -7.6f).Repeated(3, 2.4f, 0, 0),
            Each(7, i => Box(2, 0.25f, 4.2f, i % 2 == 0 ? front : Canvas).At(i * 2 - 6, 0, 0)).Turned(-16, 0, 0).At(0, 5, -9.1f),
            Box(0.4f, 4.5f, 0.4f, Timber).On(6.5f, 0, -10.6f).Mirrored(),
            Box(14, 0.5f, 4.4f, Timber.Lighter(0.2f)).On(0, 0, -9.2f),
            Pane(2.4f, 3.6f, Iron).At(0, 2.2f, -7.3f),
            Pane(2.4f, 2.4f, Window).At(4, 2.7f, -7.3f).Mirrored().Repeated(storeys, 0, 5.4f, 0),
        ];
    }

    /// <summary>
    /// One brace runs corner to corner across a side. Mirroring it makes a cross, and repeating
    /// that round the centre braces all four sides. The legs end at 14, where the tank begins.
    /// </summary>
    public static Shape WaterTower() =>
    [
        Beam(new(4.4f, 0, 4.4f), new(3, 14, 3), 0.7f, Timber).Around(4),
        Beam(new(4.2f, 2, 4.2f), new(-3.1f, 13, 3.1f), 0.35f, Timber).Mirrored().Around(4),
        Lathe(12, (5.4f, 14, 0xC98F52), (5.4f, 15.5f, Iron), (5.4f, 16.1f, 0xC98F52), (5.3f, 19.5f, Iron), (5.3f, 20.1f, 0xC98F52),
            (5.2f, 22, Red), (6.2f, 22, Red), (0, 26, Red)).Mottled(),
    ];

    /// <summary>
    /// Five hoops, each 1.5 deep, make a cover 7.5 long over a bed of 8. The wheel's centre is as
    /// high as its radius, so it rests on the ground, and two mirrorings turn it into four.
    /// </summary>
    public static Shape Wagon() =>
    [
        Box(4, 1.6f, 8, Timber).On(0, 1.5f, 0),
        Each(5, i => Extrude(Outline.Arc(2.3f, -20, 200, 6), 1.5f, Canvas.Darker(i % 2 * 0.08f)).Scaled(1, 1.25f, 1)
            .At(0, 3.9f, i * 1.5f - 3)),
        Wheel(1.5f, Red).At(2.2f, 1.5f, 2.6f).Mirrored().MirroredAlong(),
    ];

    /// <summary>The bones of something very large, half buried.</summary>
    public static Shape Skeleton() =>
    [
        Each(6, i => Tube([new(0, 4.2f, 0), new(2.2f, 3.8f, 0), new(3.3f, 2, 0), new(3, -0.3f, 0)], 0.35f, Canvas, sides: 4)
            .Scaled(1 - 0.08f * MathF.Abs(i - 2)).At(0, 0, i * 1.8f).Mirrored()),
        Tube([new(0, 1.6f, -4), new(0, 3.7f, 0), new(0, 4.3f, 3.6f), new(0, 3.2f, 9), new(1, 0.4f, 14), new(4, 0.2f, 18)], 0.5f, Canvas,
            sides: 4),
        Hull(Canvas, 0.6f, (-9, 1.6f, 0, 1.1f), (-5.6f, 3.4f, 0, 2.8f), (-3.8f, 2.8f, 0, 2.4f)),
        Blob(0.6f, Iron).At(1, 2.1f, -6.2f).Mirrored(),
        Tube([new(1.2f, 2.2f, -4.6f), new(3.8f, 2.4f, -4.8f), new(4.6f, 4.2f, -5.6f)], 0.35f, Canvas, sides: 4).Mirrored(),
    ];

    /// <summary>Runs across the course.</summary>
    public static Shape Track(float length) =>
    [
        Box(length, 0.3f, 8, 0xB08A6A).Tapered(1, 0.8f).On(0, 0, 0),
        Box(0.9f, 0.2f, 5.4f, Timber).On(-length / 2, 0.3f, 0).Bottomless().Repeated((int)(length / 2.4f), 2.4f, 0, 0),
        Box(length, 0.25f, 0.35f, Paint.Glass(0xC9CFDA)).On(0, 0.5f, 1.7f).MirroredAlong(),
    ];

    /// <summary>A steam engine with two carriages, heading for +x.</summary>
    public static Shape Train() =>
        Shape.Join([Engine(), Carriage(0x14B5AE).At(0, 0, -14), Carriage(0xF2C14A).At(0, 0, -27)]).Turned(0, 90, 0).At(7, 0.7f, 0);

    /// <summary>
    /// The sticks reach 0.9 + 0.62 = 1.52 from the centre, so the band of radius 1.6 just wraps
    /// them. The bundle is centred on the origin, not standing on it.
    /// </summary>
    public static Shape Dynamite() =>
    [
        Cylinder(0.62f, 3.2f, Red, sides: 6).At(0.9f, 0, 0).Around(5),
        Cylinder(1.6f, 0.8f, Canvas),
        Blob(0.3f, Paint.Lamp(0xFFD02B)).At(0, 1.5f, 0),
    ];

    /// <summary>
    /// The with expression makes a glowing copy, so the brass on the engine and wheels is
    /// unaffected.
    /// </summary>
    public static Shape GoldBar() => Box(3, 1.6f, 4, Brass with { Glow = 0.3f }, bevel: 0.15f).Tapered(0.8f, 0.85f);

    /// <summary>
    /// The boiler is lathed upright, then laid along z by a quarter turn before it is moved, so its
    /// profile heights become lengths from z -2 to 6.5. The engine faces +z until Train turns it.
    /// </summary>
    private static Shape Engine() =>
    [
        Lathe(10, (2, 0, Iron), (2, 2.6f, Brass), (2, 3.2f, Iron), (2, 5.6f, Brass), (2, 6.2f, Red), (2, 8, Brass), (0.6f, 8.5f, Brass))
            .Turned(90, 0, 0).At(0, 4, -2),
        Lathe(8, (0.7f, 5.6f, Iron), (0.7f, 7.4f, Red), (1.7f, 9.2f, Brass), (1.2f, 10, Iron)).At(0, 0, 4.8f),
        Box(4.6f, 5.4f, 4.4f, Red).On(0, 2, -4.2f),
        Box(4.8f, 1.8f, 2.4f, Window).At(0, 5.8f, -4.2f),
        Box(5.4f, 0.5f, 5.6f, Iron).On(0, 7.4f, -4.2f),
        Wedge(4.4f, 2.2f, 2.6f, Red).Turned(0, 180, 0).On(0, 0, 7.4f),
        Wheel(1.6f, Red).At(2, 1.6f, -4).Repeated(3, 0, 0, 3.7f).Mirrored(),
    ];

    /// <summary>
    /// The window boxes are 0.2 wider than the body, so one row shows on both sides. The body's
    /// top, 1.6 + 4.4 = 6, is where the roof sits.
    /// </summary>
    private static Shape Carriage(Paint paint) =>
    [
        Box(4.4f, 4.4f, 11.6f, paint.Glossy).On(0, 1.6f, 0),
        Box(4.6f, 1.6f, 1.7f, Window).At(0, 4.4f, -4).Repeated(4, 0, 0, 2.67f),
        Box(5.2f, 1, 12.6f, Canvas).Tapered(0.5f, 0.95f).On(0, 6, 0),
        Wheel(1, Iron).At(1.9f, 1, 3.8f).Mirrored().MirroredAlong(),
    ];

    /// <summary>
    /// A cylinder stands upright by default, so it is turned to put the axle along x. The wheel is
    /// centred on its hub, and callers must lift it by its radius.
    /// </summary>
    private static Shape Wheel(float radius, Paint paint) =>
        Shape.Join([Cylinder(radius, 0.4f, paint), Cylinder(radius * 0.35f, 0.6f, Brass, sides: 5)]).Turned(0, 0, 90);
}
