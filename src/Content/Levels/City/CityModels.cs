/*
 * Makes the city's shapes, standing at the origin for the caller to turn and place. Tower
 * assembles a near building from Facade, Parapet, RoofGear and, for a shop, ShopFront; FarTower is
 * a simpler one with strips of light. Both start a SeededDice from their seed, so the same
 * arguments give the same building. Tower hands its dice on to its helpers, so an added or
 * reordered draw alters the choices after it.
 */
namespace Vaulters.Content.Levels;

/// <summary>What stands in the <see cref="City"/>.</summary>
internal static class CityModels
{
    private const float Storey = 6;

    private static readonly Paint Steel = 0x4A4F78;
    private static readonly Paint[] Walls = [0x5560A8, 0x7A55A8, 0x3F78A8, 0x9A5A8C, 0x46508A];
    private static readonly Paint[] Windows = [Paint.Lamp(0xFFD87A), Paint.Lamp(0xFFD87A), Paint.Lamp(0xFFF0C0), Paint.Lamp(0x8FE4FF)];
    /// <summary>
    /// DoughnutDiner and BigWheel also read this by index, so a new order recolours them, and fewer
    /// than four entries would break the diner's 1 + i % 3.
    /// </summary>
    private static readonly Paint[] Neons = [Paint.Lamp(0xFF3FA4), Paint.Lamp(0x35F0FF),
        Paint.Lamp(0xFFD02B), Paint.Lamp(0x8CFF5A), Paint.Lamp(0xFF7A3A)];

    public static Shape DoughnutDiner()
    {
        var dice = new SeededDice(3);
        var icing = new Paint(Colour.Hex(0xFF6FC0), 0.5f, Glow: 0.7f);
        Shape doughnut =
        [
            Torus(10.5f, 5.2f, new(Colour.Hex(0xE8A857), Glow: 0.55f), sides: 18, tubeSides: 8)
                .Painted(icing, facet => facet.Centre.Y > 0.5f),
            Each(30, i => Box(2.2f, 0.6f, 0.7f, Neons[1 + i % 3]).Turned(0, dice.Range(0f, 180f), 0)
                .At(dice.Range(8.6f, 12.4f), 4.9f, 0).Turned(0, i * 12, 0)),
        ];
        // The doughnut is built lying flat with its icing upward. The -90 turn stands it up with
        // the icing towards -z, the side where the bullseye is set, 2.5 in front of its centre.
        return
        [
            Lathe(12, (13, 0, 0xF2EEFF), (13, 2, Paint.Lamp(0xFFE29A)), (13, 7, Neons[1]),
                (15, 7, Neons[1]), (15, 8, 0x7A55A8), (6, 10, Steel)).Scaled(1, 1, 0.6f),
            Box(0.7f, 5, 0.7f, 0xF2EEFF).On(13, 2, 0).Turned(0, 15, 0).Around(12).Scaled(1, 1, 0.6f),
            doughnut.Turned(-90, 0, 0).At(0, 25, 0),
            Targets.Bullseye(6.2f).At(0, 25, -2.5f),
        ];
    }

    /// <summary>With a shop front, it faces -x.</summary>
    public static Shape Tower(float width, float height, float depth, int seed, bool withShopFront = false)
    {
        var dice = new SeededDice(seed);
        var (wall, neon, light) = (dice.Pick(Walls), dice.Pick(Neons), dice.Pick(Windows));
        // A shop's first windows centre on 9 and start at 7.4, clear of the awnings, which end at
        // 6. Other towers centre their first row on 6.
        var lowest = withShopFront ? 1.5f : 1;
        return
        [
            Box(width, height, depth, wall).On(0, 0, 0).Bottomless().Grounded(0.3f),
            Facade(width, height, lowest, light, dice).At(0, 0, -depth / 2 - 0.1f),
            Facade(depth, height, lowest, light, dice).At(0, 0, -width / 2 - 0.1f).Turned(0, 90, 0).Mirrored(),
            Parapet(width, depth, dice.Chance(0.6f) ? neon : wall.Lighter(0.2f)).At(0, height, 0),
            RoofGear(dice, wall, neon, isLow: withShopFront).At(0, height, 0),
            withShopFront ? ShopFront(depth, neon, dice.Pick(Neons)).Turned(0, 90, 0).At(-width / 2, 0, 0) : [],
        ];
    }

