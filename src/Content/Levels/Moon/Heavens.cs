/*
 * Models the moon's sky: the Earth, a ringed planet, a saucer and a satellite. The two globes are
 * made with a radius of 1, coloured facet by facet, and scaled last, because their colour rules
 * compare positions on the unit sphere. Moon and its props place the results.
 */
namespace Vaulters.Content.Levels;

/// <summary>What hangs in the <see cref="Moon"/>'s sky, each about its own centre.</summary>
internal static class Heavens
{
    private static readonly Paint White = Paint.Lacquer(0xF4F6FF);

    public static Shape Earth(float radius) => Blob(1, White, detail: 4).Painted(facet =>
    {
        var (x, y, z) = (facet.Centre.X, facet.Centre.Y, facet.Centre.Z);
        var land = Noise.Rugged(x + 3, y + 3, 0.55f, seed: 7);
        var isCloud = Noise.Rugged(x * 0.4f + 5, y + x * 0.3f + 5, 0.17f, seed: 2) > 0.5f;
        // Cloud and the northern cap win over land. Noise above 0.12 is green, from there down to
        // 0.04 light blue, and the rest deep blue.
        var surface = Paint.Lamp(isCloud || y > 0.9f ? 0xFFFFFFu : land > 0.12f ? 0x4FE060u : land > 0.04f ? 0x3FC0FFu : 0x1F84FFu);
        // Darkens towards +x and downwards: at x = 1, y = z = 0 the value 0.8 gives about 71%
        // night, and at x = -1 none.
        return Paint.Blend(surface, Paint.Lamp(0x14248F), Scalar.Fraction(0.2f, 1.05f, x * 0.8f - y * 0.5f + z * 0.1f));
    }).Keeping(facet => facet.Centre.Z < 0.55f).Scaled(radius);

    /// <summary>
    /// Bands are a quarter of the radius high. Rounding down, not towards zero, keeps the two bands
    /// at the equator apart: 0.1 gives 0 and -0.1 gives -1.
    /// </summary>
    public static Shape RingedPlanet(float radius) => Shape.Join(
    [
        Sphere(1, White, sides: 16).Painted(facet => Paint.Lamp(Scalar.FloorToInt(facet.Centre.Y * 4) % 2 == 0 ? 0xFFB070u : 0xFF7F8Fu)),
        Markings.Ring(1.7f, 0.5f, Paint.Lamp(0xFFE0B0)).TwoSided(),
    ]).Scaled(radius).Turned(8, 0, 22);

    public static Shape Saucer() =>
    [
        Lathe(14, (4, -3.4f, Paint.Lamp(0x9CFF6A)), (6, -2.6f, 0x7A55D8), (15, 0, White), (14, 1, Paint.Lacquer(0x9B6DF5)),
            (6, 3.4f, White)),
        Dome(5.6f, Paint.Glass(0x6AF08A) with { Glow = 0.6f }).At(0, 3.2f, 0),
        Blob(1.1f, Paint.Lamp(0xFFE23A)).At(11.4f, 1.8f, 0).Around(8),
    ];

    public static Shape Satellite() =>
    [
        Box(5, 5, 7, Paint.Glass(0xFFB81F), bevel: 0.6f),
        Cone(0.4f, 2, White, topRadius: 4).Turned(-90, 0, 0).At(0, 0, -4.6f),
        Box(36, 0.4f, 0.4f, White),
        Box(4.4f, 7, 0.6f, Paint.Glass(0x2F5FF0) with { Glow = 0.4f }).At(7, 0, 0).Repeated(3, 4.8f, 0, 0).Mirrored(),
    ];
}
