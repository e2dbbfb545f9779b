/*
 * Builds scenery as Shape values: each method sets primitives in place and returns them joined,
 * with no state beyond the shared paints. Ground level is y = 0, except for the gondola, which
 * hangs below its origin, and fronts look towards -z. Mirrored() adds a twin across x = 0, so an
 * eye or a gatepost is written once, at positive x.
 */
namespace Vaulters.Content.Levels;

/// <summary>What stands in the <see cref="Snow"/>.</summary>
internal static class SnowModels
{
    /// <summary>
    /// Ground to crossbar. Pylon() makes its mast 3 longer and starts it 3 below ground, so the top
    /// comes out at 33 - 3 = 30, level with the bar's centre.
    /// </summary>
    public const float PylonHeight = 30;

    private static readonly Paint Powder = 0xFFFFFF;
    private static readonly Paint Coal = 0x262B3A;
    private static readonly Paint Scarlet = 0xF0332E;
    private static readonly Paint Twig = 0x7A4A2A;
    private static readonly Paint Hearth = Paint.Lamp(0xFFD878);

    /// <summary>44 m tall at a scale of 1.</summary>
    public static Shape Snowman(float scale, bool withBullseye = false)
    {
        var detail = withBullseye ? 2 : 1;
        var snow = new Paint(Colour.White, Glow: 0.25f);
        Shape arm = [Rod(new(7, 22, 0), new(17, 28, -1), 0.65f, Twig, 4),
            Rod(new(14, 26.2f, -0.7f), new(15, 31, -1), 0.45f, Twig, 3), Blob(1.9f, Scarlet).At(17.6f, 28.4f, -1)];
        // The hat is 8 tall on a base at y = 36, which gives the 44. The mouth's five coals hang
        // 2.6 below the origin, swing by -52 to 52 degrees and only then rise to the face; lifted
        // first, they would swing about the feet.
        Shape figure =
        [
            Blob(11, snow, detail).At(0, 8.5f, 0).Fading(0xB9D0F5, 9, -2),
            Blob(8.4f, snow, detail).At(0, 21, 0),
            Blob(6, snow, detail).At(0, 32, 0),
            Torus(5.4f, 1.5f, Scarlet, 10, 4).At(0, 27.4f, 0),
            Box(3, 9, 1, Scarlet).Turned(22, 0, 14).At(6, 23, -6.6f),
            Lathe(10, (7, 0, Coal), (7, 0.8f, Coal), (4.2f, 0.8f, 0x2FB86A), (4.3f, 2.6f, Coal), (4.6f, 8, Coal))
                .Turned(0, 0, -9).At(0.4f, 36, 0),
            Cone(1.2f, 7, 0xFF8A1F, sides: 6).Turned(-90, 0, 0).At(0, 32, -8.6f),
            Blob(0.95f, Coal).At(2.2f, 34, -5.2f).Mirrored(),
            arm.Mirrored(),
            withBullseye ? [Targets.Bullseye(6.6f).At(0, 15.5f, -10),
                Each(5, i => Blob(0.55f, Coal).At(0, -2.6f, 0).Turned(0, 0, (i - 2) * 26).At(0, 32.4f, -5.3f))] : [],
        ];
        return figure.Scaled(scale);
    }

