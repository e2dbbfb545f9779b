using Vaulters.Content.Screens;
using static Vaulters.Ui.BoardManager;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Products;

/// <summary>
/// The board over which the ramp is drawn: the way back to the menu, and which of the level's targets this is. The desk itself
/// comes with the level, since its drawing shapes the level's ramp.
/// </summary>
internal static class DrawingScreen
{
    public static BoardAnim Build(SceneObject canvas)
    {
        const float Left = Theme.Margin + Theme.SmallButton + Theme.Gap;

        var board = canvas.AddBoard("Drawing");
        var corner = Placement.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin, Theme.SmallButton, Theme.SmallButton);
        board.Slides(board.Owner.AddRect("Back", corner), AnimDirection.left)
            .AddButton("back", Placement.Fill(), Skin.Blue).WithIcon("back").Opens(Board.playMenu).AnswersBackKey();

        var heading = board.Slides(board.Owner.AddRect("Heading", Placement.AcrossTop(Theme.Margin, Theme.SmallButton, Left)), AnimDirection.up);
        var plate = heading.AddSlab("Plate", Placement.Fill(), Skin.Orange).Owner;
        board.Owner.Add(new LevelVariantText { variantTxt = plate.AddText("Target", Placement.Fill(Theme.Gap, 0, Theme.Gap, 4), TextLook.Loud(64)) });
        return board;
    }
}
