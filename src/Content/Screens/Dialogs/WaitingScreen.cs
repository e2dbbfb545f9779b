/*
 * Builds a board with a dimmer that fades and a notice that slides, but no button, so the code
 * that shows it must also take it away.
 */
namespace Vaulters.Content.Screens;

/// <summary>Covers the game while an ad is being prepared.</summary>
internal static class WaitingScreen
{
    public static BoardAnim Build(SceneObject canvas)
    {
        var board = canvas.AddBoard("Waiting");
        board.Fades(board.Owner.AddDimmer(0.85f));
        var notice = board.Slides(board.Owner.AddRect("Notice", Placement.Centred(840, 420)), GuiRectAnim.AnimDirection.down);
        notice.AddSpinner(Placement.At(Anchor.Top, 0, 0, 264, 264));
        // Centred in the spinner: 76 + 112 / 2 = 132, which is half of 264.
        notice.AddIcon("video", Placement.At(Anchor.Top, 0, -76, 112, 112));
        notice.AddLabel("please_wait", Placement.AcrossBottom(0, 120), TextLook.Loud(68));
        return board;
    }
}
