/*
 * Builds the result page of a run and connects its pieces to a ResultScreenManager. Build makes
 * the board and the manager first, because each helper stores the widgets it makes in the
 * manager's fields. The title, distance and coin rows go on the card, the ways on and the video
 * offer in a separate block below it. Most pieces are made as waiting slides, so their entrances
 * are separate from those of the card and the button block. Some helpers read back fields they
 * have just set, so the order of their statements counts.
 */
using Vaulters.Content.Effects;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The result page: a card that counts the run up, and under it the needle and the ways on.</summary>
internal static class ResultScreen
{
    private const float CardWidth = Screen.Width - 3 * Theme.Margin;
    private const float RowHeight = 108;
    private const float ButtonWidth = 780;
    /// <summary>
    /// The offer takes the upper 396 of the 588-high button block, which leaves 192 at the foot for
    /// the ways on and the space over them.
    /// </summary>
    private const float OfferHeight = 396;

    /// <summary>Enough that the card and the buttons stand out from the wreck, little enough that the wreck is still plain to see.</summary>
    private const float DimmerAlpha = 0.35f;

    public static BoardAnim Build(SceneObject canvas)
    {
        var board = canvas.AddBoard("Result");
        var page = board.Owner.Add<ResultScreenManager>();
        board.Fades(board.Owner.AddDimmer(DimmerAlpha));
        page.confetti = ConfettiRain.AddTo(board.Owner);

        var card = board.Slides(board.Owner.AddRect("Card", Placement.At(Anchor.Top, 0, -396, CardWidth, 720)), AnimDirection.up);
        // The rays are added before the panel and so lie behind it; added after, they would cover
        // the card.
        page.levelWinBgAnim = card.AddRays(Placement.At(Anchor.Top, 0, 620, 1000, 1000), Theme.Gold).AddFade();
        var panel = card.AddPanel("Panel", Placement.Fill());
        AddTitle(panel, page);

        var sheet = panel.AddRect("Sheet", Placement.Fill(Theme.Rim));
        // Clipping hides the distance and coin rows while they wait beyond the sheet's sides. The
        // title and its emblems hang from the panel instead, since they stand out over its top
        // edge and would be cut off here.
        sheet.UiRect.ClipsChildren = true;
        AddDistance(sheet, page);
        AddCoinRows(sheet, page);

        var buttons = board.Owner.AddRect("Buttons", Placement.At(Anchor.Bottom, 0, Theme.BannerHeight + 12, ButtonWidth, 588));
        // Both helpers fill this same block, so the ways on and the video offer ride in together
        // on its slide.
        AddWaysOn(board.Slides(buttons, AnimDirection.down), page);
        AddVideoOffer(board, buttons, page);
        return board;
    }

    /// <summary>
    /// Makes the emblems of both outcomes in the same place, one group for a win and one for a
    /// miss, for the manager to choose between.
    /// </summary>
    private static void AddTitle(SceneObject panel, ResultScreenManager page)
    {
        page.winObject = panel.AddRect("Won");
        page.winObject.AddTrophy();

        page.failObject = panel.AddRect("Missed");
        page.failObject.AddIcon(RiderIcons.Rider, Placement.At(Anchor.Top, -30, 250, 230, 230)).Transform.Rotate(new(0, 0, RiderIcons.Tumble));
        page.failObject.AddIcon(RiderIcons.Mend, Placement.At(Anchor.Top, 130, 190, 150, 150));
        page.failObject.AddTitlePlate(Skin.Orange);
        // One text serves both outcomes. It is added after both groups so that it lies over either
        // plate, and starts 62 above the panel's top.
        page.titleTxt = panel.AddText("Title", Placement.AcrossTop(-62, 132, margin: 152), TextLook.Loud(68));
    }

