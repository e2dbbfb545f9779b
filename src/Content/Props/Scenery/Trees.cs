namespace Vaulters.Content;

/// <summary>Trees and bushes to scatter, standing on the origin. They are seen by the hundred, so each has few triangles.</summary>
public static class Trees
{
    private static readonly Paint Bark = 0x7A5236;

    /// <summary>About 13 m tall.</summary>
    public static Shape Broadleaf(Paint leaves, int seed = 0) =>
    [
        Trunk(0.9f, 6),
        Crown(4.6f, leaves, seed).At(0, 8.6f, 0),
        Crown(3, leaves.Lighter(0.08f), seed + 1).At(3, 6.6f, 0.8f),
        Crown(2.7f, leaves.Darker(0.06f), seed + 2).At(-2.8f, 6.8f, -1.2f),
    ];

    /// <summary>A single crown on a stick, for woods that are seen from afar.</summary>
    public static Shape Round(Paint leaves, int seed = 0) => [Trunk(0.8f, 4), Crown(4.6f, leaves, seed).At(0, 7, 0)];

    public static Shape Poplar(Paint leaves, int seed = 0) => [Trunk(0.6f, 3), Crown(2.7f, leaves, seed).Scaled(1, 3, 1).At(0, 9.5f, 0)];

    /// <summary>About 16 m tall. The tips of its tiers can be given another paint, such as snow.</summary>
    public static Shape Fir(Paint needles, Paint? tips = null) =>
    [
        Trunk(0.7f, 3),
        Each(3, tier => Cone(4.6f - tier * 1.15f, 6.5f, needles.Darker(0.12f), sides: 6)
            .Fading(tips ?? needles.Lighter(0.15f), -3.25f, 1.5f).Turned(0, tier * 30, 0).On(0, 2.4f + tier * 3.6f, 0)),
    ];

    /// <summary>About 15 m tall, with its crown that many metres to one side of its foot.</summary>
    public static Shape Palm(Paint leaves, float lean = 3)
    {
        var top = new Vector3(lean, 14, 0);
        Shape half =
        [
            Face(leaves, default, new(0, 1.7f, 3.4f), new(1.5f, 0.7f, 3.4f)),
            Face(leaves.Lighter(0.12f), new(0, 1.7f, 3.4f), new(0, -1.6f, 7.4f), new(1.5f, 0.7f, 3.4f)),
        ];
        var frond = half.Mirrored().TwoSided();
        return
        [
            Sweep(Outline.Circle(0.55f, 4), [new(0, -1, 0), new(lean * 0.15f, 5, 0), new(lean * 0.5f, 10, 0), top],
                (band, _) => Bark.Lighter(0.3f + 0.1f * (band & 1))),
            Each(8, i => frond.Turned(i % 2 * -24, i * 45, 0).At(top)).Mottled(),
        ];
    }

    public static Shape Bush(Paint leaves, int seed = 0) => Crown(1.9f, leaves, seed).Scaled(1.2f, 0.85f, 1.1f).At(0, 0.8f, 0);

    private static Shape Trunk(float radius, float height) =>
        Cone(radius, height + 1, Bark, sides: 4, topRadius: radius * 0.6f).On(0, -1, 0).Keeping(facet => MathF.Abs(facet.Normal.Y) < 0.9f);

    private static Shape Crown(float radius, Paint leaves, int seed) =>
        Blob(radius, leaves).Roughened(radius * 0.13f, seed).Grounded(0.25f).Mottled(0.05f, seed);
}
