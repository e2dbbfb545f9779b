/*
 * Makes the farm's shapes from simple solids, each around its own origin, ready to be placed. Many
 * are built as one part and then copied: Mirrored for left and right, MirroredAlong for front and
 * back, Around for a ring and Repeated for a row. Mirrored and ringed copies go by the origin, so
 * a part is positioned before it is copied, and the whole is moved afterwards. The paints at the
 * top are shared, so a change to one can show in several models.
 */
namespace Vaulters.Content.Levels;

/// <summary>What stands on the <see cref="Farm"/>.</summary>
internal static class FarmModels
{
    private static readonly Paint BarnRed = 0xD93A2F;
    private static readonly Paint Whitewash = 0xFBF5E6;
    private static readonly Paint Timber = 0x8A5A35;
    private static readonly Paint Slate = 0x56607A;
    private static readonly Paint Straw = 0xF2C94C;
    private static readonly Paint Soot = 0x2A2D36;
    private static readonly Paint Window = Paint.Glass(0x5FB8F0);

    /// <summary>The windmill's foot: warm, since once it is broken its pieces are most of what lies round the driver.</summary>
    private static readonly Paint Brick = 0xB0583E;

    public static Shape Windmill()
    {
        Shape sail =
        [
            Box(0.7f, 16, 0.5f, Timber).On(0, 0, 0),
            Each(4, i => Box(3.8f, 2.9f, 0.45f, i % 2 == 0 ? Whitewash : BarnRed).On(2.2f, 4 + i * 3, 0)),
        ];
        // The sail is copied round the origin, turned and then lifted to the hub at 23; lifting it
        // first would swing the copies about the ground. Pointing straight down, a sail of 16
        // would reach 7, above the gallery, which tops out at 5.
        return
        [
            Lathe(8, (9, 0, Brick), (8.6f, 4, Timber), (10.5f, 4.2f, Timber), (10.5f, 5, Timber), (8, 5, Whitewash), (7, 12, BarnRed),
                (6.6f, 15, Whitewash), (5.4f, 24, Timber), (6.4f, 24, BarnRed), (5.6f, 27.5f, BarnRed), (3, 30.5f, BarnRed),
                (0, 32, BarnRed)),
            Box(3, 3.6f, 1, Timber.Darker(0.3f)).On(0, 0, -7.9f),
            Box(1.6f, 2.4f, 0.6f, Window).At(0, 9, -6.8f).Around(4),
            Rod(new(0, 23, -4), new(0, 23, -8.6f), 0.8f, Timber),
            sail.Around(4, Vector3.Forward).Turned(0, 0, 38).At(0, 23, -8),
            Targets.Bullseye(5.2f).At(0, 23, -8.8f),
        ];
    }

    public static Shape Barn()
    {
        var gable = Outline.Of((-9, 0), (9, 0), (9, 9), (6, 14), (0, 17), (-6, 14), (-9, 9));
        // One half of the roof, mirrored below. At 28 long over walls of 26, it overhangs by 1 at
        // each end.
        var roof = Outline.Of((0, 17), (6, 14), (9.6f, 8), (10.4f, 8.4f), (6.6f, 14.7f), (0, 18));
        Shape door = [Box(0.6f, 7, 0.4f, Whitewash).On(4, 0, 0), Beam(new(-4, 0.2f, 0), new(4, 7, 0), 0.5f, Whitewash)];
        Shape front = [door.Mirrored(), Box(8.6f, 0.6f, 0.4f, Whitewash).On(0, 7, 0),
            Box(3.6f, 3.6f, 0.3f, Whitewash).At(0, 12, 0), Pane(2.6f, 2.6f, Soot).At(0, 12, -0.2f)];
        return
        [
            Extrude(gable, 26, BarnRed).Grounded(),
            Extrude(roof, 28, Slate).Mirrored(),
            front.At(0, 0, -13.1f).MirroredAlong(),
            Box(0.3f, 2.4f, 2.4f, Whitewash).Repeated(4, 0, 0, 6).At(9, 4.5f, -9).Mirrored(),
        ];
    }

