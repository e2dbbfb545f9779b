/*
 * Builds the canyon's plants and its target, a cactus outlaw who shares their ribbed skin. The
 * outlaw is put together from private builders for one arm, half a face, the hat and the spines;
 * he mirrors the arm and face, so those describe only the +x side. The smaller plants are
 * standalone models, and the bed groups several copies of the barrel cactus. Rib gives the lathed
 * and swept stems their alternating shade.
 */
namespace Vaulters.Content.Levels;

/// <summary>What grows in the <see cref="Canyon"/>, its target included.</summary>
internal static class Cacti
{
    private static readonly Paint Green = new(Colour.Hex(0x2FC24F), Gloss: 0.3f, Glow: 0.15f);
    private static readonly Paint Ivory = new(Colour.White, Glow: 0.4f);
    private static readonly Paint Ink = 0x2A2030;
    private static readonly Paint Leather = 0x6B3A22;
    private static readonly Paint Gold = Paint.Glass(0xFFD02B);
    private static readonly Paint Blossom = 0xFF4F8B;

    /// <summary>A moustached cactus in a sombrero, with a revolver in each hand.</summary>
    public static Shape Outlaw() =>
    [
        Lathe(16, (_, side) => Rib(Green, side), (5.4f, 0), (6.8f, 6), (7, 20), (6.6f, 30), (5, 34)),
        Arm().Mirrored(),
        Spines(),
        Cylinder(7.2f, 2.2f, Leather, sides: 16).At(0, 6, 0),
        Extrude(Outline.Star(2.6f, 1.3f), 0.8f, Gold).At(0, 6, -7.3f),
        HalfFace().Mirrored(),
        Sombrero().Turned(9, 0, -7).At(0, 32.5f, 0),
        Targets.Bullseye(6.4f).At(0, 15.4f, -7.4f),
    ];

    /// <summary>12 m tall.</summary>
    public static Shape Saguaro(Paint skin) =>
    [
        Lathe(6, (_, side) => Rib(skin, side), (1.1f, -1), (1.2f, 11), (0, 12.2f)).Bottomless(),
        Tube([new(0, 4.6f, 0), new(3, 5, 0), new(3.3f, 9.4f, 0)], 0.85f, skin, sides: 4),
        Tube([new(0, 3.2f, 0), new(-2.8f, 3.6f, 0), new(-3.1f, 7, 0)], 0.85f, skin, sides: 4),
    ];

    /// <summary>
    /// The pad's centre is 0.9 up and its radius 1.1, so it reaches 0.2 below the origin. The
    /// shoots are turned about that lower end before being moved, which keeps their joints buried
    /// in the pad below.
    /// </summary>
    public static Shape PricklyPear()
    {
        var pad = Extrude(Outline.Circle(1.1f, 6), 0.45f, 0x4FAE62).At(0, 0.9f, 0);
        // The flower belongs to the shoot alone, so the root pad stays bare.
        Shape shoot = [pad, Cone(0.4f, 0.7f, Blossom, sides: 3).At(0, 2.1f, 0)];
        return [pad, shoot.Turned(0, 30, 40).At(-0.3f, 1.4f, 0), shoot.Scaled(0.85f).Turned(0, -30, -35).At(0.3f, 1.5f, 0)];
    }

    /// <summary>
    /// One triangular leaf, repeated six times round the centre. It has no thickness, so it is
    /// two-sided to show from below too.
    /// </summary>
    public static Shape Agave(Paint leaves) =>
        Face(leaves, new(-0.4f, 0, 0), new(0, 1.5f, 1.7f), new(0.4f, 0, 0)).TwoSided().Around(6).Grounded(0.3f);

    /// <summary>A clump of round ones, as wide as the lane.</summary>
    public static Shape Bed() => [Barrel().Scaled(5.5f), Each(7, i => Barrel().Scaled(3 + i % 3 * 0.6f).At(5, 0, 0).Turned(0, i * 51, 0))];

