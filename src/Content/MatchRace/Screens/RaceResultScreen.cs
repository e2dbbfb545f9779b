/*
 * Lays out the result board and fills the fields of one MatchRaceResultScreen, which is added
 * before the widgets so that each helper can hand it parts and bind buttons to its methods.
 * AddTitles, AddUnlock and AddReward fill the card, while AddWaysOn and AddVideoOffer fill the
 * block of buttons at the bottom. Parts made with AddWaitingSlide go to the page as separate
 * anims, so each can be moved on its own. The champion's stand is switched by RacerOnResult
 * instead, when the result board is shown.
 */
using Vaulters.Content.Screens;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// The page after a race: won or lost, the next vehicle filling up towards its unlock, the race's coins times the perfect
/// streak, and under them the needle, the video that multiplies the coins, and the button that collects them.
/// </summary>
internal static class RaceResultScreen
{
    private const float CardWidth = Screen.Width - 3 * Theme.Margin;
    private const float ButtonWidth = 780;
    private const float DimmerAlpha = 0.45f;
    private const float PictureWidth = 440;
    private const float PictureHeight = 320;
    /// <summary>
    /// Must not exceed the number of skins listed in AddReward, which are indexed by the same
    /// count: a sixth badge would read past the five skins and throw.
    /// </summary>
    private const int Badges = 5;

    public static BoardAnim Build(SceneObject canvas)
    {
        var board = canvas.AddBoard("Race result");
        // Added before the card and the buttons, since later siblings are drawn over earlier ones.
        board.Fades(board.Owner.AddDimmer(DimmerAlpha));
        var page = board.Owner.Add<MatchRaceResultScreen>();

        // The height of 760 is shared out by the helpers: the unlock block takes 120 to 540 from
        // the top and the coin row 592 to 712, which leaves 52 between them. A larger
        // PictureHeight eats into that space.
        var card = board.Owner.AddRect("Card", Placement.At(Anchor.Top, 0, -360, CardWidth, 760));
        var cardSlide = card.AddSlide(AnimDirection.up);
        var panel = card.AddPanel("Panel", Placement.Fill());
        AddTitles(panel, page);
        AddUnlock(panel, page);
        AddReward(panel, page);

        var buttons = board.Owner.AddRect("Buttons", Placement.At(Anchor.Bottom, 0, Theme.BannerHeight + 12, ButtonWidth, 600));
        var buttonsSlide = buttons.AddSlide(AnimDirection.down);
        AddWaysOn(buttons, page);
        AddVideoOffer(board, buttons, page);
        page.panelAnims = [cardSlide, buttonsSlide];
        return board;
    }

    private static void AddTitles(SceneObject panel, MatchRaceResultScreen page)
    {
        var won = panel.AddRect("Won");
        won.AddTrophy().AddLabel("race_won", Placement.Fill(24, 0, 24, 8), TextLook.Loud(76));
        var lost = panel.AddRect("Lost");
        // Raised 250 above the panel's top edge, so the flag, 220 high, clears it by 30 before the
        // tilt. It is added before the title plate so that the plate lies over it.
        lost.AddIcon("flag", Placement.At(Anchor.Top, 0, 250, 220, 220)).Transform.Rotate(new(0, 0, 12));
        lost.AddTitlePlate(Skin.Orange).AddLabel("race_lost", Placement.Fill(24, 0, 24, 8), TextLook.Loud(76));
        (page.victoryObjects, page.gameOverObject) = ([won], [lost]);
    }

    private static void AddUnlock(SceneObject panel, MatchRaceResultScreen page)
    {
        // Takes the same place as the unlock block below, so only one of the two should be seen.
        // It starts hidden, and RacerOnResult shows it once CanUnlockAnyCar gives false.
        var champion = panel.AddRect("Champion", Placement.AcrossTop(120, PictureHeight + 100, Theme.Margin));
        champion.AddRays(Placement.Centred(700, 700), Theme.Gold.WithAlpha(0.5f));
        var podium = champion.AddPicture("Racer", Placement.Centred(PictureWidth * 1.3f, PictureHeight * 1.3f));
        champion.SetActive(false);
        // Sits on the panel and not on the stand it switches, so hiding the stand leaves the
        // component itself active.
        panel.Add(new RacerOnResult { picture = podium, stand = champion });

        var unlock = panel.AddRect("Unlock", Placement.AcrossTop(120, PictureHeight + 100, Theme.Margin));
        page.unlockImageAnim = unlock.AddWaitingSlide(AnimDirection.left);
        unlock.AddLabel("race_next_vehicle", Placement.At(Anchor.TopLeft, 0, 0, 420, 70), TextLook.Plain(48).Aligned(Anchor.Left));

        var stand = unlock.AddBox("Stand", Placement.At(Anchor.BottomLeft, 0, 0, PictureWidth, PictureHeight), Theme.Hollow, radius: 28).Owner;
        // A half-transparent ink picture under the filled one. Both have the same padding, so as
        // "Filled" grows from left to right it covers the shade exactly.
        page.unlockImageButtonBackground = stand.AddPicture("Shade", Placement.Fill(12));
        page.unlockImageButtonBackground.Colour = Theme.Ink.WithAlpha(0.5f);
        page.unlockImageButton = stand.AddPicture("Filled", Placement.Fill(12));
        page.unlockImageButton.FillDirection = FillDirection.Rightwards;
        page.unlockImageDoneAnims = [stand.Add(new AnimatedObject
        {
            useScale = true, animDuration = 0.6f, scaleCurve = Curve.Eased((0, 1), (0.2f, 1.2f), (0.6f, 1)),
        })];

        // The width is what the stand and one gap leave of the block. The bottom edge lies at 320
        // - 150 = 170, which puts the top at 320, level with the stand's, and leaves the space
        // beneath for the video button.
        var right = Placement.At(Anchor.BottomRight, 0, PictureHeight - 150, CardWidth - 2 * Theme.Margin - PictureWidth - Theme.Gap, 150);
        page.unlockImageText = unlock.AddNumber("Share", right, TextLook.Outlined(120).In(Colour.Hex(Skin.Blue.Top)), "0%");

        var video = unlock.AddButton("unlockVideo",
            Placement.At(Anchor.BottomRight, 0, 0, CardWidth - 2 * Theme.Margin - PictureWidth - Theme.Gap, Theme.SmallButton), Skin.Violet);
        video.face.AddIcon("video", Placement.At(Anchor.Left, 16, 0, 92, 92));
        video.face.AddLabel("race_faster_unlock", Placement.Fill(112, 0, 16, 4), TextLook.Loud(44));
        video.Calls(page.ButtonVideoAd);
        page.videoButtonAnim = video.Owner.AddWaitingSlide(AnimDirection.right);
    }

