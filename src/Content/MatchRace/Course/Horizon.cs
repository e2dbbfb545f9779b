namespace Vaulters.Content.MatchRace;

/// <summary>Far hills and mountains behind the whole course, and clouds over them, fading into the haze.</summary>
internal static class Horizon
{
    /// <summary>From before the start to past the finish of the longest row.</summary>
    private const float From = -150;
    private const float To = 1400;

    private static readonly Paint Near = 0x6FB85A;
    private static readonly Paint Far = 0x8DB3C9;
    private static readonly Paint Peak = 0xF2F6FF;

    public static void Build() => new SceneObject("Horizon").Show("Race horizon", Shape);

    private static Shape Shape()
    {
        List<Shape> hills = [];
        for (var x = From; x < To; x += 60)
        {
            var i = (int)(x / 60);
            hills.Add(Landforms.Hill(70, 26 + 18 * (Noise.Hash(i, 1) + 1), Near, i).At(x, -2, 170 + 30 * Noise.Hash(i, 2)));
            hills.Add(Landforms.Mountain(90, 80 + 50 * (Noise.Hash(i, 3) + 1), Far, Peak, i).At(x + 30, -4, 330 + 60 * Noise.Hash(i, 4)));
        }

        for (var x = From; x < To; x += 140)
            hills.Add(Landforms.Cloud(60, (int)x).At(x, 110 + 20 * Noise.Hash((int)x, 5), 420));
        return [.. hills];
    }
}
