/*
 * Builds the moon colony as nested lists of simple shapes, each model in its own frame with the
 * ground near y = 0. Settlement joins the private Habitat and Corridor builders into one cluster,
 * while Rocket, Dish and SolarPanel are complete models for a caller to place. The methods keep no
 * state and share just the paints above them, so they can be called in any order.
 */
namespace Vaulters.Content.Levels;

/// <summary>What people have built on the <see cref="Moon"/>. Footings reach below the origin, as the ground is uneven.</summary>
internal static class MoonBase
{
    private static readonly Paint White = Paint.Lacquer(0xF4F6FF);
    private static readonly Paint Orange = 0xFF6A2B;
    private static readonly Paint Steel = 0x4A4F80;
    private static readonly Paint Lamplight = Paint.Lamp(0xFFD86A);
    private static readonly Paint Cyan = Paint.Lamp(0x3FE8FF);

    /// <summary>
    /// Each corridor's end repeats the x and z of an outlying habitat, so a habitat and its
    /// corridor must be moved together.
    /// </summary>
    public static Shape Settlement() =>
    [
        Habitat(17, Paint.Glass(0x3FD89A) with { Glow = 0.45f }),
        Habitat(10, White).At(-8, 0, -38),
        Habitat(12, Paint.Glass(0x4FB8FF) with { Glow = 0.45f }).At(-2, 0, 42),
        Corridor(new(-8, 2.6f, -38)),
        Corridor(new(-2, 2.6f, 42)),
        Lathe(8, (3, -4, White), (3, 9, Orange), (3, 11, White), (3, 13, White), (0, 15, White)).At(16, 0, -28).Repeated(3, 2, 0, -7),
    ];

    /// <summary>
    /// Nine profile points give eight hull bands, 0 to 7. Bands 3 and 4 are chequered: where band +
    /// side is odd, the guard fails and that side falls through to white. The tower's seven braces
    /// climb 8 each, swapping between z = -3 and z = 3, and so end at 56, just under the tops of
    /// the 58-high posts.
    /// </summary>
    public static Shape Rocket(Paint paint) =>
    [
        Lathe(8, (19, -5, Steel), (17, 2, Cyan), (16, 2, Steel), (0, 2, Steel)),
        Lathe(12,
            (band, side) =>
                band switch { 0 => Steel, 1 or 6 or 7 => paint.Glossy, 3 or 4 when (band + side) % 2 == 0 => paint, _ => White },
            (4.6f, 6), (3.4f, 11), (6.4f, 18), (8, 32), (8.2f, 38), (8.1f, 44), (6.2f, 64), (3.6f, 76), (0, 86)),
        Extrude(Outline.Of((5, 14), (7.4f, 30), (15, 16), (15.6f, 2), (12, 10)), 1.4f, paint.Glossy).Turned(0, 45, 0).Around(4),
        Lathe(10, (3, 0, Steel), (3, 1.4f, Steel), (2.3f, 1.4f, Cyan), (0, 2, Cyan)).Turned(-86, 0, 0).At(0, 55, -6.2f).Around(4),
        Each(7, i => Beam(new(17, i * 8, i % 2 * 6 - 3), new(17, i * 8 + 8, 3 - i % 2 * 6), 0.6f, Orange)),
        Box(0.9f, 58, 0.9f, Orange).On(17, 0, 3).MirroredAlong(),
        Box(13, 1.4f, 6, Orange).At(12, 57, 0),
    ];

    /// <summary>
    /// Bowl, struts and lamp are joined before the tilt so that they lean as one about the top of
    /// the pedestal.
    /// </summary>
    public static Shape Dish() =>
    [
        Lathe(6, (6, -3, Steel), (5, 3, White), (2, 5, White), (1.6f, 17, White)),
        Shape.Join(
        [
            Lathe(12, (2, -1, White), (9, 1.4f, White), (14, 5, Orange), (13, 5, White), (8, 2, White), (0, 0.6f, White)),
            Beam(new(10, 3, 0), new(0, 12, 0), 0.35f, Steel).Around(3),
            Blob(1.2f, Paint.Lamp(0xFF4F6E)).At(0, 12, 0),
        ]).Turned(-42, 0, 0).At(0, 18, 0),
    ];

    /// <summary>
    /// Three bars 3.9 apart, mirrored along z, make six cells that fit inside the 12 by 8 board.
    /// </summary>
    public static Shape SolarPanel() =>
    [
        Box(0.7f, 7, 0.7f, White).On(0, -3, 0),
        Shape.Join(
        [
            Box(12, 0.3f, 8, White),
            Markings.Bar(3.6f, 3.5f, Paint.Glass(0x1F48D8) with { Glow = 0.3f }).At(-3.9f, 0.3f, -1.9f)
                .Repeated(3, 3.9f, 0, 0).MirroredAlong(),
        ]).Turned(-26, 0, 0).At(0, 4.4f, 0),
    ];

    /// <summary>
    /// The dome starts at 5.4, a little below the wall's last ring at 5.6, which leaves no gap
    /// between them. Three half hoops a third of a turn apart cross the crown as six evenly spaced
    /// ribs.
    /// </summary>
    private static Shape Habitat(float radius, Paint roof) =>
    [
        Lathe(12, (radius + 2, -5, Steel), (radius + 1, 2, Lamplight), (radius + 1, 3.4f, White), (radius + 1, 5, Orange),
            (radius, 5.6f, White)),
        Dome(radius, roof, sides: 12).Mottled(0.1f).At(0, 5.4f, 0),
        Tube([.. Outline.Arc(radius, 0, 180, 6).Select(point => new Vector3(point.X, point.Y + 5.4f, 0))], 0.45f, White, sides: 3)
            .Turned(0, 15, 0).Around(3),
        Cylinder(radius * 0.2f, 1.4f, Orange, sides: 6).At(0, radius + 5.4f, 0),
    ];

    /// <summary>
    /// Starts above the origin at the target's own height, so the tube runs level. Ten points make
    /// nine bands, which puts white at both ends.
    /// </summary>
    private static Shape Corridor(Vector3 to) => Sweep(
        Outline.Circle(3, 6),
        [.. Enumerable.Range(0, 10).Select(i => Vector3.Blend(Vector3.Up * to.Y, to, i / 9f))],
        (band, _) => band % 2 == 0 ? White : Orange);
}
