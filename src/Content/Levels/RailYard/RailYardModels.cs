/*
 * Builds the yard's track, rolling stock and buildings, each from simple shapes around its own
 * origin. Some sizes are worked out from the arguments, as in Track and Viaduct, while the rest
 * are fixed numbers that have to agree with one another. SteamEngine serves as a parked engine,
 * the one on the viaduct and the enlarged target, so a change to it shows in all three. Engines
 * and wagons are centred on their origins and stand at ground level, which lets a train be made by
 * stepping along z.
 */
namespace Vaulters.Content.Levels;

/// <summary>What stands in the <see cref="RailYard"/>. Rolling stock faces -z.</summary>
internal static class RailYardModels
{
    /// <summary>
    /// The top of the finished deck, not of the brickwork, which ends 1 lower.
    /// </summary>
    public const float ViaductHeight = 32;

    private static readonly Paint Iron = 0x2C303C;
    private static readonly Paint Brass = Paint.Glass(0xF5C045);
    private static readonly Paint Scarlet = 0xE0382B;
    private static readonly Paint Brick = 0xB5523A;
    private static readonly Paint Cream = 0xF7EBCF;
    private static readonly Paint Slate = 0x4F5B73;
    private static readonly Paint Glass = Paint.Glass(0x8FD0F0);

    /// <summary>Flat, running down the course from the origin.</summary>
    public static Shape Track(float length, float gauge)
    {
        // Sleepers spread out with the gauge but never come closer than 4.2. A gauge of 3.6 gives
        // 1.62 and so takes the minimum; 15 gives 6.75.
        var spacing = MathF.Max(4.2f, gauge * 0.45f);
        // The sleeper count is cut down to a whole number, so a length of 1000 at 6.75 gets 148,
        // the last at z = 992.25. The single rail is mirrored to make the pair.
        return
        [
            Patch(Outline.Rectangle(gauge * 1.75f, length), 0xB39A7E).At(0, 0, length / 2),
            Patch(Outline.Rectangle(gauge * 1.45f, spacing * 0.36f), 0x7A5236).Repeated((int)(length / spacing), 0, 0, spacing),
            Patch(Outline.Rectangle(gauge * 0.09f + 0.1f, length), Paint.Glass(0xDDE3EE)).At(gauge / 2, 0, length / 2).Mirrored(),
        ];
    }

    public static Shape SteamEngine(uint livery)
    {
        var paint = Paint.Lacquer(livery);
        // The boiler is a lathe laid on its side, so its profile heights run back along z, from
        // -6.1 to 2.1, where the cab's front wall stands. Wheels have radius 1.25 and axles at
        // 1.25, so they rest on the ground, and the rod outside them spans all three axles on its
        // side.
        return
        [
            Box(4.4f, 0.6f, 13, Scarlet).On(0, 1.5f, 0),
            Lathe(10, (2, 0, Iron), (2, 1.8f, Brass), (2, 2.1f, paint), (2, 4.6f, Brass), (2, 4.9f, paint), (2, 8.2f, paint))
                .Turned(90, 0, 0).At(0, 3.9f, -6.1f),
            Lathe(8, (0.6f, 0, Iron), (0.7f, 1.4f, Iron), (1.3f, 2.6f, Brass), (1.1f, 3.1f, Iron)).At(0, 5.6f, -4.6f),
            Dome(0.9f, Brass, sides: 6).Scaled(1, 1.5f, 1).At(0, 5.7f, -1.2f),
            Box(4.4f, 4.8f, 4, paint).On(0, 2.1f, 4.1f),
            Box(4.5f, 1.5f, 2.4f, Glass).On(0, 4.8f, 4.1f),
            Roof(5.2f, 0.9f, 5, Cream).On(0, 6.9f, 4.1f),
            Wedge(4.4f, 1.7f, 1.8f, Scarlet).On(0, 0.2f, -7.2f),
            Cylinder(1.25f, 0.5f, Scarlet, sides: 8).Turned(0, 0, 90).At(2.1f, 1.25f, -2.8f).Repeated(3, 0, 0, 3.1f).Mirrored(),
            Box(0.2f, 0.3f, 6.6f, 0xDDE3EE).At(2.45f, 0.9f, 0.3f).Mirrored(),
        ];
    }

