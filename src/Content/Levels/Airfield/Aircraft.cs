/*
 * Builds the airliners, biplanes, race pylons and jet team that dress the air show, from simple
 * solids joined into one Shape. Hulls are lathed about the upright axis as points of radius,
 * position and paint, then turned 90 degrees to lie along z. Airliner, Biplane and RacePylon stand
 * on y = 0, while DisplayTeam is laid out round the origin for the caller to lift. Wing and Wheel
 * are shared halves: they are built once, and the caller mirrors them to the other side.
 */
namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Airfield"/>'s aeroplanes, nose towards +z, and what they race round.</summary>
internal static class Aircraft
{
    private static readonly Paint White = Paint.Lacquer(0xFFFCF6);
    private static readonly Paint Ink = 0x2A2E40;
    private static readonly Paint Window = Paint.Glass(0x24508F);

    /// <summary>
    /// The hull, wings and fin are modelled round the hull's own axis and raised 5.4 together; the
    /// wheels stay outside that join, so they keep to the ground. The paint tests run after the
    /// turn, so their Z is the length of the hull. The window boxes keep just their side faces, 11
    /// of them from z = -9 to 12.
    /// </summary>
    public static Shape Airliner(Paint livery) =>
    [
        Shape.Join(
        [
            Lathe(10, (0.4f, -23, livery), (3, -12, White), (3.2f, 13, White), (2.7f, 17, White), (1.9f, 19.4f, White),
                (0.4f, 21.5f, White)).Turned(90, 0, 0).Painted(livery, facet => facet.Centre.Y < -0.5f)
                .Painted(Window, facet => facet.Centre is { Y: > 0.5f, Z: > 17 and < 19.4f }),
            Box(6.3f, 0.8f, 1, Window).At(0, 0.9f, -9).Keeping(facet => MathF.Abs(facet.Normal.X) > 0.9f).Repeated(11, 0, 0, 2.1f),
            Wing(livery).Mirrored(),
            Profile(Outline.Of((-13, 2), (-20, 12), (-23.5f, 12), (-21, 0)), 0.7f, livery),
        ]).At(0, 5.4f, 0),
        Wheel().At(3.4f, 0, -1).Mirrored(),
        Wheel().At(0, 0, 15),
    ];

    /// <summary>
    /// The upper wing is the lower one repeated 4 up and 0.6 forward, which puts it at y = 6.8, z =
    /// 2.1. The strut's two ends repeat those numbers, so change them together.
    /// </summary>
    public static Shape Biplane(Paint paint) =>
    [
        Lathe(8, (0.4f, -9, paint), (1.8f, 0, paint), (1.9f, 4, White), (1.6f, 5.4f, Ink), (0, 6.4f, Ink)).Turned(90, 0, 0).At(0, 3.8f, 0),
        Slab(Outline.Rectangle(21, 4, cut: 1.2f), 0.4f, paint.Glossy).At(0, 2.8f, 1.5f).Repeated(2, 0, 4, 0.6f),
        Markings.Bar(1.6f, 4, White).At(6.5f, 7.1f, 2.1f).Mirrored(),
        Beam(new(7, 2.8f, 1.5f), new(7, 6.8f, 2.1f), 0.3f, White).Mirrored(),
        Slab(Outline.Rectangle(8, 2.4f, cut: 0.8f), 0.3f, White).At(0, 4, -8),
        Profile(Outline.Of((-6, 4), (-8, 7.4f), (-9.6f, 7), (-9, 4)), 0.3f, White),
        Box(6.4f, 0.7f, 0.2f, Ink).Turned(0, 0, 35).At(0, 3.8f, 6),
        Wheel().At(2, 0, 3).Mirrored(),
    ];

    public static Shape RacePylon(Paint tip) =>
        Lathe(10, (3.6f, 0, tip), (3.2f, 6, White), (2.1f, 26, tip), (1.7f, 32, White), (1.4f, 37, tip), (0.8f, 46, tip));

    /// <summary>Jets that have burst out of formation over the origin, each at the head of its coloured smoke.</summary>
    public static Shape DisplayTeam()
    {
        Paint[] smokes = [0xFF4F6E, 0xFFC828, 0xFFFFFF, 0x3FD0C0, 0x3F8CFF];
        return Each(smokes.Length, i =>
        {
            // Runs from -2 to 2 for five smokes; another count would put the fan off centre. The
            // middle jet ends at 150, the next pair at 138 and the outer pair at 102.
            var spread = i - 2;
            var path = Spline.Through(5, new(spread * 8, -20, 900), new(spread * 14, 10, 500), new(spread * 36, 60, 200),
                new(spread * 80, 150 - spread * spread * 12, 0));
            // The last step of the path gives the jet its heading, and 0.3 of that step sets it
            // just ahead of its smoke.
            return
            [
                Tube(path, 5, smokes[i].Lighter(0.2f).Lit, sides: 5).Roughened(2, i),
                Jet().Turned(Quaternion.Looking(path[^1] - path[^2])).At(path[^1] + (path[^1] - path[^2]) * 0.3f),
            ];
        });
    }

    private static Shape Jet() => Shape.Join(
    [
        Lathe(6, (1.2f, -8, 0xF0442E), (1.5f, 3, Window), (1, 7, White), (0, 12, White)).Turned(90, 0, 0),
        Slab(Outline.Of((0, 5), (9, -6), (0, -5)), 0.5f, 0xF0442E).Mirrored(),
        Profile(Outline.Of((-3, 1), (-8, 6), (-8, 0)), 0.4f, White),
    ]).Scaled(2);

    private static Shape Wing(Paint livery) =>
    [
        Slab(Outline.Of((2, 7), (23, -4), (23, -7), (2, -3)), 0.7f, White).Turned(0, 0, 5).At(0, -1.4f, 0),
        Profile(Outline.Of((-4, 0), (-7, 3), (-8, 3), (-7, 0)), 0.4f, livery).At(23, 0.6f, 0),
        Slab(Outline.Of((0, -16), (9, -21), (9, -23), (0, -21)), 0.5f, livery).At(0, 0.5f, 0),
        Lathe(8, (1.1f, -2.6f, livery), (1.7f, 1, White), (1.6f, 2.4f, Ink), (0, 1.6f, Ink)).Turned(90, 0, 0).At(9, -2.6f, 4),
    ];

    /// <summary>
    /// The radius of 1 is also the height of the hub, so the tyre touches y = 0. The strut runs
    /// from there up to 3.6, inside the airliner's hull, whose belly is at 2.2.
    /// </summary>
    private static Shape Wheel() => [Cylinder(1, 1, Ink, sides: 6).Turned(0, 0, 90).At(0, 1, 0), Box(0.4f, 2.6f, 0.4f, White).On(0, 1, 0)];
}
