/*
 * Models the harbour's target, facing -z, towards the oncoming player. Model sets the duck on its
 * pallet and puts the bullseye on its breast; Body and Head are built separately, and Head in turn
 * adds Eye and Cap. Each part is made about its own origin and turned there before it is moved, so
 * swapping those calls would swing it out of place.
 */
namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Harbour"/>'s target: a bath duck in a captain's cap, on a pallet.</summary>
internal static class RubberDuck
{
    private static readonly Paint Rubber = new(Colour.Hex(0xFFDC24), Gloss: 0.6f, Glow: 0.25f);
    private static readonly Paint Bill = new(Colour.Hex(0xFF6A1F), Gloss: 0.6f, Glow: 0.35f);
    private static readonly Paint Ivory = new(Colour.White, Glow: 0.55f);
    private static readonly Paint Navy = Paint.Lacquer(0x1C2A5E);
    private static readonly Paint Timber = 0xD9A05B;

    /// <summary>
    /// The pallet's top is at 2.5 and the body's lowest point at 1, so the duck sits firmly in it.
    /// Body and head are joined first so that one fade covers both.
    /// </summary>
    public static Shape Model() =>
    [
        Box(3, 1.8f, 28, Timber.Darker(0.25f)).On(-12, 0, 0).Repeated(3, 12, 0, 0),
        Box(28, 0.7f, 3.2f, Timber).On(0, 1.8f, -12).Repeated(7, 0, 0, 4),
        Shape.Join([Body(), Head().Turned(0, 24, 6).At(0, 29, -4)]).Fading(Bill, 12, -22),
        Targets.Bullseye(7).At(0, 12.6f, -14.4f),
    ];

    private static Shape Body() =>
    [
        Sphere(1, Rubber, sides: 16).Scaled(14.5f, 11, 14.5f).At(0, 12, 0),
        Cone(7.5f, 15, Rubber, sides: 10, topRadius: 1).Turned(42, 0, 0).At(0, 19, 12),
        Sphere(1, Rubber, sides: 10).Scaled(2.6f, 8, 6).Turned(0, 0, -48).At(16, 17.5f, -1).Mirrored(),
        Torus(7.4f, 1.7f, Paint.Lacquer(0x1F6FE0) with { Glow = 0.3f }).At(0, 21.8f, -3.4f),
    ];

    private static Shape Head() =>
    [
        Sphere(9, Rubber, sides: 16),
        Sphere(1, Bill, sides: 10).Scaled(5.6f, 1.7f, 6).Turned(10, 0, 0).At(0, -1.2f, -9),
        Sphere(1, Bill.Darker(0.15f), sides: 10).Scaled(4.6f, 1.2f, 5).Turned(-16, 0, 0).At(0, -4, -7.8f),
        Eye().At(3.6f, 2.8f, -6.9f).Mirrored(),
        Cap().Turned(6, 0, -8).At(0, 6.6f, 0),
    ];

    /// <summary>
    /// The pupil reaches z = -2.2 and the white only about -1.7, so the pupil stands out in front.
    /// </summary>
    private static Shape Eye() =>
    [
        Sphere(2.4f, Ivory).Scaled(1, 1.2f, 0.7f),
        Sphere(1.3f, Navy, sides: 8).At(-0.2f, 0, -0.9f),
        Blob(0.4f, Ivory.Lit).At(0.2f, 0.6f, -2),
    ];

    /// <summary>
    /// Placed at 6.6 on a head of radius 9, where the head is about 6.1 wide from its axis; the
    /// band of 6.2 just encloses it.
    /// </summary>
    private static Shape Cap() =>
    [
        Lathe(14, (6.2f, 0, Navy), (6.2f, 2.2f, Ivory), (8.4f, 4, Ivory), (7, 5.2f, Ivory), (0, 5.8f, Ivory)),
        Cylinder(5, 0.5f, Navy, sides: 12).Turned(-6, 0, 0).At(0, 0.3f, -4.2f),
        Extrude(Outline.Star(1.9f, 0.9f), 0.6f, Rubber).At(0, 2.6f, -7.4f),
    ];
}