    private static void AddDistance(SceneObject sheet, ResultScreenManager page)
    {
        var distance = sheet.AddRect("Distance", Placement.AcrossTop(96, 264, Theme.Margin));
        page.distanceAnim = distance.AddWaitingSlide(AnimDirection.left);
        var look = TextLook.Outlined(132).In(Colour.Hex(Skin.Blue.Top));
        page.distanceTxt = distance.AddLabel("distance_counter", Placement.AcrossTop(0, 156), look, "0");

        // The track stops 108 short of the right edge, which clears the 104-wide flag by 4.
        var track = distance.AddRect("Track", Placement.Fill(24, 192, 108, 20));
        page.progressBarImageFill = track.AddBar("Bar", Placement.Fill(), Skin.Blue);
        distance.AddIcon("flag", Placement.At(Anchor.BottomRight, 0, 4, 104, 104));
        // The vehicle comes to rest a gap short of the flag, and the goal's star stands over the flag, so that neither hides the other.
        const float Pointer = 92;
        // Start and End are points without size, set in by half the vehicle's icon: 92 / 2 = 46.
        // An icon centred on either one therefore ends flush with the track instead of sticking
        // out.
        page.barPointer0 = track.AddRect("Start", Placement.At(Anchor.Left, Pointer / 2, 0, 0, 0)).Transform;
        page.barPointer1 = track.AddRect("End", Placement.At(Anchor.Right, -Pointer / 2, 0, 0, 0)).Transform;
        page.barTargetEnabled = distance.AddIcon("star", Placement.At(Anchor.BottomRight, 4, 112, 96, 96));
        page.barTargetEnabled.Enabled = false;
        page.barPointer = track.AddIcon(RiderIcons.Rider, Placement.Centred(Pointer, Pointer)).Transform;

        if (Variants.Current.ScoresStars)
            AddFlagStars(distance, page);

        // The best is told in the distance's own blue, as a word on the figure above it rather than a second verdict under the
        // title: a run that missed can still have gone further than any before. The flying hero's record line colours its figure.
        var best = Variants.Current.IsSuperhero ? TextLook.Plain(46) : TextLook.Outlined(50).In(Colour.Hex(Skin.Blue.Top));
        // Fills the space from 356 to 420, between the distance and the first coin row at 432.
        page.hiscoreTxt = sheet.AddText("Best", Placement.AcrossTop(356, 64, Theme.Margin), best);
        // Needed for colour marks inside the text, by which a record line can colour its figure
        // alone.
        page.hiscoreTxt.RichText = true;
        page.hiscoreAnim = page.hiscoreTxt.Owner.AddWaitingSlide(AnimDirection.left);
    }

    /// <summary>The stars won at the flag, each popping in over its grey socket, beside the distance.</summary>
    private static void AddFlagStars(SceneObject distance, ResultScreenManager page)
    {
        const int Count = 3;
        const float Size = 60;
        List<SceneObject> lit = [];
        List<AnimatedObject> pops = [];
        for (var i = 0; i < Count; i++)
        {
            // Counts back from the right edge: the offsets are -132, -66 and 0, so the first star
            // is leftmost and the last is flush right.
            var place = Placement.At(Anchor.TopRight, -(Count - 1 - i) * (Size + 6), -54, Size, Size);
            var socket = distance.AddStarSocket(place).Owner;
            var star = socket.AddIcon("star", Placement.Fill()).Owner;
            // Only the star is switched off; its socket is the parent and stays visible as the
            // empty place.
            star.SetActive(false);
            lit.Add(star);
            // Each star's start is shifted 0.15 from the one before, less than the 0.45 that a pop
            // lasts, so neighbouring pops overlap. The curve overshoots to 1.35 and settles at 1
            // just as animDuration ends; change the two together, or the star may stop at the
            // wrong size. Both lists are filled in the same pass, so an index means the same star
            // in each.
            pops.Add(star.Add(new AnimatedObject
            {
                useScale = true, animDuration = 0.45f, deltaStartTime = -0.15f * i,
                scaleCurve = Curve.Eased((0, 0), (0.3f, 1.35f), (0.45f, 1)),
            }));
        }

        (page.starsReachedObjects, page.starsAnims) = ([.. lit], [.. pops]);
    }

