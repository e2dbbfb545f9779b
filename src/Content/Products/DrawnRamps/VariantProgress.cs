using Vaulters.Content.Screens;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Products;

/// <summary>
/// The result page's picture of the next level, which fills a share with each target reached, until the last one opens the level.
/// The share still to fill shows the picture dimmed, so that the player sees where the targets lead.
/// </summary>
internal static class VariantProgress
{
    private static readonly Vector2 Size = new(360, 150);

    private static readonly Colour Dimmed = new(0.42f, 0.42f, 0.46f);

    public static void Build(BoardAnim board)
    {
        var page = board.Owner.Require<ResultScreenManager>();
        page.useNextLevelProgressAnim = true;

        var place = Placement.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Size.X, Size.Y);
        var plate = board.Owner.AddPill("Next level", place, Theme.Ink).Owner;
        var picture = plate.AddRect("Picture", Placement.Fill(Theme.Rim));
        page.nextImageButtonBackground = picture.Add(new Image { Colour = Dimmed });
        page.nextImageButton = picture.AddRect("Filled").Add(new Image());
        page.nextImageText = picture.AddNumber("Share", Placement.AcrossBottom(4, 56, Theme.Gap), TextLook.Outlined(48), "0%");
        page.nextLevelAnim = plate.AddWaitingSlide(AnimDirection.right);
    }
}
