using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>What a run earns as it goes: a banner for each stunt, and coins that float up from each hit.</summary>
internal static class StuntPopups
{
    private const int FloatingHits = 9;

    /// <summary>Faster than a screen's slide: stunts come close together, and a banner should spend little of its time half in view.</summary>
    private const float BannerSlideSpeed = 4;

    public static void Build(SceneObject canvas, PointsManager points)
    {
        points.hitNotificationAnimBuffer =
            [.. Enumerable.Range(0, FloatingHits).Select(_ => FloatingText.Build(canvas, "Hit", size: 68, rise: 5, withCoin: true))];
        (points.notificationAnim, points.notificationTxtLabel, points.notificationTxtValue) = AddBanner(canvas, "Stunt", below: 48);
        (points.driftNotificationAnim, points.driftNotificationTxtLabel, points.driftNotificationTxtValue) =
            AddBanner(canvas, "Running counter", below: 340);
    }

    private static (GuiRectAnim Slide, TextWidget Name, TextWidget Coins) AddBanner(SceneObject canvas, string name, float below)
    {
        var banner = canvas.AddPill(name, Placement.At(Anchor.TopLeft, Theme.Margin, -below - 12, 780, 108), Theme.Smoke).Owner;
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