    /// <summary>A round one in flower, 1 m across.</summary>
    private static Shape Barrel() =>
    [
        Lathe(10, (_, side) => Rib(Green, side), (0.36f, 0), (0.5f, 0.35f), (0.42f, 0.75f), (0, 0.92f)),
        Each(2, row => Cone(0.04f, 0.3f, Ivory, sides: 3).At(0, 0.6f, 0).Turned(75 - row * 35, row * 25, 0).Around(7)).At(0, 0.4f, 0),
        Slab(Outline.Star(0.24f, 0.11f), 0.1f, Blossom).At(0, 0.95f, 0),
    ];

    /// <summary>
    /// Even sides keep the skin and odd ones are 0.16 darker. Callers use an even number of sides,
    /// from 6 to 16, so the ribs still alternate where the last side meets the first.
    /// </summary>
    private static Paint Rib(Paint skin, int side) => skin.Darker(side % 2 * 0.16f);

    /// <summary>
    /// The dome shares the sweep's radius, side count and end point, and so caps the open arm;
    /// change all three together. The arm starts at x 5, inside the body, which is nearly 7 wide
    /// there.
    /// </summary>
    private static Shape Arm() =>
    [
        Sweep(Outline.Circle(2.9f, 8), Spline.Through(3, new(5, 16, 0), new(12.5f, 17, 0), new(14.6f, 21, 0), new(14.6f, 26, 0)),
            (_, side) => Rib(Green, side)),
        Dome(2.9f, Green, sides: 8).At(14.6f, 26, 0),
        Revolver().Turned(0, 0, -24).At(15.6f, 29, -1),
    ];

    /// <summary>
    /// The grip lies near the origin and the barrel points up, so Arm's tilt swings the gun about
    /// the hand.
    /// </summary>
    private static Shape Revolver() =>
    [
        Box(4.6f, 2.2f, 1.8f, Leather, bevel: 0.4f).At(-1, -0.6f, -1),
        Cylinder(1.8f, 3.2f, Paint.Glass(0x8791A6), sides: 6).At(1.2f, 1.8f, -1),
        Cylinder(0.85f, 7, Paint.Glass(0xDDE4EE), sides: 6).At(1.7f, 6.5f, -1),
    ];

    /// <summary>
    /// The moustache outline begins on x 0, so its two halves meet in the middle once mirrored. The
    /// brow is turned before it is moved, so it pivots on its own centre.
    /// </summary>
    private static Shape HalfFace() =>
    [
        Sphere(2.2f, Ivory).At(2.4f, 28.4f, -5.6f),
        Sphere(0.95f, Ink.Polished, sides: 8).At(2.1f, 28.2f, -7.3f),
        Box(4.6f, 1.1f, 1.6f, Ink).Turned(0, 0, 18).At(2.5f, 30.2f, -7),
        Extrude(Outline.Of((0, 0.9f), (2.4f, 1.3f), (5.6f, 0), (8, 1.8f), (7, -1.4f), (4, -2), (0, -0.7f)), 1.6f, Ink).At(0, 24.6f, -7.2f),
    ];

    /// <summary>
    /// The profile runs out along the underside of the brim, back over its top and up the crown.
    /// The repaint gives each facet the colour of its first corner, with some glow added. The
    /// body's top pokes 1.5 above the hat's origin and is hidden by the crown.
    /// </summary>
    private static Shape Sombrero() =>
    [
        Lathe(16, (5, -0.4f, 0xFFC61F), (11, 0, 0xF5232E), (13.6f, 2, 0xF5232E), (12.6f, 2.2f, 0xFFD84A), (10, 1, 0xFFD84A),
            (5, 1, 0x14B5AE), (4.6f, 3.4f, 0xFFD84A), (3.2f, 8.6f, 0xFFD84A), (0, 10, 0xFFD84A))
            .Painted(facet => facet.A.Paint with { Glow = 0.3f }),
        Blob(0.7f, Ivory).At(13, 0, 0).Around(12),
    ];

    /// <summary>
    /// Each spine is 1 higher than the last and 137.5 degrees further round. That is the golden
    /// angle, which scatters them evenly instead of in visible columns. They are tipped 80 degrees
    /// to point outwards before being moved and spun.
    /// </summary>
    private static Shape Spines() => Each(30, i =>
        Cone(0.3f, 2.4f, Ivory, sides: 3).Turned(0, 0, -80).At(7.4f, 2 + i, 0).Turned(0, i * 137.5f, 0));
}
