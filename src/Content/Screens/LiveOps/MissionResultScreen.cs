using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The page after a mission, won or lost: its reward, what the next one pays, and the ways on.</summary>
internal static class MissionResultScreen
{
    private const float CardWidth = Screen.Width - 3 * Theme.Margin;
    private const float OfferHeight = 192;

    public static BoardAnim Build(SceneObject canvas, LiveOpsManager liveOps)
    {
        var board = canvas.AddBoard("Mission result");
        var page = board.Owner.Add<LiveOpsResultScreenController>();

        // The page shows its card itself, once the smash has been seen.
        var card = board.Owner.AddRect("Card", Placement.At(Anchor.Top, 0, -516, CardWidth, 504));
        page.boardAnim = card.AddWaitingSlide(AnimDirection.up);
        board.OnHideEvent.Wire(page.boardAnim.Hide);
        var rays = card.AddRays(Placement.At(Anchor.Top, 0, 620, 1000, 1000), Theme.Gold);
        var panel = card.AddPanel("Panel", Placement.Fill());
        var plate = panel.AddTrophy();
        var title = plate.AddLabel("mission_completed", Placement.Fill(32, 4, 32, 4), TextLook.Loud(68));
        var cup = panel.Transform.Children.Select(child => child.Owner).Where(part => part.Name is "trophy" or "star");
        // On the board, which is there from the start: the card comes into being only when it first slides in.
        board.Owner.Add(new ShownForAWin
        {
            parts = [rays.Owner, .. cup], titleEdge = plate.Parent?.Get<Image>(), titleFace = plate.Get<Image>(),
        });

        // Where a level can be lost and still pays, the page says so in its title. The scene is built before the game knows
        // which product it is, so the page itself decides whether that can happen.
        page.congratulationsText = title;

        panel.AddIcon("coins", Placement.At(Anchor.TopLeft, 144, -120, 180, 180));
        var reward = panel.AddNumber("Reward", Placement.At(Anchor.TopLeft, 336, -120, 456, 180), TextLook.Outlined(144).In(Theme.Gold));
        AddOutlook(panel, page);

        var buttons = board.Owner.AddRect("Buttons", Placement.At(Anchor.Bottom, 0, Theme.BannerHeight + 96, CardWidth, 384));
        var collect = AddWayOn(buttons, "collect", page.ButtonGet, liveOps);
        page.getButtonTxt = [reward, collect.Button.WithSum("collect")];
        page.getButtonAnim = collect.Slide;
        var onwards = AddWayOn(buttons, "continue", page.ButtonContinue, liveOps);
        onwards.Button.With("play", "continue");
        page.continueButtonAnim = onwards.Slide;
        AddVideoOffer(buttons, page);
        return board;
    }

    private static void AddOutlook(SceneObject panel, LiveOpsResultScreenController page)
    {
        var place = Placement.AcrossBottom(60, 108, 36);
        var next = page.nextRewardObject = panel.AddBox("Next reward", place, Theme.Hollow).Owner;
        next.AddLabel("next_reward", Placement.Fill(32, 12, 360, 12), TextLook.Plain(52).Aligned(Anchor.Left));
        next.AddIcon("coin", Placement.At(Anchor.Right, -16, 0, 80, 80));
        page.nextRewardTxt = next.AddNumber("Coins", Placement.At(Anchor.Right, -108, 0, 240, 96),
            TextLook.Outlined(68).In(Theme.Gold).Aligned(Anchor.Right));

        var done = page.missionsCompletedObject = panel.AddBox("All done", place, Theme.Hollow).Owner;
        done.AddIcon("star", Placement.At(Anchor.Left, 16, 0, 84, 84));
        done.AddIcon("star", Placement.At(Anchor.Right, -16, 0, 84, 84));
        done.AddLabel("missions_completed", Placement.Fill(116, 12, 116, 12), TextLook.Plain(52));
    }

    /// <summary>A green button, and beside it a door that does the same and then leaves the event, so that no reward is lost.</summary>
    private static (ChunkyButton Button, GuiRectAnim Slide) AddWayOn(SceneObject buttons, string name,
        Action method, LiveOpsManager liveOps)
    {
        const float Side = Theme.ButtonHeight;

        var row = buttons.AddRect($"Row of {name}", Placement.AcrossBottom(0, Side));
        row.AddButton("back", Placement.At(Anchor.Left, 0, 0, Side, Side), Skin.Red).WithIcon("exit")
            .Calls(method).Calls(liveOps.DisableLiveOpsSilent);
        var button = row.AddButton(name, Placement.Fill(Side + Theme.Gap, 0, 0, 0), Skin.Green).Calls(method).AnswersBackKey();
        return (button, row.AddWaitingSlide(AnimDirection.down));
    }

    private static void AddVideoOffer(SceneObject buttons, LiveOpsResultScreenController page)
    {
        var place = Placement.AcrossTop(0, OfferHeight);
        var multiply = buttons.AddButton("multiply", place, Skin.Violet).Calls(page.ButtonVideoAd);
        page.videoRewardTxt = multiply.WithVideoSum(left: 360);
        page.videoMultiplierTxt = multiply.face.AddNumber("Factor", Placement.At(Anchor.Left, 172, 2, 168, 132),
            TextLook.Outlined(92).In(Theme.Gold));
        page.videoButtonAnim = multiply.Owner.AddWaitingSlide(AnimDirection.right);
        (page.videoAdRewardAnim, page.earnedVideoRewardTxt) = buttons.AddEarnedPlate(place);
    }
}
