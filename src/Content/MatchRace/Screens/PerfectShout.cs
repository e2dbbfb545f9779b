namespace Vaulters.Content.MatchRace;

/// <summary>
/// The shout over the race when a switch lands on the boundary with the right vehicle: one of several wordings, never the same
/// twice running, the streak's multiplier, and a star for each switch of the streak.
/// </summary>
internal static class PerfectShout
{
    private const int Stars = 5;

    private static readonly string[] Wordings = ["race_perfect", "race_great_timing", "race_super_switch"];

    /// <summary>By multiplier: hotter as the streak grows.</summary>
    private static readonly Colour[] StreakColours =
    [
        Colour.White, Colour.White, Colour.Hex(0x8df04e), Colour.Hex(0xffe14f), Colour.Hex(0xffb347), Colour.Hex(0xff8570),
    ];

    public static PerfectLabel Build(SceneObject board)
    {
        var holder = board.AddRect("Perfect", Placement.At(Anchor.Top, 0, -520, 980, 330));
        var shout = holder.AddRect("Shout");
        shout.AddRays(Placement.Centred(760, 760), Theme.Gold.WithAlpha(0.55f));
        var labels = Wordings.Select(key =>
        {
            var wording = shout.AddLabel(key, Placement.AcrossTop(0, 170), TextLook.Loud(118).In(Theme.Gold)).Owner;
            wording.SetActive(false);
            return wording;
        }).ToArray();
        var value = shout.AddNumber("Multiplier", Placement.AcrossBottom(40, 120, 300), TextLook.Outlined(104));
        var stars = Enumerable.Range(0, Stars).Select(i =>
        {
            var star = shout.AddIcon("star", Placement.At(Anchor.Bottom, (i - (Stars - 1) / 2f) * 92, -70, 80, 80)).Owner;
            star.SetActive(false);
            return star;
        }).ToArray();

        var pop = shout.Add(new AnimatedObject
        {
            useScale = true, useAlpha = true, animDuration = 1.5f,
            scaleCurve = Curve.Eased((0, 0.4f), (0.14f, 1.15f), (0.3f, 1), (1.5f, 1.05f)),
            alphaCurve = Curve.Eased((0, 0), (0.1f, 1), (1.1f, 1), (1.5f, 0)),
        });
        shout.Add(new GroupOpacity { Alpha = 0 });
        return holder.Add(new PerfectLabel
        {
            anims = [pop],
            labelTypes = labels,
            indicatorValues = [value],
            indicatorValueColors = StreakColours,
            // A streak is counted from 1, so the first star stands for a count of 2: one perfect switch.
            indicatorObjects = [shout.AddRect("Any count"), shout.AddRect("No streak"), .. stars],
        });
    }
}
