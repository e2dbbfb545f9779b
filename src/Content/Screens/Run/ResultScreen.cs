using Vaulters.Content.Effects;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The result page: a card that counts the run up, and under it the needle and the ways on.</summary>
internal static class ResultScreen
{
    private const float CardWidth = Screen.Width - 3 * Theme.Margin;
    private const float RowHeight = 108;
    private const float ButtonWidth = 780;
    private const float OfferHeight = 396;

    public static BoardAnim Build(SceneObject canvas)
    {
        var board = canvas.AddBoard("Result");
        var page = board.Owner.Add<ResultScreenManager>();
        board.Fades(board.Owner.AddDimmer(0.45f));
        page.confetti = ConfettiRain.AddTo(board.Owner);

        var card = board.Slides(board.Owner.AddRect("Card", Placement.At(Anchor.Top, 0, -396, CardWidth, 720)), AnimDirection.up);
        page.levelWinBgAnim = card.AddRays(Placement.At(Anchor.Top, 0, 620, 1000, 1000), Theme.Gold).AddFade();
        var panel = card.AddPanel("Panel", Placement.Fill());
        AddTitle(panel, page);

        var sheet = panel.AddRect("Sheet", Placement.Fill(Theme.Rim));
        sheet.UiRect.ClipsChildren = true;
        AddDistance(sheet, page);
        AddCoinRows(sheet, page);

        var buttons = board.Owner.AddRect("Buttons", Placement.At(Anchor.Bottom, 0, Theme.BannerHeight + 12, ButtonWidth, 588));
        AddWaysOn(board.Slides(buttons, AnimDirection.down), page);
        AddVideoOffer(board, buttons, page);
        return board;
    }

    private static void AddTitle(SceneObject panel, ResultScreenManager page)
    {
        page.winObject = panel.AddRect("Won");
        page.winObject.AddIcon("trophy", Placement.At(Anchor.Top, 0, 290, 250, 250));
        foreach (var side in (int[])[-1, 1])
            page.winObject.AddIcon("star", Placement.At(Anchor.Top, side * 200, 190, 150, 150)).Transform.Rotate(new(0, 0, side * -14));
        page.winObject.AddTitlePlate(Skin.Green);

        page.failObject = panel.AddRect("Missed");
        page.failObject.AddIcon("garage", Placement.At(Anchor.Top, -30, 250, 230, 230)).Transform.Rotate(new(0, 0, 14));
        page.failObject.AddIcon("wrench", Placement.At(Anchor.Top, 130, 190, 150, 150));
        page.failObject.AddTitlePlate(Skin.Orange);
        page.titleTxt = panel.AddText("Title", Placement.AcrossTop(-62, 132, margin: 152), TextLook.Loud(68));
    }

    private static void AddDistance(SceneObject sheet, ResultScreenManager page)
    {
        var distance = sheet.AddRect("Distance", Placement.AcrossTop(96, 264, Theme.Margin));
        page.distanceAnim = Waiting(distance, AnimDirection.left);
        var look = TextLook.Outlined(132).In(Colour.Hex(Skin.Blue.Top));
        page.distanceTxt = distance.AddLabel("distance_counter", Placement.AcrossTop(0, 156), look, "0");

        var track = distance.AddRect("Track", Placement.Fill(24, 192, 108, 20));
        page.progressBarImageFill = track.AddBar("Bar", Placement.Fill(), Skin.Blue);
        distance.AddIcon("flag", Placement.At(Anchor.BottomRight, 0, 4, 104, 104));
        page.barPointer0 = track.AddRect("Start", Placement.At(Anchor.Left, 20, 0, 0, 0)).Transform;
        page.barPointer1 = track.AddRect("End", Placement.At(Anchor.Right, -20, 0, 0, 0)).Transform;
        page.barPointer = track.AddIcon("garage", Placement.Centred(92, 92)).Transform;
        page.barTargetEnabled = track.AddIcon("star", Placement.Centred(116, 116, x: track.UiRect.Size.X / 2 - 20));
        page.barTargetEnabled.Enabled = false;

        page.hiscoreTxt = sheet.AddText("Best", Placement.AcrossTop(360, 60, Theme.Margin), TextLook.Plain(42).In(Theme.FaintInk));
        page.hiscoreAnim = Waiting(page.hiscoreTxt.Owner, AnimDirection.left);
    }