    private static void AddCoinRows(SceneObject sheet, ResultScreenManager page)
    {
        (page.rewardAnim, page.rewardTxt) = AddCoinRow(sheet, "result_stunts", "star", below: 432);
        (page.bonusAnim, page.bonusTxt) = AddCoinRow(sheet, "result_bonus", "bonus", below: 432 + RowHeight + Theme.Gap / 2);

        // The slide's owner is the bonus row itself, so the tag moves with the row. This has to
        // follow the assignment of bonusAnim above.
        var perk = page.bonusAnim.Owner.AddRect("Vehicle's perk", Placement.Centred(156, 84, x: 30));
        // The share is fixed text, not worked out from the bonus that is paid.
        perk.AddSlab("Tag", Placement.Fill(), Skin.Gold).Owner
            .AddNumber("Share", Placement.Fill(8, 0, 8, 0), TextLook.Outlined(40), "+20%");
        page.bonusObjects = [perk];
    }

    /// <summary>
    /// The key names both the row and its label, and chooses the words shown. The returned slide
    /// moves the whole row, while the returned text is just the figure.
    /// </summary>
    private static (GuiRectAnim Slide, TextWidget Coins) AddCoinRow(SceneObject sheet, string key, string icon, float below)
    {
        var row = sheet.AddBox(key, Placement.AcrossTop(below, RowHeight, 36), Theme.Hollow).Owner;
        row.AddIcon(icon, Placement.At(Anchor.Left, 16, 0, 84, 84));
        row.AddLabel(key, Placement.At(Anchor.Left, 116, 0, 256, 84), TextLook.Plain(52).Aligned(Anchor.Left));
        row.AddIcon("coin", Placement.At(Anchor.Right, -16, 0, 80, 80));
        var look = TextLook.Outlined(68).In(Theme.Gold).Aligned(Anchor.Right);
        var coins = row.AddNumber("Coins", Placement.At(Anchor.Right, -108, 0, 200, 96), look);
        return (row.AddWaitingSlide(AnimDirection.right), coins);
    }

    private static void AddWaysOn(SceneObject buttons, ResultScreenManager page)
    {
        // The three buttons are laid in one place at the foot of the block, each with a waiting
        // slide of its own, so that one can come in without the others. Each also answers the back
        // key.
        ChunkyButton WayOn(string name, Action method) =>
            buttons.AddButton(name, Placement.AcrossBottom(0, Theme.ButtonHeight), Skin.Green).Calls(method).AnswersBackKey();

        var collect = WayOn("collect", page.ButtonGet);
        // The sum goes into an array because the manager's field holds several texts; this page
        // has one.
        page.getButtonTxts = [collect.WithSum("collect")];
        page.getButtonAnim = collect.Owner.AddWaitingSlide(AnimDirection.down);
        page.continueButtonAnim = WayOn("continue", page.ButtonContinue).With("play", "continue").Owner.AddWaitingSlide(AnimDirection.down);
        page.nextLevelAnim = WayOn("nextLevel", page.ButtonNextLevel).With("next", "next_level").Owner.AddWaitingSlide(AnimDirection.down);
    }

    private static void AddVideoOffer(BoardAnim board, SceneObject buttons, ResultScreenManager page)
    {
        var gauge = buttons.AddRect("Gauge", Placement.AcrossTop(0, 180));
        page.multiplierContentAnim = gauge.AddWaitingSlide(AnimDirection.left);
        page.videoMultiplierTxt = gauge.AddNumber("Factor", Placement.Fill(), TextLook.Outlined(108));

        // 396 - 192 = 204, which is 24 below the 180-high gauge. The place is used twice: the
        // multiply button waits to the right and the earned plate to the left, so the plate can
        // take the button's place once the video has paid.
        var place = Placement.AcrossTop(OfferHeight - 192, 192);
        var multiply = buttons.AddButton("multiply", place, Skin.Violet).Calls(page.ButtonVideoAd);
        page.videoRewardTxt = multiply.WithVideoSum(left: 172);
        page.videoButtonAnim = multiply.Owner.AddWaitingSlide(AnimDirection.right);
        (page.videoAdRewardAnim, page.earnedVideoRewardTxt) = buttons.AddEarnedPlate(place);

        page.multiplierIndicator = MultiplierGauge.Build(board.Owner, gauge, Placement.Fill());
        // The indicator gets the very text that stands on the multiply button, so what it writes
        // there shows on the button. The field must already be set, or null would be handed over.
        page.multiplierIndicator.rewardValueText = page.videoRewardTxt;
        page.multiplierIndicator.defaultObjects = [page.videoMultiplierTxt.Owner];
    }
}
