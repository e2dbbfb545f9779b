/*
 * Models the buildings, lights and ground equipment of the air show as functions that return a
 * Shape, coloured by the caller where a livery matters. Buildings and vehicles rest on y = 0 so
 * they can be placed directly on the ground, whereas the suitcase is centred on its origin. Trim
 * and windows are made slightly larger than the wall behind them, so that their faces don't share
 * a plane.
 */
namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Airfield"/>'s buildings and ground equipment.</summary>
internal static class AirfieldModels
{
    /// <summary>
    /// The top of the tower's mast, and the height at which the radar is placed.
    /// </summary>
    public const float TowerHeight = 58;

    private static readonly Paint White = 0xFFFCF2;
    private static readonly Paint Red = 0xF0442E;
    private static readonly Paint Steel = 0xB4C0D4;
    private static readonly Paint Ink = 0x2A2E40;
    private static readonly Paint Window = Paint.Glass(0x3FB8F0) with { Glow = 0.4f };

    /// <summary>
    /// The points after the base are radius and height. Two points at 46.5 with different radii
    /// make the flat gallery, above which the glass leans outwards from 8 to 10.
    /// </summary>
    public static Shape ControlTower() =>
    [
        Box(18, 7, 18, White, bevel: 0.6f).On(0, 0, 0).Grounded(),
        Box(18.3f, 2, 14, Window).At(0, 4, 0).Around(4),
        Lathe(8, (5, 7, White), (4.5f, 16, Red), (4.2f, 24, White), (3.9f, 32, Red), (3.7f, 39, White), (9.5f, 45, White),
            (9.5f, 46.5f, White), (8, 46.5f, Window), (10, 53, Red), (11, 53, Red), (10, 55, White), (1, 56, Steel),
            (1, TowerHeight, Steel)),
    ];

    public static Shape Radar() =>
        [Box(12, 3.4f, 0.6f, White, bevel: 0.25f).Turned(15, 0, 0).At(0, 1.5f, 0), Box(0.5f, 0.5f, 4, Red).At(0, 1, -2)];

    /// <summary>Open towards -z.</summary>
    public static Shape Hangar(Paint trim) =>
    [
        Sweep(Outline.Arc(16, 0, 180, 8), [.. Enumerable.Range(0, 8).Select(i => Vector3.Forward * (i * 4.5f - 16))],
            (band, _) => band is 0 or 6 ? trim : band is < 0 or > 6 ? White : Steel.Lighter(0.25f * (band % 2)).Glossy),
        Pane(20, 10, Ink).At(0, 5, -16.3f),
        Box(5, 9.6f, 0.6f, trim).On(9.4f, 0, -16.6f).Mirrored(),
    ];

    /// <summary>
    /// The four roof vaults are 27 apart, twice their radius of 13.5, so their edges meet and cover
    /// z = -54 to 54. They are flattened to 0.4 and their end faces painted before they are moved
    /// into place.
    /// </summary>
    public static Shape Terminal(Paint trim) =>
    [
        Box(24, 12, 104, Window).On(0, 0, 0).Grounded(),
        Box(24.6f, 12, 1, White).On(0, 0, -52).Repeated(14, 0, 0, 8),
        Box(25, 1.2f, 105, trim).At(0, 5, 0),
        Profile(Outline.Arc(13.5f, 0, 180, 6), 30, White).Scaled(1, 0.4f, 1)
            .Painted(trim with { Glow = 0.4f }, facet => MathF.Abs(facet.Normal.X) > 0.9f)
            .At(0, 12, -40.5f).Repeated(4, 0, 0, 27),
    ];

    /// <summary>
    /// A turn of -100 degrees lays the sock 10 degrees below level, so it droops a little from the
    /// pole.
    /// </summary>
    public static Shape Windsock() =>
    [
        Cylinder(0.25f, 13, White, sides: 4).On(0, 0, 0),
        Lathe(6, (band, _) => band % 2 == 0 ? 0xFF6A1F : White, (1.5f, 0), (1.3f, 2), (1.1f, 4), (0.9f, 6), (0.7f, 8), (0.5f, 9.5f))
            .Turned(0, 0, -100).At(0, 12.4f, 0),
    ];

    public static Shape EdgeLight() => Cone(0.7f, 1.6f, Paint.Lamp(0x5FC8FF), sides: 4, topRadius: 0.4f).On(0, 0, 0).Bottomless();

    public static Shape Marquee(Paint paint) =>
        Lathe(8, (_, side) => side % 2 == 0 ? paint : White, (4.6f, 0), (4.6f, 3.2f), (5.4f, 3.2f), (1.6f, 6), (0, 8.6f)).Bottomless();

    /// <summary>
    /// The crates use the carts' spacing of 5.6 and start at 1.1, the top of a cart (0.3 + 0.8).
    /// Change the two lines together.
    /// </summary>
    public static Shape BaggageTrain() =>
    [
        Box(3, 2, 5, 0xFFC828).On(0, 0.3f, -9),
        Box(2.6f, 1.6f, 2.2f, Window).On(0, 2.3f, -8.4f),
        Box(3, 0.8f, 4.6f, Ink).On(0, 0.3f, -3).Repeated(3, 0, 0, 5.6f),
        Each(3, i => Box(2.5f, 1.8f, 3.8f, i == 1 ? Red : 0x9B5DE5).On(0, 1.1f, i * 5.6f - 3)),
    ];

    public static Shape Suitcase(Paint paint) =>
    [
        Box(3.6f, 2.6f, 2, paint.Glossy, bevel: 0.35f),
        Box(0.35f, 2.66f, 2.06f, White).At(1, 0, 0).Mirrored(),
        Box(1.2f, 0.3f, 0.3f, Ink).At(0, 0.3f, -1.1f),
    ];
}