    /// <summary>Whole lit storeys instead of windows.</summary>
    public static Shape FarTower(float width, float height, int seed)
    {
        var dice = new SeededDice(seed);
        var (wall, light) = (dice.Pick(Walls).Darker(0.15f), dice.Pick(Windows).Darker(0.12f));
        // A strip's share of the height is at least 14, and there are at most nine strips: a
        // height of 100 gives 7, and one below 14 gives none.
        var bands = (int)(height / MathF.Max(14, height / 9));
        return
        [
            Box(width, height, width, wall).On(0, 0, 0).Bottomless().Grounded(0.3f),
            Box(width * 0.55f, height * 0.1f, width * 0.55f, wall.Lighter(0.1f)).On(0, height, 0).Bottomless(),
            Each(4, face => Each(bands, band => dice.Chance(0.7f)
                ? Pane(width * dice.Range(0.3f, 0.7f), height / bands * 0.26f, light)
                    .At(dice.Range(-0.1f, 0.1f) * width, (band + 0.6f) * height / bands, -width / 2 - 0.6f)
                : []).Turned(0, face * 90, 0)),
        ];
    }

    /// <summary>Its arm reaches towards -x.</summary>
    public static Shape StreetLamp() =>
    [
        Tube([Vector3.Zero, new(0, 9, 0), new(-1.2f, 10.6f, 0), new(-4, 11, 0)], 0.25f, 0xA8AED8, sides: 3),
        Box(2.6f, 0.5f, 1.3f, Paint.Lamp(0xFFE9B0)).At(-4.6f, 10.8f, 0),
    ];

    /// <summary>Bright in the middle, and the ground's own paint at the rim.</summary>
    public static Shape PoolOfLight(float radius, Paint ground, uint light)
    {
        var rim = Array.ConvertAll(Outline.Circle(radius, 10), point => new Corner(new(point.X, 0, point.Y), ground));
        // A fan of triangles round the bright centre. The remainder joins the last rim corner to
        // the first, which closes the circle.
        return new(rim.Select((corner, i) =>
            new Facet(new(Vector3.Zero, new(Colour.Hex(light), Glow: 0.6f)), rim[(i + 1) % rim.Length], corner)));
    }

    public static Shape BigWheel()
    {
        const float Radius = 27;

        // The hub sits at 33, so the rim stays about 6 off the ground. The cabins' positions are
        // rotated, not the cabins themselves, which keeps them upright, and their circle is
        // centred 2 lower than the rim, so they hang below it.
        return
        [
            Beam(new(13, 0, 3), new(0, Radius + 6, 2), 1.2f, 0xD8DCF5).Mirrored().MirroredAlong(),
            Shape.Join([Torus(Radius, 0.6f, Neons[0], 24, 3), Torus(Radius * 0.55f, 0.4f, Neons[1], 16, 3), Cylinder(2.6f, 5, Neons[2])])
                .Turned(90, 0, 0).At(0, Radius + 6, 0),
            Beam(Vector3.Zero, Vector3.Up * Radius, 0.35f, Paint.Lamp(0xE8ECFF)).Around(12, Vector3.Forward).At(0, Radius + 6, 0),
            Each(12, i => Cylinder(2.2f, 3, Neons[i % Neons.Length].Darker(0.1f), sides: 6)
                .At(Quaternion.FromEuler(0, 0, i * 30) * Vector3.Up * Radius + Vector3.Up * (Radius + 4))),
        ];
    }