    private static void AddReward(SceneObject panel, MatchRaceResultScreen page)
    {
        var row = panel.AddBox("Coins", Placement.AcrossBottom(48, 120, 36), Theme.Hollow).Owner;
        page.rewardAnim = row.AddWaitingSlide(AnimDirection.right);
        row.AddIcon("coins", Placement.At(Anchor.Left, 16, 0, 96, 96));
        row.AddLabel("race_coins", Placement.At(Anchor.Left, 124, 0, 300, 90), TextLook.Plain(50).Aligned(Anchor.Left));
        // Ends 260 from the right, while the streak badges cover 16 to 236, so 24 stays free
        // between them.
        page.rewardTxts = [row.AddNumber("Sum", Placement.At(Anchor.Right, -260, 0, 260, 104), TextLook.Outlined(72).In(Theme.Gold).Aligned(Anchor.Right))];

        var badges = row.AddRect("Streak", Placement.At(Anchor.Right, -16, 0, 220, 100));
        page.totalRewardAnim = badges.AddWaitingSlide(AnimDirection.right);
        Skin[] skins = [Skin.Grey, Skin.Blue, Skin.Green, Skin.Gold, Skin.Orange];
        // Index i holds the badge for a multiplier of i + 1, so x1 is at 0. All of them fill the
        // same spot, and the number is added after them to lie on top.
        page.rewardMultiplierObjects = [.. Enumerable.Range(0, Badges).Select(i => badges.AddSlab($"x{i + 1}", Placement.Fill(), skins[i]).Owner)];
        page.rewardMultiplierTxt = badges.AddNumber("Streak", Placement.Fill(8, 0, 8, 0), TextLook.Outlined(64), "X1");
    }

    private static void AddWaysOn(SceneObject buttons, MatchRaceResultScreen page)
    {
        // Both buttons made here get the same place at the bottom, so one covers the other when
        // both are in. Each has its own waiting slide for that reason.
        ChunkyButton WayOn(string name, Action method) =>
            buttons.AddButton(name, Placement.AcrossBottom(0, Theme.ButtonHeight), Skin.Green).Calls(method).AnswersBackKey();

        var collect = WayOn("collect", page.ButtonGet);
        page.getButtonTxts = [collect.WithSum("collect")];
        page.getButtonAnim = collect.Owner.AddWaitingSlide(AnimDirection.down);
        page.continueButtonAnim = WayOn("continue", page.ButtonContinue).With("play", "continue").Owner.AddWaitingSlide(AnimDirection.down);
    }

    private static void AddVideoOffer(BoardAnim board, SceneObject buttons, MatchRaceResultScreen page)
    {
        var gauge = buttons.AddRect("Gauge", Placement.AcrossTop(0, 180));
        page.coinsVideoMultiplierTxt = gauge.AddNumber("Factor", Placement.Fill(), TextLook.Outlined(108));

        // Starts 24 below the gauge, which is 180 high. The button and the earned plate share this
        // place, so the plate appears where the button was.
        var place = Placement.AcrossTop(204, 192);
        var multiply = buttons.AddButton("multiply", place, Skin.Violet).Calls(page.CoinsButtonVideoAd);
        // Must be set before the gauge is configured below, which reads this field back so that
        // gauge and button work on the same text.
        page.coinsVideoRewardTxt = multiply.WithVideoSum(left: 172);
        page.coinsVideoButtonAnim = multiply.Owner.AddWaitingSlide(AnimDirection.right);
        (page.coinsVideoAdRewardAnim, page.coinsEarnedVideoRewardTxt) = buttons.AddEarnedPlate(place);

        page.multiplierIndicator = MultiplierGauge.Build(board.Owner, gauge, Placement.Fill());
        page.multiplierIndicator.rewardValueText = page.coinsVideoRewardTxt;
        page.multiplierIndicator.defaultObjects = [page.coinsVideoMultiplierTxt.Owner];
    }
}