    public static Shape Silo() =>
    [
        Each(5, ring => Cylinder(5, 5, Paint.Lacquer(ring % 2 == 0 ? 0xDDE3EAu : 0xBFC9D6u), sides: 12).On(0, ring * 5, 0).Bottomless()),
        Dome(5.3f, BarnRed.Glossy, sides: 12).At(0, 25, 0),
    ];

    /// <summary>
    /// Walls start at -1, so uneven ground opens no gap under them. Panes stand 0.1 off the walls,
    /// whose faces are at 7.5 and 6, since on the same plane the two would flicker.
    /// </summary>
    public static Shape Cottage(Paint tiles) =>
    [
        Extrude(Outline.Of((-6, -1), (6, -1), (6, 6.5f), (0, 11), (-6, 6.5f)), 15, Whitewash).Grounded(0.15f),
        Extrude(Outline.Of((0, 11), (7.2f, 5.6f), (7.6f, 6.3f), (0, 12)), 16.6f, tiles).Mirrored(),
        Box(1.6f, 5, 1.6f, 0xB5573C).On(3, 8, 3),
        Pane(2.2f, 4, Timber).At(-2.4f, 2, -7.6f),
        Pane(2.4f, 2.2f, Window).At(2.4f, 3.2f, -7.6f).MirroredAlong(),
        Pane(2.2f, 2.2f, Window).Repeated(3, 4.6f, 0, 0).At(-4.6f, 3.2f, -6.1f).Turned(0, 90, 0).Mirrored(),
    ];

    public static Shape Tractor(Paint paint)
    {
        return
        [
            Box(2.4f, 2, 4.4f, paint.Glossy, bevel: 0.3f).On(0, 1.4f, 1.6f),
            Box(2.8f, 2.6f, 2.6f, Window).Tapered(0.85f, 0.85f).On(0, 2.8f, -1.4f),
            Box(3, 0.4f, 3, Whitewash, bevel: 0.15f).On(0, 5.4f, -1.4f),
            Cylinder(0.2f, 2.2f, Soot, sides: 5).On(0.7f, 3.2f, 2.4f),
            Wheels(1.9f, z: -1.5f),
            Wheels(1.1f, z: 2.7f),
        ];

        // The turn lays the upright cylinder's axle across the tractor, and lifting it by its own
        // radius rests it on the ground. The hub is 0.1 longer than the tyre, so it shows on the
        // outside.
        static Shape Wheels(float radius, float z) =>
            Shape.Join([Cylinder(radius, 1, Soot), Cylinder(radius * 0.55f, 1.1f, Straw, sides: 8)])
                .Turned(0, 0, 90).At(1.8f, radius, z).Mirrored();
    }

    /// <summary>
    /// The dark patch is 0.1 wider than the body, so it shows on both flanks. One leg, mirrored
    /// both ways, makes four, and their tops at 1.2 reach into the body, which starts at 1.1.
    /// </summary>
    public static Shape Cow() =>
    [
        Box(2, 1.9f, 3.6f, Whitewash).On(0, 1.1f, 0),
        Box(2.1f, 1.2f, 1.2f, Soot).On(0, 1.85f, -0.6f),
        Box(1.2f, 1.2f, 1.3f, Soot).At(0, 2.9f, 2.2f),
        Box(1, 0.7f, 0.5f, 0xF5A9B0).At(0, 2.6f, 3),
        Box(0.5f, 1.2f, 0.5f, Whitewash).On(0.65f, 0, 1.3f).Bottomless().Mirrored().MirroredAlong(),
    ];

