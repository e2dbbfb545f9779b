/*
 * Builds boats and sea marks from primitive shapes, in metres with y up and the bow towards +z.
 * The three boats set their parts on the deck that Hull lays, so the height given to Hull comes
 * back as the base of what stands on it. The two with a wake pass Wake their hull's length.
 */
namespace Vaulters.Content;

/// <summary>Boats and sea marks. Boats head down the course, with their waterline at the origin.</summary>
public static class Nautical
{
    private static readonly Paint White = 0xFCFAF4;
    private static readonly Paint Planks = 0xD9A566;
    private static readonly Paint Soot = 0x2A2F40;
    private static readonly Paint Window = Paint.Glass(0x2B5C8F);

    /// <summary>A pointed hull with a stripe at the waterline, and a sunken deck that lies at <paramref name="height"/>.</summary>
    public static Shape Hull(float length, float beam, float height, Paint side, Paint stripe, Paint deck)
    {
        // The plan spans -0.5 to 0.5 both ways, so Ring can scale it by the beam and length.
        var plan = Outline.Of(
            (0.36f, -0.5f), (0.5f, -0.42f), (0.5f, 0.22f), (0.33f, 0.39f), (0, 0.5f),
            (-0.33f, 0.39f), (-0.5f, 0.22f), (-0.5f, -0.42f), (-0.36f, -0.5f));
        // The first four paints fill the bands between the five rings, from the waterline up over
        // the rim and down its inner wall. The last is the deck, and a negative band takes the
        // stripe.
        Paint[] bands = [stripe, side, White, White, deck];
        var (rail, rim) = (height * 1.12f, beam * 0.07f);
        return Loft(
            [Ring(beam * 0.25f, -0.3f), Ring(beam * 0.17f, height * 0.3f), Ring(0, rail), Ring(rim, rail), Ring(rim, height)],
            (band, _) => bands[Math.Max(band, 0)]).Bottomless();

        // The inset comes off the width once but off the length twice, so the ends draw in twice
        // as far as each side. With a beam of 5 and length of 14, the lowest ring's inset of 1.25
        // leaves 3.75 by 11.5.
        Vector3[] Ring(float inset, float y) =>
            Array.ConvertAll(plan, point => new Vector3(point.X * (beam - inset), y, point.Y * (length - inset * 2)));
    }

    /// <summary>The foam that a boat of that length leaves behind.</summary>
    public static Shape Wake(float length) => Face(
        White with { Glow = 0.4f }, new(0, 0, 0.56f), new(0.24f, 0, 0.2f), new(0.42f, 0, -1.3f), new(0.12f, 0, -0.5f), new(0, 0, -1.1f))
        .Mirrored().Scaled(length).At(0, 0.25f, 0);

    public static Shape Sailboat(Paint sail) =>
    [
        Hull(14, 5, 1.6f, White.Glossy, sail, Planks),
        Box(2.6f, 1.1f, 4, White).On(0, 1.6f, -1).Bottomless(),
        Rod(new(0, 1, 1.4f), new(0, 19, 1.4f), 0.16f, White, sides: 4),
        Sail(sail, new(0, 18.5f, 1.3f), new(0, 3.6f, 1.3f), new(3.6f, 3.6f, -5.6f)),
        Sail(White, new(0, 16, 1.5f), new(0, 2.2f, 6.6f), new(2.8f, 3, 1.4f)),
    ];

    public static Shape Speedboat(Paint paint) =>
    [
        Hull(11, 4.2f, 1.3f, paint.Glossy, White, paint.Glossy),
        Box(3, 1, 1.6f, Window).Tapered(0.8f, 0.3f).On(0, 1.3f, 0.8f),
        Box(2.8f, 0.5f, 3.4f, White).On(0, 1.3f, -2.2f),
        Wake(11),
    ];

    /// <summary>
    /// Each storey stands on the last: 2.6 + 3 = 5.6, then 5.6 + 1.8 = 7.4.
    /// </summary>
    public static Shape Tug(Paint paint) =>
    [
        Hull(22, 9, 2.6f, paint.Glossy, Soot, Planks),
        Box(5.6f, 3, 9, White).On(0, 2.6f, 0.5f),
        Box(4.6f, 1.8f, 4, Window).On(0, 5.6f, 2.5f),
        Box(5.4f, 0.5f, 5, paint).On(0, 7.4f, 2.5f),
        Lathe(8, (1.2f, 5.6f, 0xFFC93C), (1.1f, 9, Soot), (1.1f, 10, Soot)).At(0, 0, -2),
        Wake(22),
    ];

    public static Shape Buoy(Paint paint) =>
        Lathe(6, (1.5f, -0.3f, paint), (1.6f, 0.7f, paint), (0.8f, 0.9f, White), (0.55f, 2.3f, paint),
            (0.3f, 3.6f, Paint.Lamp(0xFFE9A0)), (0, 4.5f, White));

    /// <summary>46 m tall.</summary>
    public static Shape Lighthouse(Paint stripes) =>
    [
        Cylinder(7.5f, 6, 0xB9B2A8, sides: 12).On(0, -3, 0),
        Each(6, i => Cone(5.6f - i * 0.35f, 5, i % 2 == 0 ? White : stripes, sides: 12, topRadius: 5.25f - i * 0.35f).On(0, 3 + i * 5, 0)),
        Lathe(12, (3.5f, 32, Soot), (5.2f, 33.5f, White), (5.2f, 35, Soot), (2.8f, 35, Paint.Lamp(0xFFE58A)), (2.8f, 39.5f, stripes),
            (4, 39.5f, stripes), (0.5f, 43.5f, Soot), (0, 46, Soot)),
        Box(0.3f, 4.5f, 0.3f, Soot).On(2.8f, 35, 0).Around(6),
        Each(3, i => Box(1.2f, 2, 1, Window).At(0, 6 + i * 10, i * 0.7f - 4.9f)),
    ];

    /// <summary>
    /// Two-sided, so that the cloth shows from behind as well.
    /// </summary>
    private static Shape Sail(Paint cloth, params Vector3[] corners) => Face(cloth with { Glow = 0.3f }, corners).TwoSided();
}