    private static Shape Facade(float width, float height, float lowestStorey, Paint light, SeededDice dice)
    {
        // A width of 22 gives 3 columns, and a height of 30 from storey 1.5 gives 3 rows, centred
        // on 9, 15 and 21. A shop 12 high comes to 0.9, cut to no rows, and so has no windows.
        var (columns, rows) = ((int)(width / 6.2f), (int)(height / Storey - lowestStorey + 0.4f));
        return Each(columns * rows, i => dice.Chance(0.55f)
            ? Pane(3.6f, 3.2f, light.Darker(dice.Range(0f, 0.2f)))
                .At((i % columns - (columns - 1) / 2f) * 6.2f, (i / columns + lowestStorey) * Storey, 0)
            : []);
    }

    private static Shape Parapet(float width, float depth, Paint paint) =>
    [
        Box(width + 0.6f, 1, 0.9f, paint).At(0, 0.3f, depth / 2).Bottomless().MirroredAlong(),
        Box(0.9f, 1, depth + 0.6f, paint).At(width / 2, 0.3f, 0).Bottomless().Mirrored(),
    ];

    /// <summary>
    /// Arms are tried in order: (_, true) takes what the low roofs' 0 and 1 leave over, so it must
    /// stay below them, and the last arm does the same for tall roofs.
    /// </summary>
    private static Shape RoofGear(SeededDice dice, Paint wall, Paint neon, bool isLow) => (dice.Range(0, 3), isLow) switch
    {
        (0, true) => [Box(0.5f, 4, 0.5f, Steel).On(4, 0, 0).Mirrored(), Extrude(Outline.Star(6, 3), 0.8f, neon).At(0, 8, 0)],
        (1, true) => [Box(15, 8, 0.8f, Steel).On(0, 2, 0), Pane(14, 7, neon.Darker(0.25f)).At(0, 6, -0.5f),
            Pane(9, 1.3f, Paint.Lamp(0xFFFFFF)).Repeated(2, 1, 2.6f, 0).At(-0.5f, 4.7f, -0.6f)],
        (_, true) =>
            [Lathe(0xB0785A, 8, (3, 0), (3, 5), (0, 7)).At(3, 0, 5).Bottomless(), Box(5, 2, 4, 0xA8AED8).On(-3, 0, -5).Bottomless()],
        (0, false) => [Cone(3, 26, wall.Lighter(0.2f), sides: 4).On(0, 0, 0), Blob(1.1f, Paint.Lamp(0xFF4040)).At(0, 26, 0)],
        (1, false) => [Torus(8, 0.5f, neon, 14, 3).At(0, 0.4f, 0),
            Box(1, 0.3f, 7, Paint.Lamp(0xFFFFFF)).At(2.4f, 0.3f, 0).Mirrored(), Box(4, 0.3f, 1, Paint.Lamp(0xFFFFFF)).At(0, 0.3f, 0)],
        _ => Box(18, 9, 15, wall.Lighter(0.1f)).On(0, 0, 0).Bottomless(),
    };

    /// <summary>
    /// Here width is the building's depth, since Tower turns this front to its -x side. At 27 the
    /// six awnings are 4 wide each, and i - 2.5 centres the row.
    /// </summary>
    private static Shape ShopFront(float width, Paint awning, Paint sign) =>
    [
        Pane(width - 5, 3.6f, Paint.Lamp(0xFFE9B8)).At(0, 2.4f, -0.15f),
        Each(6, i => Wedge((width - 3) / 6, 1.4f, 3.4f, i % 2 == 0 ? awning : Paint.Lamp(0xF2EEFF))
            .On((i - 2.5f) * (width - 3) / 6, 4.6f, -1.7f).Bottomless()),
        Box(0.7f, 7, 2.8f, sign).On(width / 2 - 2, 7, -1.6f),
    ];
}
