/*
 * Assembles the cup that the level returns from Target(). Model() stacks the pieces at fixed
 * heights: plinth to 4, cup to 34.5, ball centred on 38. Handle() is written in the cup's
 * coordinates, for one side, while Ball() and Shades() are made about the origin and then moved.
 */
namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Stadium"/>'s target: the cup, hands on hips, with the match ball for a head.</summary>
internal static class Trophy
{
    private static readonly Paint Gold = Paint.Glass(0xFFC21A) with { Glow = 0.3f };
    private static readonly Paint Ivory = new(Colour.White, Glow: 0.35f);
    private static readonly Paint Ink = 0x23202E;
    private static readonly Paint Ribbons = Paint.Lacquer(0xF0246E) with { Glow = 0.25f };

    public static Shape Model() =>
    [
        Box(26, 4, 18, 0x3A2C80, bevel: 0.6f).On(0, 0, 0),
        Extrude(Outline.Star(1.6f, 0.7f), 0.6f, Gold).At(-8, 2, -9.1f).Repeated(5, 4, 0, 0),
        Lathe(Gold, 16, (8, 4), (7, 6), (3, 8), (2.4f, 11), (4.4f, 12), (3, 13), (9, 17), (12.4f, 24), (13, 32),
            (14.4f, 34.5f), (12, 34.5f)),
        Handle().Mirrored(),
        Ball().At(0, 38, 0),
        Shades().At(0, 40, -8.2f),
        Targets.Bullseye(7.6f).Turned(-8, 0, 0).At(0, 25, -13),
    ];

    /// <summary>
    /// Both ends of the tube lie just inside the cup's wall, so these points and the profile in
    /// Model() must change together.
    /// </summary>
    private static Shape Handle() =>
    [
        Tube(Spline.Through(3, new(12, 31, 0), new(19, 33, 0), new(22, 27, 0), new(17, 20, 0), new(9, 18, 0)), 1.4f, Gold),
        Blob(2.2f, Ribbons).At(21.6f, 29, -0.4f),
        Extrude(Outline.Of((21, 29), (23, 29), (25, 12), (23, 14.5f), (21, 11.5f)), 0.6f, Ribbons).At(0, 0, -1.8f),
    ];

    /// <summary>Its patches lie round the corners of the twenty-sided ball that it was refined from.</summary>
    private static Shape Ball()
    {
        const float Radius = 8.6f;

        // Neighbouring facets share corners, so Distinct drops the repeats and leaves 12. Both
        // balls have the same radius and centre, which lets a fine facet be matched to a corner:
        // it is painted if its centre is within 8.6 * 0.22, about 1.9.
        Vector3[] corners = [.. Blob(Radius, Ivory).Facets.SelectMany(facet => (Vector3[])[facet.A.Position, facet.B.Position]).Distinct()];
        return Blob(Radius, Ivory, detail: 2)
            .Painted(0x3558D8, facet => corners.Any(corner => Vector3.Distance(corner, facet.Centre) < Radius * 0.22f));
    }

    private static Shape Shades() =>
    [
        Extrude(Outline.Of((0.5f, 1.6f), (6.6f, 2), (5.8f, -1.4f), (3.6f, -2.2f), (1.2f, -1.2f)), 1.6f, Ink.Polished).Mirrored(),
        Box(2, 0.9f, 1.4f, Ink).At(0, 1, 0),
    ];
}
