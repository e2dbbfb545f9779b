/*
 * Builds the pier's walkways and rides as separate shapes, each about its own origin, for the
 * caller to place. The deck, gangway and railing stretch to the sizes they are given, and the
 * gangway is a short deck bent downhill. The wheel and its stand are separate, and fit together
 * only if the wheel's centre is put at the shared hub height. The bright colours come from
 * BeachModels through the static import.
 */
using static Vaulters.Content.Levels.BeachModels;

namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Beach"/>'s pleasure pier and its rides.</summary>
internal static class Pier
{
    /// <summary>
    /// The wheel reaches 19 for the rim plus 2.5 for a cabin, 21.5 in all, which leaves 2.5 under
    /// it at this height.
    /// </summary>
    public const float HubHeight = 24;

    /// <summary>
    /// Sets the rim, spokes and cabin ring together, and the inner ring at 0.6 of it, 11.4. Raise
    /// it and HubHeight may need to rise as well.
    /// </summary>
    private const float WheelRadius = 19;
    /// <summary>
    /// The deck puts a cross-section at every multiple of this, so a length of 18 gives ten of
    /// them, from z -9 to 9, with nine planks between. Lengths should be multiples of it for the
    /// planks to reach the far end.
    /// </summary>
    private const float PlankWidth = 2;

    private static readonly Paint Planks = 0xD99B5C;
    /// <summary>
    /// BeachModels keeps its own white private, so the static import does not supply one.
    /// </summary>
    private static readonly Paint White = 0xFFFCF2;
    private static readonly Paint Candy = 0xFF4F6E;
    private static readonly Paint Gold = Paint.Lacquer(0xFFD02B);

    /// <summary>Its top lies at the origin.</summary>
    public static Shape Deck(float width, float length) =>
    [
        Sweep(
            Outline.Rectangle(width, 0.8f),
            [.. Enumerable.Range(0, (int)(length / PlankWidth) + 1).Select(i => new Vector3(0, -0.4f, i * PlankWidth - length / 2))],
            (plank, _) => Planks.Darker(0.08f * (plank & 1) + 0.05f * (1 + Noise.Hash(plank, 0)))).Bottomless(),
        Cylinder(0.7f, 5, Planks.Darker(0.4f), sides: 5).At(width / 2, -3, 2 - length / 2).Repeated((int)(length / 8) + 1, 0, 0, 8)
            .Mirrored(),
    ];

    /// <summary>Leads from the origin down the course, and into the sand.</summary>
    public static Shape Gangway(float width, float height) =>
        Deck(width, 18).Keeping(facet => facet.Centre.Y > -0.7f && MathF.Abs(facet.Centre.X) <= width / 2 - 0.8f).At(0, 0, 9)
            .Warped(point => point with { Y = point.Y - point.Z / 18 * (height + 0.6f) });

    /// <summary>Rails, lamps and bunting, from the origin down the course.</summary>
    public static Shape Railing(float length)
    {
        const float Bay = 18;

        // Whole bays only: a length of 36 gives two bays, eight posts 4.5 apart and three lamps,
        // at 0, 18 and 36. A multiple of 18 lets the lamps and the handrail end together.
        var bays = (int)(length / Bay);
        // One bay's string between two lamps. The eight pennants read points 0 to 8 of it, so it
        // must hold at least nine.
        var line = Spline.Hanging(new(0, 7, 0), new(0, 7, Bay), sag: 1.6f);
        return
        [
            Box(0.35f, 0.3f, length, White).At(0, 1.7f, length / 2),
            Box(0.3f, 1.6f, 0.3f, White).On(0, 0, 0).Bottomless().Repeated(bays * 4, 0, 0, Bay / 4),
            Lathe(6, (0.3f, 0, 0x1F9FB8), (0.2f, 7.2f, White.Lit), (0.8f, 7.9f, White.Lit), (0, 8.8f, White)).Repeated(bays + 1, 0, 0, Bay),
            Each(8, i => Face(Brights[i % Brights.Length], line[i], line[i + 1], line[i] + new Vector3(0.9f, -1.9f, 1.1f)).TwoSided())
                .Repeated(bays, 0, 0, Bay),
        ];
    }

    /// <summary>
    /// One leg is mirrored both ways into four. Their tops stop at z 2.6 either side, within the
    /// wheel's hub, which is 6 long.
    /// </summary>
    public static Shape WheelStand() =>
        Beam(new(9, 0, 5), new(0, HubHeight, 2.6f), 1.1f, 0x1F9FB8).Mirrored().MirroredAlong();

    /// <summary>About its hub, facing up the course. Its cabins are balls, which look right whichever way up they are.</summary>
    public static Shape Wheel() =>
    [
        Shape.Join([Torus(WheelRadius, 0.45f, White, 24, 4), Torus(WheelRadius * 0.6f, 0.35f, Candy, 12, 4), Cylinder(2.4f, 6, Gold)])
            .Turned(90, 0, 0),
        Beam(Vector3.Zero, new(WheelRadius, 0, 0), 0.4f, White).Around(12, Vector3.Forward),
        Each(12, i => Sphere(2.5f, Brights[i % Brights.Length].Glossy, sides: 8).Turned(90, 0, 0)
            .Painted(Paint.Glass(0xD6F6FF), facet => MathF.Abs(facet.Normal.Z) > 0.85f).At(WheelRadius, 0, 0).Turned(0, 0, i * 30)),
    ];

    /// <summary>
    /// Each mount is moved out to radius 9 before it is turned by 45 degrees times its index, so
    /// the turn carries it round the centre. Turning first would leave all eight in one spot.
    /// </summary>
    public static Shape Carousel() =>
    [
        Cylinder(11, 0.8f, White, sides: 16).On(0, 0, 0),
        Cylinder(2.4f, 8, Gold).On(0, 0, 0),
        Each(8, i => Shape.Join([Cylinder(0.18f, 7, Gold, sides: 4).On(0, 0.5f, 0),
            Box(1.4f, 1.6f, 3.4f, Brights[i % Brights.Length]).At(0, 2.6f, 0)])
            .At(9, 0, 0).Turned(0, i * 45, 0)),
        Lathe(16, (_, side) => side % 2 == 0 ? Candy : White, (12, 6.6f), (12, 8), (5, 11), (0, 15.5f)),
        Blob(1.1f, Gold).At(0, 15.8f, 0),
    ];

    /// <summary>
    /// The slide takes 36 steps of 30 degrees, three full turns, while dropping from 22.5 to 0.9
    /// and widening from 4 to 6.16 to follow the tower's taper.
    /// </summary>
    public static Shape HelterSkelter() =>
    [
        Lathe(12, (_, side) => side % 2 == 0 ? Paint.Matte(0x2F8FE8) : White, (5, 0), (3, 23)),
        Lathe(12, (4.6f, 23, Gold), (4.6f, 24.5f, White), (2.8f, 24.5f, White), (2.8f, 27, Candy), (4.6f, 27, Candy), (0, 33, Candy)),
        Tube([.. Enumerable.Range(0, 37).Select(i => Quaternion.FromEuler(0, i * 30, 0) * new Vector3(4 + i * 0.06f, 22.5f - i * 0.6f, 0))],
            1.1f, Gold, sides: 5),
    ];
}
