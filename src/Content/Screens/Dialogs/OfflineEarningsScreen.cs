/*
 * Lays out the dialog with the sum and the gauge, the two buttons below it and the notice of a
 * multiplied payout, then gives their texts and slides to OfflineEarningsManager. The dialog and
 * the dimmer come and go with the board, while the buttons can also leave on their own. No sum is
 * worked out here: the needle and the manager both hold the text on the video button.
 */
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>What was earned while the player was away, to be taken as it is or multiplied by a video.</summary>
internal static class OfflineEarningsScreen
{
    public static BoardAnim Build(SceneObject canvas)
    {
        var board = canvas.AddBoard("Offline earnings");
        board.Fades(board.Owner.AddDimmer());
        var dialog = board.Owner.AddDialog("welcome_back", height: 972, Skin.Gold);
        // The dialog is moved before it gets its slide, because AddSlide works out the margin from
        // where the object stands at that moment. AddDimmedDialog would add the slide at once, so
        // its steps are taken singly here.
        dialog.UiRect.AnchoredPosition = new(0, 168);
        board.Slides(dialog, AnimDirection.down);
        dialog.AddLabel("offline_message", Placement.AcrossTop(108, 84, Theme.Margin), TextLook.Plain(48).In(Theme.FaintInk));
        dialog.AddRays(Placement.At(Anchor.Top, 0, -156, 480, 480), Theme.Gold);
        dialog.AddIcon("coins", Placement.At(Anchor.Top, 0, -216, 340, 340));
        var sum = dialog.AddNumber("Sum", Placement.AcrossTop(564, 156, Theme.Margin), TextLook.Outlined(124).In(Theme.Gold));
        var needle = MultiplierGauge.Build(board.Owner, dialog, Placement.AcrossBottom(48, 180, Theme.Margin));

        // The buttons are the board's controls: sliding them away is what prevents a second payout.
        var buttons = board.Controls(board.Owner.AddRect("Buttons", Placement.Centred(720, 372, y: -552)), AnimDirection.down);
        var multiply = buttons.AddButton("multiply", Placement.AcrossTop(0, 204), Skin.Violet);
        multiply.face.AddIcon("video", Placement.At(Anchor.Left, 32, 0, 132, 132));
        multiply.face.AddIcon("coin", Placement.At(Anchor.Right, -32, 0, 104, 104));
        var multiplied = multiply.face.AddNumber("Sum", Placement.Fill(180, 0, 150, 4), TextLook.Outlined(92));
        var factor = dialog.AddNumber("Factor", Placement.AcrossBottom(72, 144), TextLook.Outlined(108));
        (needle.rewardValueText, needle.defaultObjects) = (multiplied, [factor.Owner]);

        // Takes the place of the video button: the buttons' top is at -552 + 186 = -366, and half
        // of 204 below that is -468.
        var earned = board.Owner.AddRect("Earned", Placement.Centred(840, 180, y: -468));
        var earnedSlide = earned.AddSlide(AnimDirection.right);
        // The slide is in neither of the board's lists, so it does not come in with the board but
        // waits for the manager, which holds it.
        earnedSlide.hideImmediatelyAtCreation = true;

        var manager = board.Owner.Add(new OfflineEarningsManager
        {
            multiplierIndicator = needle,
            rewardTxts = [sum],
            videoRewardTxt = multiplied,
            multiplierTxt = factor,
            earnedVideoRewardAnim = earnedSlide,
            earnedVideoRewardTxt = earned.AddSlab("Body", Placement.Fill(), Skin.Green).Owner
                .AddLabel("earned", Placement.Fill(32, 0, 32, 4), TextLook.Loud(76), "0"),
        });
        multiply.Calls(manager.ButtonWatchAd);
        buttons.AddButton("collect", Placement.AcrossBottom(0, 144, 96), Skin.Green)
            .WithLabel("collect").Calls(manager.ButtonGet).AnswersBackKey();
        // Comes after the board has been given all its children, so that the index lies past the
        // last of them and the blocker covers the buttons.
        needle.inputBlockers[0].Transform.SiblingIndex = board.Transform.ChildCount;
        return board;
    }
}
