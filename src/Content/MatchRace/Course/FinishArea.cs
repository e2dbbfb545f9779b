namespace Vaulters.Content.MatchRace;

/// <summary>
/// What lies past the last chunk: the finish gantry, a run-out lined with flags that pop up as the winner passes, and a podium
/// for each multiplier, the farther the more perfect switches in a row.
/// </summary>
public static class FinishArea
{
    private const float Length = 130;
    private const float FirstPlatform = 24;
    private const float PlatformStep = 9;
    private const int Platforms = 5;

    /// <summary>
    /// The winner coasts to a stop from 10 units short of its platform's mark, which at race speed leaves it about 5 short: the
    /// pad is drawn there.
    /// </summary>
    private const float CoastShort = 5;

    private static readonly Paint[] PadColours = [0x62D0FF, 0x8DF04E, 0xFFE14F, 0xFFB347, 0xFF8570];
    private static readonly Paint Chequer = 0x23262E;

    public static ChunkFinish Build(SceneObject parent)
    {
        var finish = new SceneObject("Finish", parent);
        var land = AssetCache.Get("Chunks/Finish", Land);
        finish.Child("Ground").Show("Chunks/Finish/Ground", () => land.GroundShape!).castsShadow = false;
        finish.Child("Scenery").Show("Chunks/Finish/Scenery", () => land.Scenery);

        List<Transform> platforms = [];
        for (var i = 0; i < Platforms; i++)
        {
            var mark = finish.Child($"Platform x{i + 1}", new(FirstPlatform + i * PlatformStep, 0, 0));
            mark.Child("Pad", new(-CoastShort, 0, 0)).Show($"Chunks/Finish/Pad {i}", () => Pad(i + 1, PadColours[i]));
            platforms.Add(mark.Transform);
        }

        List<AnimatedObject> flags = [];
        for (var x = 4f; x < FirstPlatform + Platforms * PlatformStep; x += 6)
            flags.Add(Flag(finish, x, flags.Count));
        return finish.Add(new ChunkFinish { platforms = [.. platforms], flagAnims = [.. flags] });
    }

    private static ChunkLand Land()
    {
        var land = new ChunkLand("Finish", Length);
        land.Ground((x, z) => Relief.Around(x, z, 16, 30) + (x > Length - 20 ? (x - Length + 20) * 0.3f : 0), (at, slope) =>
            Relief.OnTrack(at.Z) ? Palette.Tarmac.Lighter(0.08f).Patchy(at, 0.03f) : Palette.Verge(at, slope));
        land.Add(Gantry());
        land.Add(Stand(), 40, 16);
        land.Add(Stand(), 80, 16);
        land.Scatter(seed => Trees.Round(Palette.DeepGrass, seed), 6, (26, 44), 31, 0.8f);
        land.Scatter(seed => Trees.Bush(Palette.Grass, seed), 6, (-12, -5), 32, 0.7f);
        return land;
    }

    /// <summary>The line itself: a chequered strip and an arch over both lanes.</summary>
    private static Shape Gantry()
    {
        const float Span = Lanes.Far - Lanes.Near + 3;
        const float Middle = (Lanes.Far + Lanes.Near) / 2;
        Shape squares = Each(16, i => Box(0.7f, 0.03f, Span / 8, i % 2 == 0 ? Palette.Line : Chequer)
            .At(i % 2 * 0.7f - 0.35f, 0.02f, Middle - Span / 2 + (i / 2 + 0.5f) * Span / 8));
        return
        [
            squares,
            Box(0.5f, 6, 0.5f, Palette.Red, 0.1f).At(0, 3, Lanes.Near - 1.5f),
            Box(0.5f, 6, 0.5f, Palette.Red, 0.1f).At(0, 3, Lanes.Far + 1.5f),
            Box(0.6f, 1.4f, Span + 0.6f, Palette.Line, 0.1f).At(0, 6.2f, Middle),
            Each(10, i => Box(0.62f, 0.7f, (Span + 0.6f) / 10, (i % 2 == 0) ? Chequer : Palette.Yellow)
                .At(0, 6.2f + (i % 2 == 0 ? 0.35f : -0.35f), Middle - (Span + 0.6f) / 2 + (i + 0.5f) * (Span + 0.6f) / 10)),
        ];
    }

    /// <summary>A round pad over both lanes, and beyond it a board that says its multiplier, standing to face the camera.</summary>
    private static Shape Pad(int multiplier, Paint paint) =>
    [
        Cylinder(2.2f, 0.25f, paint, 16, 0.08f).At(0, 0.12f, 0),
        Cylinder(2.4f, 0.1f, Palette.Line, 16).At(0, 0.05f, 0),
        Box(0.3f, 2.2f, 3.4f, paint, 0.08f).At(3.4f, 1.6f, Lanes.Far + 2.6f),
        Box(0.2f, 1.2f, 0.2f, Palette.DarkStone).At(3.5f, 0.6f, Lanes.Far + 1.2f),
        Box(0.2f, 1.2f, 0.2f, Palette.DarkStone).At(3.5f, 0.6f, Lanes.Far + 4),
        Markings.Number(multiplier, 1.4f, Palette.Line).Turned(-90, 90, 0).At(3.2f, 1.6f, Lanes.Far + 3.1f),
        Box(0.22f, 0.28f, 0.28f, Palette.Line).Turned(45, 0, 0).At(3.22f, 1.6f, Lanes.Far + 1.7f),
    ];

    private static Shape Stand() =>
    [
        Each(4, row => Box(14, 0.6f, 1.4f, Palette.Line.Darker(0.05f * row), 0.05f).At(0, 0.3f + row * 0.6f, row * 1.4f)),
        Each(24, i => Sphere(0.3f, CrowdColours[i % CrowdColours.Length], 6)
            .At(-6.5f + i % 12 * 1.15f, 1.05f + i / 12 * 1.2f, i / 12 * 2.8f + 0.2f)),
        Box(14.4f, 0.3f, 6.2f, Palette.Red, 0.08f).At(0, 4.4f, 2.6f),
    ];

    private static readonly Paint[] CrowdColours = [0xFF5A5A, 0x62D0FF, 0xFFE14F, 0x8DF04E, 0xC27FFF, 0xFFFFFF];

    /// <summary>A pole whose cloth pops out as the winner passes it.</summary>
    private static AnimatedObject Flag(SceneObject finish, float x, int index)
    {
        var pole = finish.Child($"Flag {index}", new(x, 0, Lanes.Far + 1.6f));
        pole.Show("Chunks/Finish/Pole", () => Cylinder(0.07f, 4, Palette.Line, 6).At(0, 2, 0));
        var cloth = pole.Child("Cloth", new(0, 3.5f, 0));
        cloth.Show($"Chunks/Finish/Cloth {index % PadColours.Length}", () =>
            Box(1.5f, 0.9f, 0.04f, PadColours[index % PadColours.Length]).At(0.78f, 0, 0));
        cloth.Transform.LocalScale = new(0.05f);
        return cloth.Add(new AnimatedObject
        {
            useScale = true, animDuration = 0.45f, scaleCurve = Curve.Eased((0, 0.05f), (0.25f, 1.25f), (0.45f, 1)),
        });
    }
}