    private static void AddCoinRows(SceneObject sheet, ResultScreenManager page)
    {
        (page.rewardAnim, page.rewardTxt) = AddCoinRow(sheet, "result_stunts", "star", below: 432);
        (page.bonusAnim, page.bonusTxt) = AddCoinRow(sheet, "result_bonus", "bonus", below: 432 + RowHeight + Theme.Gap / 2);

        var perk = page.bonusAnim.Owner.AddRect("Vehicle's perk", Placement.Centred(156, 84, x: 30));
        perk.AddSlab("Tag", Placement.Fill(), Skin.Gold).Owner
            .AddNumber("Share", Placement.Fill(8, 0, 8, 0), TextLook.Outlined(40), "+20%");
        page.bonusObjects = [perk];
    }

    private static (GuiRectAnim Slide, TextWidget Coins) AddCoinRow(SceneObject sheet, string key, string icon, float below)
    {
        var row = sheet.AddBox(key, Placement.AcrossTop(below, RowHeight, 36), Theme.Hollow).Owner;
        row.AddIcon(icon, Placement.At(Anchor.Left, 16, 0, 84, 84));
        row.AddLabel(key, Placement.At(Anchor.Left, 116, 0, 256, 84), TextLook.Plain(52).Aligned(Anchor.Left));
        row.AddIcon("coin", Placement.At(Anchor.Right, -16, 0, 80, 80));
        var look = TextLook.Outlined(68).In(Theme.Gold).Aligned(Anchor.Right);
        var coins = row.AddNumber("Coins", Placement.At(Anchor.Right, -108, 0, 200, 96), look);
        return (Waiting(row, AnimDirection.right), coins);
    }

    private static void AddWaysOn(SceneObject buttons, ResultScreenManager page)
    {
        ChunkyButton WayOn(string name, Action method) =>
            buttons.AddButton(name, Placement.AcrossBottom(0, Theme.ButtonHeight), Skin.Green).Calls(method).AnswersBackKey();

        var collect = WayOn("collect", page.ButtonGet);
        collect.face.AddLabel("collect", Placement.Fill(40, 0, 380, 4), TextLook.Loud(64));
        collect.face.AddIcon("coin", Placement.At(Anchor.Right, -32, 0, 96, 96));
        page.getButtonTxts =
            [collect.face.AddNumber("Sum", Placement.At(Anchor.Right, -140, 2, 228, 120), TextLook.Outlined(76).Aligned(Anchor.Right))];
        page.getButtonAnim = Waiting(collect.Owner, AnimDirection.down);
        page.continueButtonAnim = Waiting(WayOn("continue", page.ButtonContinue).With("play", "continue").Owner, AnimDirection.down);
        page.nextLevelAnim = Waiting(WayOn("nextLevel", page.ButtonNextLevel).With("next", "next_level").Owner, AnimDirection.down);
    }

    private static void AddVideoOffer(BoardAnim board, SceneObject buttons, ResultScreenManager page)
    {
        var gauge = buttons.AddRect("Gauge", Placement.AcrossTop(0, 180));
        page.multiplierContentAnim = Waiting(gauge, AnimDirection.left);
        page.videoMultiplierTxt = gauge.AddNumber("Factor", Placement.Fill(), TextLook.Outlined(108));

        var place = Placement.AcrossTop(OfferHeight - 192, 192);
        var multiply = buttons.AddButton("multiply", place, Skin.Violet).Calls(page.ButtonVideoAd);
        multiply.face.AddIcon("video", Placement.At(Anchor.Left, 32, 0, 124, 124));
        multiply.face.AddIcon("coin", Placement.At(Anchor.Right, -32, 0, 96, 96));
        page.videoRewardTxt = multiply.face.AddNumber("Sum", Placement.Fill(172, 0, 140, 4), TextLook.Outlined(92));
        page.videoButtonAnim = Waiting(multiply.Owner, AnimDirection.right);

        var earned = buttons.AddRect("Earned", place);
        page.earnedVideoRewardTxt = earned.AddSlab("Body", Placement.Fill(), Skin.Gold).Owner
            .AddLabel("earned", Placement.Fill(32, 0, 32, 4), TextLook.Loud(72), "0");
        page.videoAdRewardAnim = Waiting(earned, AnimDirection.left);

        page.multiplierIndicator = MultiplierGauge.Build(board.Owner, gauge, Placement.Fill());
        page.multiplierIndicator.rewardValueText = page.videoRewardTxt;
        page.multiplierIndicator.defaultObjects = [page.videoMultiplierTxt.Owner];
    }

    /// <summary>A part that stays away until the presentation calls for it.</summary>
    private static GuiRectAnim Waiting(SceneObject part, AnimDirection direction)
    {
        var slide = part.AddSlide(direction);
        slide.hideImmediatelyAtCreation = true;
        return slide;
    }
}
