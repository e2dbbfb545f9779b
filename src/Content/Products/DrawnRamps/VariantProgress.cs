using Vaulters.Content.Screens;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Products;

/// <summary>
/// The result page's picture of the next level, which fills a share with each target reached, until the last one opens the level.
/// </summary>
internal static class VariantProgress
{
    private static readonly Vector2 Size = new(360, 150);

    public static void Build(BoardAnim board)
    {
        var page = board.Owner.Require<ResultScreenManager>();
        page.useNextLevelProgressAnim = true;

        var place = Placement.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Size.X, Size.Y);
        var plate = board.Owner.AddPill("Next level", place, Theme.Ink).Owner;
        var picture = plate.AddRect("Picture", Placement.Fill(Theme.Rim));
        page.nextImageButtonBackground = picture.Add(new Image { Colour = Colour.White.WithAlpha(0.35f) });
        page.nextImageButton = picture.AddRect("Filled").Add(new Image());
        page.nextImageText = picture.AddNumber("Share", Placement.Fill(), TextLook.Outlined(64), "0%");
        page.nextLevelAnim = plate.AddWaitingSlide(AnimDirection.right);
    }
}
