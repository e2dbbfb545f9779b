/*
 * Builds the harbour's fixed structures from boxes, beams, tubes and lathed profiles. Each method
 * returns a shape about its own origin and places nothing; Harbour decides where it goes, and
 * turns or mirrors it. Symmetrical things are modelled as one half and then mirrored, so a part's
 * position relative to the mirror plane matters. The paints are shared, with Lit used for the
 * parts that shine.
 */
namespace Vaulters.Content.Levels;

/// <summary>What is built in and around the <see cref="Harbour"/>.</summary>
internal static class Docks
{
    private static readonly Paint White = 0xFAF7F2;
    private static readonly Paint Iron = 0x33364A;
    private static readonly Paint Lit = Paint.Lamp(0xFFE2A0);

    /// <summary>A gantry 16 m wide, whose boom reaches out over the water at +x with a container hanging from it.</summary>
    public static Shape Crane(Paint paint)
    {
        // Height of the boom. The cross-beams derive from it: the lower sits at 16, the upper at
        // 16 + (42 - 17) = 41, just under the legs' tops.
        const float Boom = 42;
        // The x that the cab, the cables, the yellow spreader and the container have in common, so
        // they move along the boom together.
        const float Trolley = 20;

        // Lies at z = 0, the mirror plane, so that the stays of both sides meet in one point.
        var peak = new Vector3(5, 62, 0);
        Shape side =
        [
            Box(1.8f, Boom, 1.8f, paint).On(7, 0, 8).Mirrored(),
            Box(2.4f, 2, 6, Iron).On(7, 0, 8).Mirrored(),
            Box(14, 1.8f, 1.4f, paint).At(0, 16, 8).Repeated(2, 0, Boom - 17, 0),
            Beam(new(-7, 16, 8), new(7, Boom - 1, 8), 0.9f, White),
            Each(8, i => Box(7, 2, 1.2f, i % 2 == 0 ? paint : White).At(i * 7 - 6, Boom + 1, 2.6f)),
            Beam(new(7, Boom, 8), peak, 1.1f, paint),
            Beam(new(-9, Boom + 2, 2.6f), peak, 0.6f, paint),
            Beam(new(40, Boom + 2, 2.6f), peak, 0.4f, White),
            Beam(new(Trolley, Boom, 2), new(Trolley, 29, 5), 0.25f, Iron),
        ];
        // The spreader's underside is at 29, which is the container's base at 25 plus Cargo.Side;
        // a change to one height needs the others and the cables' lower end to follow.
        return
        [
            side.MirroredAlong(),
            Box(1.6f, 2, 16, paint).At(7, 16, 0).Repeated(2, 0, Boom - 17, 0).Mirrored(),
            Box(10, 5, 9, White, bevel: 0.4f).On(-3, Boom + 2, 0),
            Box(5, 3.4f, 4.4f, White).At(Trolley - 5, Boom - 1.8f, 0),
            Box(4, 1.5f, 4.7f, Lit).At(Trolley - 4.3f, Boom - 1.6f, 0),
            Box(4.4f, 0.8f, 14.4f, 0xFFC828).On(Trolley, 29, 0),
            Cargo.Container(0x17B890).At(Trolley, 25, 0),
            Blob(1.1f, Paint.Lamp(0xFF4A4A)).At(peak + Vector3.Up),
        ];
    }

    /// <summary>A bollard, and a tyre that hangs on the quay's wall at x = 0.</summary>
    public static Shape Mooring() =>
    [
        Lathe(6, (0.7f, 0, Iron), (0.6f, 1.1f, 0xF0442E), (1.1f, 1.5f, 0xF0442E), (0, 1.9f, Iron)).Bottomless().At(-2.4f, 0, 0),
        Cylinder(1.5f, 1, Iron, sides: 6).Turned(0, 0, 90).At(0.5f, -1.7f, 0),
    ];

    /// <summary>Leans towards -x.</summary>
    public static Shape Lamp() =>
    [
        Tube([Vector3.Zero, new(0, 11, 0), new(-2, 12.6f, 0)], 0.28f, Iron, sides: 4),
        Blob(0.9f, Lit).Scaled(1.3f, 0.7f, 1).At(-2.4f, 12.4f, 0),
    ];

    /// <summary>
    /// Three roofs 14.6 wide stand 14 apart, so they overlap by 0.6 and leave no slit between them.
    /// The doors hang 0.3 in front of the wall at z = -24.
    /// </summary>
    public static Shape Warehouse(Paint walls) =>
    [
        Box(42, 12, 48, walls).On(0, 0, 0).Bottomless().Grounded(),
        Roof(14.6f, 5, 50, 0x8F9BBE).On(-14, 12, 0).Repeated(3, 14, 0, 0),
        Pane(8, 8, Lit).At(-14, 4, -24.3f).Repeated(3, 14, 0, 0),
    ];

    /// <summary>
    /// The radius of 11 matters to the yards, which set four tanks 26 apart and so leave 4 between
    /// neighbours.
    /// </summary>
    public static Shape Tank() =>
        Lathe(12, (11, 0, White), (11, 8, 0xF0442E), (11, 11, White), (11, 15, White), (0, 18, White)).Bottomless();

    /// <summary>An office block with a few early lights on.</summary>
    public static Shape Tower(float height, Paint walls) =>
    [
        Box(22, height + 10, 22, walls).On(0, -10, 0).Bottomless().Grounded(),
        Each((int)(height / 9), i => Pane(17, 3, i % 3 == 1 ? Lit : walls.Darker(0.3f)).At(0, 6 + i * 9, -11.4f)).Around(4),
    ];

    /// <summary>A suspension bridge across the mouth of the harbour.</summary>
    public static Shape Bridge(Paint paint)
    {
        // Half the distance between the towers, which stand at x = -260 and 260.
        const float Span = 260;
        const float Height = 190;
        const float Deck = 62;

        // The cable runs from tower to tower, so it is drawn once, outside the mirrored half.
        var cable = Spline.Hanging(new(-Span, Height, 0), new(Span, Height, 0), sag: 112, steps: 16);
        var stay = Spline.Hanging(new(Span, Height, 0), new(Span * 2.4f, Deck, 0), sag: 22);
        // The legs are mirrored before they are moved to Span, which gives a pair at 252 and 268.
        // Hangers are taken from the cable's middle onwards and from the stay; each drops straight
        // down to just inside the deck.
        Shape half =
        [
            Box(7, Height + 8, 10, paint).On(8, 0, 0).Mirrored().At(Span, 0, 0),
            Box(16, 8, 8, paint).At(Span, 100, 0).Repeated(3, 0, 42, 0),
            Tube(stay, 2.2f, paint, sides: 4),
            .. cable[8..].Concat(stay).Select(point => Beam(point, point with { Y = Deck - 1 }, 1.3f, paint)),
        ];
        return [half.Mirrored(), Tube(cable, 2.2f, paint, sides: 4), Box(Span * 7, 7, 16, paint).At(0, Deck, 0)];
    }
}
