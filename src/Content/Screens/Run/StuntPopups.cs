using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>What a run earns as it goes: a banner for each stunt, and coins that float up from each hit.</summary>
internal static class StuntPopups
{
    private const int FloatingHits = 9;
    private const float BannerHeight = 108;

    /// <summary>Faster than a screen's slide: stunts come close together, and a banner should spend little of its time half in view.</summary>
    private const float BannerSlideSpeed = 4;

    /// <param name="countsBesideSpeedometer">The running counter stands at the bottom, where no boost bar is.</param>
    public static void Build(SceneObject canvas, PointsManager points, bool countsBesideSpeedometer = false)
    {
        points.hitNotificationAnimBuffer =
            [.. Enumerable.Range(0, FloatingHits).Select(_ => FloatingText.Build(canvas, "Hit", size: 68, rise: 5, withCoin: true))];
        (points.notificationAnim, points.notificationTxtLabel, points.notificationTxtValue) = AddBanner(canvas, "Stunt", BannerBelowTop(48));
        (points.driftNotificationAnim, points.driftNotificationTxtLabel, points.driftNotificationTxtValue) =
            AddBanner(canvas, "Running counter", RunningCounterPlace(countsBesideSpeedometer));
    }

    /// <summary>Under the distance counter, or else beside the speedometer.</summary>
    private static Placement RunningCounterPlace(bool besideSpeedometer)
    {
        if (!besideSpeedometer)
            return BannerBelowTop(340);

        const float Left = Theme.Margin + RunScreen.DialSize + Theme.Gap;
        return Placement.At(Anchor.BottomLeft, Left, RunScreen.Floor + (RunScreen.DialSize - BannerHeight) / 2,
            Screen.Width - Left - Theme.Margin, BannerHeight);
    }

    private static Placement BannerBelowTop(float below) =>
        Placement.At(Anchor.TopLeft, Theme.Margin, -below - 12, 780, BannerHeight);

    private static (GuiRectAnim Slide, TextWidget Name, TextWidget Coins) AddBanner(SceneObject canvas, string name, Placement place)
    {
        var banner = canvas.AddPill(name, place, Theme.Smoke).Owner;
        var slide = banner.AddSlide(AnimDirection.left);
        slide.hideImmediatelyAtCreation = true;
        slide.speed = BannerSlideSpeed;
        banner.AddIcon("coin", Placement.At(Anchor.Right, -12, 0, 84, 84));
        var coinsLook = TextLook.Outlined(64).In(Theme.Gold).Aligned(Anchor.Right);
        return (slide,
            banner.AddText("Name", Placement.Fill(44, 0, 290, 0), TextLook.Outlined(50).Aligned(Anchor.Left)),
            banner.AddNumber("Coins", Placement.At(Anchor.Right, -108, 0, 170, 96), coinsLook));
    }
}
