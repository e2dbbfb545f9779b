/*
 * Builds the cross-promotion panel in the third place down the left edge, and gives its slide,
 * video surface and taps to a CrosspromoController on the play menu's board.
 */
namespace Vaulters.Content.Screens;

/// <summary>The framed video that promotes another game on the play menu. It stays out of sight until there is one to play.</summary>
public static class PromoSquare
{
    private const float Size = 288;
    private const float FrameWidth = 12;

    public static void Build(BoardAnim playMenu)
    {
        var tile = PlayMenuScreen.TilePlace(Anchor.TopLeft, 2).About(Anchor.TopLeft);
        // Resizing about the top left keeps the tile's corner in place while the panel becomes 288
        // square; only then is the placement expressed about its centre.
        var panel = playMenu.Owner.AddRect("Cross-promotion", (tile with { SizeOffset = new(Size, Size) }).About(Anchor.Centre));
        var slide = panel.AddSlide(GuiRectAnim.AnimDirection.left);
        slide.hideImmediatelyAtCreation = true;

        // The inner radius is smaller by the rim, so both corners curve around one centre.
        panel.AddBox("Outline", Placement.Fill(), Theme.Ink, radius: 2 * FrameWidth).Owner
            .AddBox("Frame", Placement.Fill(Theme.Rim), Theme.Paper, radius: 2 * FrameWidth - Theme.Rim);
        var screen = panel.AddRect("Video", Placement.Fill(Theme.Rim + FrameWidth)).Add<TextureImage>();
        var controller = playMenu.Owner.Add(new CrosspromoController
        {
            contentAnim = slide,
            rawImage = screen,
            boardsWithCrosspromoVideo = [BoardManager.Board.playMenu],
        });
        panel.AddTapArea("promoSquare", Placement.Fill()).Clicked.Wire(controller.ClickedOnRavio);
    }
}