    /// <summary>A coach, a tanker, a load of logs or a load of coal, by <paramref name="kind"/> from 0 to 3.</summary>
    public static Shape Wagon(int kind, uint livery)
    {
        var paint = Paint.Lacquer(livery);
        // Loads are modelled with their base at y = 0 and lifted later. For the logs, the cut ends
        // are painted while the cylinder is still upright, when its caps are the facets facing up
        // or down; after the turn the same test would pick the wrong ones. Logs 0 and 2 lie at
        // height 1 and log 1 rides on them at 2.8. Logs have fixed colours and ignore the livery.
        // Any kind not listed becomes coal.
        Shape load = kind switch
        {
            0 => [Box(4.4f, 4, 14, paint).On(0, 0, 0), Box(4.5f, 1.4f, 12, Cream).On(0, 2, 0), Roof(4.8f, 1, 14.4f, Slate).On(0, 4, 0)],
            1 => [Cylinder(2.2f, 13, paint, sides: 8).Turned(90, 0, 0).On(0, 0, 0), Box(1.6f, 0.9f, 1.6f, Cream).On(0, 4, 0)],
            2 => Each(3, i => Cylinder(1.15f, 13.5f, 0x9A6238, sides: 5)
                .Painted(0xEBC98A, facet => MathF.Abs(facet.Normal.Y) > 0.9f).Turned(90, 0, 0).At((i - 1) * 1.1f, 1 + i % 2 * 1.8f, 0)),
            _ => [Box(3.8f, 3, 12.6f, paint).Tapered(1.2f, 1.1f).On(0, 0, 0),
                Cone(2.8f, 1.6f, Iron, sides: 4).Scaled(1, 1, 3.2f).On(0, 3, 0)],
        };
        // The load is raised by 1.6, the 1.1 of the undercarriage plus the 0.5 of the frame, so it
        // sits on the frame. Faces hidden beneath are left out.
        return [Box(4, 1.1f, 3.6f, Iron).On(0, 0, 4.4f).Bottomless().MirroredAlong(),
            Box(4.2f, 0.5f, 15, Iron).On(0, 1.1f, 0).Bottomless(), load.Bottomless().At(0, 1.6f, 0)];
    }

    /// <summary>
    /// Eight braces of 4.5 each span the 36 between the posts, zigzagging between the bars at 14.5
    /// and 16.9. The middle signal shows a low green lamp and the outer two a high red one.
    /// </summary>
    public static Shape SignalGantry() =>
    [
        Box(0.9f, 17, 0.9f, Cream).On(18, 0, 0).Mirrored(),
        Box(37, 0.5f, 1.6f, Cream).At(0, 14.5f, 0).Repeated(2, 0, 2.4f, 0),
        Each(8, i => Beam(new(i * 4.5f - 18, 14.5f + i % 2 * 2.4f, 0), new(i * 4.5f - 13.5f, 16.9f - i % 2 * 2.4f, 0), 0.3f, Cream)),
        Each(3, i => Shape.Join([Box(2.2f, 4.4f, 0.8f, Iron),
            Cylinder(0.8f, 0.3f, Paint.Lamp(i == 1 ? 0x4FF070u : 0xFF3A30u), sides: 6).Turned(90, 0, 0).At(0, i == 1 ? -1 : 1, -0.5f)])
            .At((i - 1) * 12, 16, -1.2f)),
    ];

