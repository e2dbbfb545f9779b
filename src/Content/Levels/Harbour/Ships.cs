/*
 * Builds the two kinds of large ship from a hull and stacked storeys. y = 0 is the waterline, and
 * the hull's height, 11 for the freighter and 12 for the liner, is repeated in the positions of
 * what stands on deck, so the two must change together. Storeys come from Deck, 4 high each, which
 * takes its windows from Row; Funnel and Mast stand on their own origins.
 */
namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Harbour"/>'s big ships. They head down the course, with their waterline at the origin.</summary>
internal static class Ships
{
    private static readonly Paint White = 0xFAF7F2;
    private static readonly Paint Red = 0xE8402F;
    private static readonly Paint Soot = 0x2A2F40;
    private static readonly Paint Lit = Paint.Lamp(0xFFE2A0);
    private static readonly Paint Window = Paint.Glass(0x2B5C8F);

    /// <summary>170 m long and 32 m wide.</summary>
    public static Shape Freighter(Paint hull, int seed) =>
    [
        Nautical.Hull(170, 32, 11, hull, Red, 0x5F9A84),
        Cargo.Block(columns: 6, rows: 6, tiers: 3, seed, Cargo.Container).At(0, 11, -4),
        Each(4, deck => Deck(22, 12, Lit).At(0, 11 + deck * 4, -62)),
        Deck(31, 8, Window).At(0, 27, -61),
        Funnel(hull).At(0, 17, -73),
        Box(10, 6, 9, White).On(0, 11, -73),
        Mast(12).At(0, 31, -61),
        Mast(16).At(0, 11, 66),
        Cylinder(1.6f, 5, 0xFFC828, sides: 6).Turned(0, 0, 90).At(4.4f, 12.4f, 55).Mirrored(),
    ];

    public static Shape Liner() =>
    [
        Nautical.Hull(180, 30, 12, White, 0x1C3F8A, 0xD9A566),
        Each(4, deck => Deck(24 - deck, 120 - deck * 13, deck % 2 == 0 ? Lit : Window).At(0, 12 + deck * 4, -8)),
        Funnel(Red).Scaled(1.3f, 1, 1.5f).At(0, 28, -36).Repeated(3, 0, 0, 22),
        Box(11, 0.6f, 13, Paint.Glass(0x3FDDF0)).On(0, 28, 23),
        Nautical.Hull(9, 3, 1.4f, 0xFF7A1F, 0xFF7A1F, White).At(13.4f, 16, -50).Repeated(7, 0, 0, 13).Mirrored(),
        Blob(0.7f, Lit).At(14.9f, 9, -64).Repeated(17, 0, 0, 6).Mirrored(),
        Mast(20).At(0, 12, 66),
    ];

    /// <summary>One storey, 4 m high, with windows all round.</summary>
    private static Shape Deck(float width, float length, Paint panes) =>
    [
        Box(width, 4, length, White).On(0, 0, 0).Grounded(),
        Box(width + 1.4f, 0.5f, length + 1.4f, White).On(0, 3.6f, 0),
        Row(width).At(0, 0, -length / 2).MirroredAlong().Painted(panes),
        Row(length).Turned(0, 90, 0).At(-width / 2, 0, 0).Mirrored().Painted(panes),
    ];

    /// <summary>
    /// Makes a centred row of windows facing -z, which Deck turns for the ship's sides. Deck also
    /// repaints the panes, so the glass used here doesn't last.
    /// </summary>
    private static Shape Row(float length)
    {
        const float Pitch = 3.4f;

        // The fraction is dropped, so the windows never overrun the wall. A length of 12 gives 3
        // windows, at -3.4, 0 and 3.4; less than 3.4 gives none.
        var count = (int)(length / Pitch);
        return Pane(2.2f, 1.5f, Window).At((1 - count) * Pitch / 2, 2.1f, -0.2f).Repeated(count, Pitch, 0, 0);
    }

    /// <summary>
    /// The liner stretches this in x and z only, which makes it oval and keeps its height of 12.5.
    /// </summary>
    private static Shape Funnel(Paint paint) => Lathe(10, (4, 0, paint), (3.7f, 7, White), (3.6f, 9.5f, Soot), (3.4f, 12.5f, Soot));

    /// <summary>
    /// Callers pass the height of the surface below: the freighter's bridge starts at 27 and is 4
    /// high, so its mast stands at 31.
    /// </summary>
    private static Shape Mast(float height) =>
    [
        Cone(0.6f, height, White, sides: 4, topRadius: 0.25f).On(0, 0, 0),
        Box(6, 0.4f, 0.4f, White).At(0, height * 0.7f, 0),
        Blob(0.7f, Lit).At(0, height, 0),
    ];
}