    /// <summary>
    /// The ends are painted while the cylinder is upright, when their normals point along y. After
    /// the turn, the same test would miss them and pick facets of the curved side.
    /// </summary>
    public static Shape Bale() =>
        Cylinder(2, 3.2f, Straw, sides: 8).Painted(Straw.Darker(0.15f), facet => MathF.Abs(facet.Normal.Y) > 0.9f)
            .Turned(0, 0, 90).On(0, 0, 0);

    /// <summary>
    /// Centred on the origin, with its underside at -1.2, not standing on 0. The side % 2 term
    /// darkens alternate sides, which draws the ribs.
    /// </summary>
    public static Shape Pumpkin() =>
    [
        Lathe(12, (_, side) => Paint.Lacquer(0xFF8A24).Darker(side % 2 * 0.14f),
            (0.8f, -1.2f), (1.6f, -0.5f), (1.6f, 0.5f), (0.9f, 1.2f), (0, 1)),
        Cone(0.3f, 0.5f, 0x3F9E3A, sides: 4, topRadius: 0.2f).At(0, 1.2f, 0),
    ];

    /// <summary>A clump of flat six-petalled heads, each with a golden heart.</summary>
    public static Shape Flowers(Paint petals)
    {
        Shape head =
        [
            Patch(Outline.Star(0.4f, 0.2f, tips: 6), petals),
            Cone(0.13f, 0.06f, 0xF2A21F, sides: 4).Bottomless().At(0, 0.03f, 0),
        ];
        var dice = new SeededDice(1);
        // Six petals look the same after 60 degrees, so this range covers every distinct turn.
        return Each(4, _ => head.Turned(0, dice.Range(0f, 60), 0).At(dice.Range(-2.5f, 2.5f), 0.2f, dice.Range(-2.5f, 2.5f)));
    }

    /// <summary>Furrows that run down the course.</summary>
    public static Shape Field(float width, float length, Paint crop) => Each(11, row =>
        Patch(Outline.Rectangle(width / 11, length), row % 2 == 0 ? crop : crop.Darker(0.13f)).At((row - 5) * width / 11, 0, 0));

    /// <summary>
    /// Nine points from -length / 2 to length / 2 give Roughened corners to move along the run. The
    /// foot is sunk 0.5, more than the 0.45 of roughening, to keep it under the ground.
    /// </summary>
    public static Shape Hedge(float length, Paint leaves, int seed) => Sweep(
        Outline.Of((-1.6f, -0.5f), (-1.2f, 2.6f), (1.2f, 2.6f), (1.6f, -0.5f)),
        [.. Enumerable.Range(0, 9).Select(i => Vector3.Right * (length * (i / 8f - 0.5f)))],
        leaves).Bottomless().Roughened(0.45f, seed).Grounded().Mottled();

    /// <summary>Runs down the course from the origin.</summary>
    public static Shape Fence(float length) =>
    [
        Box(0.45f, 2.6f, 0.45f, Whitewash).On(0, 0, 0).Bottomless().Repeated((int)(length / 7) + 1, 0, 0, 7),
        Box(0.2f, 0.35f, length, Whitewash).At(0, 1, length / 2).Repeated(2, 0, 1, 0),
    ];

    /// <summary>
    /// Ropes run from the basket's top at 2 to 4.2, just past the envelope's mouth at 4. They stand
    /// 1.56 from the middle, within the mouth's radius of 1.6.
    /// </summary>
    public static Shape Balloon(Paint one, Paint other) =>
    [
        Lathe(12, (_, side) => side % 2 == 0 ? one : other,
            (1.6f, 4), (4, 7), (7.6f, 12), (8.6f, 16), (7.4f, 20), (4.4f, 22.8f), (0, 23.8f)),
        Box(2.6f, 2, 2.6f, Timber, bevel: 0.25f).On(0, 0, 0),
        Beam(new(1.1f, 2, 1.1f), new(1.1f, 4.2f, 1.1f), 0.12f, Soot).Around(4),
    ];
}
