/*
 * Builds the small scenery of the moon, from craters and crystals to vehicles, out of simple
 * shapes around a local origin. Each method returns a finished shape and leaves placing and sizing
 * to its caller. Crater and Crystals also take paints and a seed, so that one builder can yield
 * several variants.
 */
namespace Vaulters.Content.Levels;

/// <summary>What lies about on the <see cref="Moon"/>.</summary>
internal static class MoonModels
{
    private static readonly Paint White = Paint.Lacquer(0xF4F6FF);
    private static readonly Paint Foil = Paint.Glass(0xFFB81F) with { Glow = 0.15f };
    private static readonly Paint Steel = 0x3C3F6E;
    private static readonly Paint Orange = 0xFF6A2B;

    /// <summary>Of radius 1, with its floor just clear of the ground.</summary>
    public static Shape Crater(Paint rim, Paint floor, int seed) =>
        Lathe(10, (1.45f, -0.1f, rim.Darker(0.15f)), (1.05f, 0.3f, rim), (0.92f, 0.3f, floor.Lighter(0.15f)), (0.66f, 0.1f, floor),
            (0, 0.1f, floor)).Bottomless().Roughened(0.03f, seed);

    /// <summary>
    /// Shard 0 is the tall one, leaning by 5 degrees; the other four lean by 34 and face a quarter
    /// turn apart. Their profiles start at y = -1, which keeps the tilted, bottomless ends in the
    /// ground.
    /// </summary>
    public static Shape Crystals(Paint paint, int seed) => Each(5, i =>
        Lathe(paint.Polished with { Glow = 0.55f }, 4, (0.8f, -1), (1.4f, 6), (0, 8.6f)).Bottomless().Fading(paint.Lighter(0.6f).Lit, 4, 10)
            .Scaled(i == 0 ? 1.3f : 0.75f + 0.2f * Noise.Hash(i, seed)).Turned(i == 0 ? 5 : 34, i * 90, 0)).Mottled(0.12f, seed);

    public static Shape Beacon() =>
    [
        Cone(1.1f, 16, White, sides: 4, topRadius: 0.3f).On(0, 0, 0),
        Torus(1.6f, 0.3f, Paint.Lamp(0x3FE8FF), sides: 6, tubeSides: 3).At(0, 11, 0).Repeated(2, 0, 2, 0),
        Blob(1.2f, Paint.Lamp(0xFF4F6E)).At(0, 16.6f, 0),
    ];

    /// <summary>
    /// A strut and its foot are joined before being repeated around the hull, so each foot stays
    /// under its strut's end at (7, 0, 7). The flag is 5 wide and centred at x = 6.5, which puts
    /// its edge on the pole at x = 4.
    /// </summary>
    public static Shape Lander() =>
    [
        Cylinder(5, 4, Foil, sides: 8).Mottled(0.15f).On(0, 3.4f, 0),
        Blob(4.2f, White).At(0, 10, 0),
        Box(3.4f, 1.6f, 2, Paint.Lamp(0x3FE8FF)).At(0, 10.4f, -2.8f),
        Shape.Join([Beam(new(3.4f, 6, 3.4f), new(7, 0, 7), 0.6f, Foil), Cylinder(1.4f, 0.6f, White, sides: 6).At(7, 0.2f, 7)]).Around(4),
        Cylinder(0.15f, 10, White, sides: 3).On(4, 0, -13),
        Pane(5, 3, Orange).TwoSided().At(6.5f, 8.4f, -13),
    ];

    /// <summary>
    /// The wheels' axles sit at their radius, 1.4, so they just touch the ground. Three along one
    /// side, mirrored, make six.
    /// </summary>
    public static Shape Rover() =>
    [
        Box(5, 2.6f, 9, White, bevel: 0.7f).On(0, 1.8f, 0),
        Box(5.1f, 0.6f, 7, Orange).At(0, 3, 0),
        Dome(2.1f, Paint.Glass(0x3FC8FF), sides: 8).At(0, 4.3f, -1.8f),
        Cone(0.2f, 0.8f, Foil, sides: 6, topRadius: 1.8f).Turned(-30, 0, 0).At(0, 5.2f, 2.8f),
        Cylinder(1.4f, 1.3f, Steel, sides: 7).Turned(0, 0, 90).At(3.2f, 1.4f, -3.3f).Repeated(3, 0, 0, 3.3f).Mirrored(),
    ];
}