    public static Shape Chalet(Paint timber)
    {
        // Half of the cross-section, from ridge to eave. It is 0.8 thick at the ridge (11.5 to
        // 12.3), so the snow, which reuses it raised by 0.8, rests on top; being narrower and
        // shorter, it leaves the wooden edge in view.
        var roof = Outline.Of((0, 11.5f), (8.6f, 5.4f), (8.9f, 6.1f), (0, 12.3f));
        return
        [
            Box(12.4f, 6, 14.4f, 0xA9B0C4).On(0, -4, 0).Bottomless(),
            Extrude(Outline.Of((-6, 2), (6, 2), (6, 7.3f), (0, 11.5f), (-6, 7.3f)), 14, timber),
            Extrude(roof, 17, Twig).Mirrored(),
            Extrude(roof, 16.6f, Powder).Scaled(0.97f, 1, 1).At(0, 0.8f, 0).Mirrored(),
            Box(1.8f, 5, 1.8f, 0x8C93A8).On(3, 9.5f, 3),
            Box(11, 1.1f, 1.8f, Twig).At(0, 6, -7.6f),
            Pane(2.4f, 2.2f, Hearth).At(3, 3.8f, -7.1f).Mirrored(),
            Pane(2.4f, 2.2f, Hearth).At(0, 8.2f, -7.1f),
            Pane(2.2f, 2, Hearth).Repeated(3, 4.2f, 0, 0).At(-4.2f, 3.9f, -6.1f).Turned(0, 90, 0).Mirrored(),
        ];
    }

    public static Shape Chapel() =>
    [
        Box(8, 28, 8, 0xFBEFD8).On(0, -4, 0).Grounded(0.12f),
        Lathe(Scarlet, 8, (5.6f, 24), (3, 27), (4.4f, 30), (3.2f, 33), (0.6f, 35.5f), (0, 42)),
        Cylinder(2.4f, 0.4f, Hearth).Turned(90, 0, 0).At(0, 19, -4).Around(4),
        Pane(2.6f, 4.6f, Twig).At(0, 2.3f, -4.1f),
    ];

    /// <summary>
    /// The tunnel is 5 long about z = -6.5, so its mouth is at -9, where the glowing disc sits.
    /// </summary>
    public static Shape Igloo() =>
    [
        Dome(7, Powder, sides: 12).Fading(0xBFD8F7, 6, 0).Mottled(0.07f),
        Cylinder(3, 5, Powder.Darker(0.04f), sides: 8).Turned(90, 0, 0).At(0, 0.4f, -6.5f),
        Cylinder(2.1f, 0.3f, Hearth, sides: 8).Turned(90, 0, 0).At(0, 0.4f, -9),
    ];

    /// <summary>
    /// Snow lies on facets whose normal is within about 53 degrees of straight up.
    /// </summary>
    public static Shape Boulder(int seed) => Landforms.Rock(3, 0x7F8CAD, seed).Painted(Powder, facet => facet.Normal.Y > 0.6f);

    public static Shape Gate(Paint cloth) =>
        [Cylinder(0.16f, 6, cloth, sides: 3).On(1.5f, -0.5f, 0).Mirrored(), Pane(3, 2, cloth).At(0, 4.4f, 0).TwoSided()];

    public static Shape Skier(Paint jacket) =>
    [
        Patch(Outline.Rectangle(0.35f, 4), jacket.Darker(0.2f)).At(0.4f, 0.15f, 0.3f).Mirrored(),
        Box(1.1f, 1.3f, 0.6f, Coal).On(0, 0.1f, 0).Bottomless(),
        Box(1.5f, 1.4f, 0.9f, jacket).Turned(20, 0, 0).At(0, 1.9f, 0.2f),
        Cone(0.6f, 1.2f, 0xFFD2B0, sides: 5, topRadius: 0.2f).Fading(jacket, -0.3f, 0.3f).At(0, 3.1f, 0.55f),
    ];

    public static Shape Pylon() =>
        [Cone(1.1f, PylonHeight + 3, 0x56607A, sides: 6, topRadius: 0.6f).On(0, -3, 0), Box(11, 0.9f, 1.4f, Scarlet).At(0, PylonHeight, 0)];

    /// <summary>Hangs from the origin.</summary>
    public static Shape Gondola(Paint paint) =>
    [
        Box(0.25f, 2.5f, 0.25f, Coal).At(0, -1.25f, 0),
        Lathe(6, (1.6f, -6.4f, paint), (2.4f, -5, Paint.Glass(0x8FD8FF)), (2.4f, -3.5f, paint), (1.5f, -2.5f, paint)),
    ];
}
