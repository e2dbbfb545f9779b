namespace Vaulters.Content;

/// <summary>Rocks, mountains and clouds.</summary>
public static class Landforms
{
    /// <summary>Half sunk in the ground at the origin.</summary>
    public static Shape Rock(float radius, Paint stone, int seed = 0) =>
        Blob(radius, stone).Roughened(radius * 0.22f, seed).Scaled(1.2f, 0.8f, 1).At(0, radius * 0.25f, 0).Grounded().Mottled(0.06f, seed);

    /// <summary>A peak whose foot reaches a little below the origin. Its top third can be given another paint, such as snow.</summary>
    public static Shape Mountain(float radius, float height, Paint rock, Paint? summit = null, int seed = 0) =>
        Lathe(rock, 9, (1.1f, -0.15f), (0.72f, 0.24f), (0.44f, 0.52f), (0.22f, 0.8f), (0, 1)).Bottomless().Roughened(0.075f, seed)
            .Painted(summit ?? rock.Lighter(0.1f), facet => facet.Centre.Y > 0.6f)
            .Scaled(radius, height, radius).Mottled(0.04f, seed);

    /// <summary>A rounded hill for the horizon.</summary>
    public static Shape Hill(float radius, float height, Paint grass, int seed = 0) =>
        Lathe(grass, 10, (1.1f, -0.2f), (0.8f, 0.35f), (0.52f, 0.76f), (0.25f, 0.95f), (0, 1)).Bottomless().Roughened(0.05f, seed)
            .Scaled(radius, height, radius).Mottled(0.03f, seed);

    /// <summary>A heap of puffs about <paramref name="width"/> across, with a flat underside at the origin.</summary>
    public static Shape Cloud(float width, int seed = 0, Paint? paint = null)
    {
        var dice = new SeededDice(seed);
        var vapour = (paint ?? 0xFFFFFF) with { Glow = 0.5f };
        return Each(4, i => Blob(dice.Range(0.16f, 0.2f) * (i is 1 or 2 ? 1.35f : 1), vapour, detail: 1)
            .At((i - 1.5f) * 0.22f, 0.06f, dice.Range(-0.08f, 0.08f)))
            .Warped(point => point with { Y = MathF.Max(point.Y, point.Y * 0.15f) }).Scaled(width).Grounded(0.1f);
    }
}
