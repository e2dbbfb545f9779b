/*
 * Builds a dimmed dialog with two pictures in the same place, a fan of stars and a trophy, and
 * gives both to RateMeController, which also takes the taps of the three buttons.
 */
namespace Vaulters.Content.Screens;

/// <summary>Asks for a rating, under five stars or under a trophy.</summary>
internal static class RateMeScreen
{
    private const int Stars = 5;

    public static BoardAnim Build(SceneObject canvas)
    {
        var board = canvas.AddBoard("Rate me");
        var dialog = board.AddDimmedDialog("rate_title", height: 1008, Skin.Gold);
        var picture = Placement.AcrossTop(120, 264, Theme.Margin);
        var stars = dialog.AddRect("Stars", picture);
        for (var i = 0; i < Stars; i++)
        {
            // Runs from -2 to 2; an odd number of stars is needed to leave one in the middle. From
            // there outwards the sides are 190, 164 and 138, the distances 0, 162 and 304, and the
            // heights 20, 6 and -36, which bends the row into an arch.
            var fromMiddle = i - Stars / 2;
            var steps = Math.Abs(fromMiddle);
            var side = 190 - 26 * steps;
            var place = Placement.Centred(side, side, (172 - 10 * steps) * fromMiddle, 20 - 14 * steps * steps);
            stars.AddIcon("star", place).Transform.LocalEuler = new(0, 0, -10 * fromMiddle);
        }

        var controller = board.Owner.Add(new RateMeController
        {
            rateMeWithStars = [stars], rateMeWithoutStars = [dialog.AddIcon("trophy", picture).Owner],
        });
        dialog.AddLabel("rate_message", Placement.AcrossTop(408, 180, 72), TextLook.Body(52));
        dialog.AddButton("rate", Placement.AcrossBottom(220, Theme.ButtonHeight, 120), Skin.Green)
            .WithLabel("rate_us").Calls(controller.ButtonRateUs);
        dialog.AddButton("later", Placement.AcrossBottom(64, Theme.SmallButton, 220), Skin.Blue)
            .WithLabel("later").Calls(controller.ButtonLater).AnswersBackKey();
        dialog.AddCloseButton("close").Calls(controller.ButtonClose);
        return board;
    }
}
