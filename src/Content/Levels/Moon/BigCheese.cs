/*
 * Models the moon's target, a wedge of cheese with a mouse and a flag, and the small round cheese
 * that the course's stacks are made of. Model extrudes the wedge's side view along z, then adds
 * the rind, holes, flag and mouse, and hangs the bullseye on the face at -z. The mouse and flag
 * have fixed heights matched to the wedge's sloping top, so a new outline needs new positions for
 * them.
 */
namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Moon"/>'s target: a wedge of cheese, and the mouse who got there first.</summary>
internal static class BigCheese
{
    /// <summary>
    /// The rind and holes are extruded slightly deeper than this. The holes are discs that stand
    /// 0.2 proud of each face, so they show on both without being cut.
    /// </summary>
    private const float Depth = 22;

    private static readonly Paint Cheese = new(Colour.Hex(0xFFC828), Glow: 0.35f);
    private static readonly Paint Hole = new(Colour.Hex(0xE0860F), Glow: 0.25f);
    private static readonly Paint Suit = new(Colour.White, Gloss: 0.5f, Glow: 0.3f);
    private static readonly Paint Fur = new(Colour.Hex(0xC0B8D0), Glow: 0.3f);
    private static readonly Paint Pink = new(Colour.Hex(0xFF8FB0), Glow: 0.4f);
    private static readonly Paint Ink = Paint.Glass(0x23202E);

    /// <summary>
    /// Positions on the wedge's side view. Each circle lies within the outline and clear of the
    /// bullseye around (-1, 13.6); a new one has to as well.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] Holes =
        [(-19, 6, 3.4f), (-14, 15, 2.2f), (-12, 3, 1.6f), (17, 8, 4.2f), (19, 24, 3), (12.5f, 18, 1.8f), (10, 26, 2), (11, 2.6f, 1.5f)];

    public static Shape Model() =>
    [
        Extrude(Outline.Of((-26, 0), (25, 0), (25, 33), (4, 30), (-26, 17)), Depth, Cheese, bevel: 1),
        Box(2, 34, Depth + 0.6f, Paint.Lacquer(0xF0442E), bevel: 0.7f).On(25.4f, 0, 0),
        .. Holes.Select(hole => Extrude(Outline.Circle(hole.Radius, 10), Depth + 0.4f, Hole).At(hole.X, hole.Y, 0)),
        Mouse().At(8, 30, 0),
        Rod(new(-14, 20, 0), new(-14, 44, 0), 0.5f, Suit),
        Box(11, 7, 0.5f, Paint.Lamp(0x3F8CFF)).At(-19.5f, 40, 0),
        Extrude(Outline.Star(2.6f, 1.1f), 0.9f, Suit).At(-19.5f, 40, 0),
        Targets.Bullseye(9.6f).At(-1, 13.6f, -Depth / 2 - 0.5f),
    ];

    /// <summary>
    /// Only facets that face sideways turn red; the flat ends keep the colour of cheese.
    /// </summary>
    public static Shape Truckle() => Cylinder(2.1f, 2.8f, Cheese, bevel: 0.4f).Painted(0xF0442E, facet => MathF.Abs(facet.Normal.Y) < 0.2f);

    /// <summary>
    /// Parts on the middle line come first. Those for one side are joined and mirrored together, so
    /// they are given for +x alone.
    /// </summary>
    private static Shape Mouse() =>
    [
        Sphere(5.6f, Suit).At(0, 4.6f, 0),
        Box(4, 2.4f, 1, Paint.Lamp(0x3FE8FF)).At(0, 5, -5.3f),
        Torus(4.4f, 1, 0xFF6A2B).At(0, 9.2f, 0),
        Sphere(5.2f, Fur).At(0, 13.4f, 0),
        Cone(2.8f, 4.6f, Fur).Turned(-90, 0, 0).At(0, 12.4f, -6),
        Blob(1.2f, Pink).At(0, 12.4f, -8.4f),
        Shape.Join(
        [
            Extrude(Outline.Circle(4, 12), 1.2f, Fur).At(5.4f, 18.6f, 0),
            Extrude(Outline.Circle(2.8f, 12), 1.2f, Pink).At(5.4f, 18.6f, -0.3f),
            Sphere(1, Ink, sides: 8).At(2.1f, 15, -4.3f),
            Rod(new(4, 6.6f, 0), new(10, 11, -1), 1.4f, Suit),
            Blob(1.9f, 0xFF6A2B).At(10.4f, 11.4f, -1),
            Sphere(2.4f, 0xFF6A2B, sides: 8).At(3.4f, 0.8f, -5),
            Beam(new(1, 12.4f, -7), new(7, 11.4f, -7), 0.25f, Suit),
        ]).Mirrored(),
    ];
}