    /// <summary>
    /// Each thin brace runs from the foot of one leg to near the top of the next. A leg has leaned
    /// in to about 3.3 at height 16, which is where the brace meets it.
    /// </summary>
    public static Shape WaterTower() =>
    [
        Beam(new(4.6f, 0, 4.6f), new(3.2f, 17, 3.2f), 0.8f, Iron).Around(4),
        Beam(new(4.6f, 0, 4.6f), new(-3.3f, 16, 3.3f), 0.35f, Iron).Around(4),
        Lathe(10, (6, 17, 0xA8683C), (6, 20, Iron), (6, 20.5f, 0xA8683C), (6, 26, Scarlet), (7, 26, Scarlet), (0, 31, Scarlet)),
    ];

    /// <summary>Its platform lies towards -x.</summary>
    public static Shape Station() =>
    [
        Box(18, 12, 56, Cream).On(0, 0, 0).Grounded(0.15f),
        Roof(21, 7, 59, Scarlet).On(0, 12, 0),
        Box(10, 32, 10, Brick).On(-6, 0, 0).Grounded(0.15f),
        Cone(8.6f, 11, 0x2F9A86, sides: 4).On(-6, 32, 0),
        Shape.Join([Cylinder(3.4f, 0.4f, Cream), Box(0.4f, 0.6f, 2.8f, Iron).At(0, 0, -1.2f), Box(2, 0.6f, 0.4f, Iron).At(0.9f, 0, 0)])
            .Turned(90, 0, 0).At(0, 26.5f, -5.1f).Around(4).At(-6, 0, 0),
        Pane(3, 5.5f, Glass).Repeated(8, 6.6f, 0, 0).At(-23.1f, 6.5f, -9.1f).Turned(0, 90, 0),
        Each(10, i => Box(9, 0.5f, 6, i % 2 == 0 ? 0x2F9A86 : Cream).Turned(0, 0, 10).At(-16, 7, (i - 4.5f) * 6)),
    ];

    /// <summary>
    /// The bays are 12 wide and 12 apart, so their walls meet and their roofs overlap slightly. The
    /// doors stand 0.1 in front of the -z wall to stay visible.
    /// </summary>
    public static Shape EngineShed() =>
    [
        Each(3, bay => Shape.Join([Box(12, 12, 50, Brick).On(0, 0, 0).Grounded(),
            Roof(12.6f, 5, 51, Slate).On(0, 12, 0), Pane(8, 9, Iron).At(0, 4.5f, -25.1f)]).At((bay - 1) * 12, 0, 0)),
        Lathe(8, (3, 0, Brick), (2.2f, 38, Cream), (2.1f, 42, Brick), (2, 47, Iron), (2.5f, 47, Iron), (2.5f, 49, Iron)).At(0, 0, 31),
    ];

    /// <summary>Runs along +x from the origin.</summary>
    public static Shape Viaduct(int arches)
    {
        // The width of one bay, including half of the pier it shares with each neighbour.
        const float Span = 26;

        // Goes once around the bay: left foot, over the arch, right foot, then back along the top.
        // The arc has radius 10 and is moved to (13, 18), so it starts at (3, 18), directly above
        // the left pier's inner edge, peaks at 28 and ends at (23, 18). Feet at -2 stay buried in
        // the ground. Keep the points in this order, or the outline crosses itself.
        Vector2[] bay =
        [
            new(0, -2), new(3, -2),
            .. Outline.Arc(Span / 2 - 3, 180, 0, 6).Select(point => point + new Vector2(Span / 2, ViaductHeight - 14)),
            new(Span - 3, -2), new(Span, -2), new(Span, ViaductHeight - 1), new(0, ViaductHeight - 1),
        ];
        // The deck is 1 thick and centred 0.5 below ViaductHeight, which brings its top to that
        // height. With 6 arches it is 157 long and centred at 78, overhanging each end by 0.5.
        return [Extrude(bay, 8, Brick).Grounded().Repeated(arches, Span, 0, 0),
            Box(arches * Span + 1, 1, 9.4f, Cream).At(arches * Span / 2, ViaductHeight - 0.5f, 0)];
    }
}
