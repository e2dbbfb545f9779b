using Vaulters.Content.Screens;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// The row of the level's vehicles along the bottom: on the picker it shows what the race needs, and in the race each is the
/// button that switches to it. One template is copied for each vehicle type of the level.
/// </summary>
internal static class SwitchRow
{
    public const float Height = 272;
    public const float Bottom = Theme.BannerHeight + Theme.Gap;
    private const float ButtonWidth = 312;

    /// <summary>Gives the row, which slides on its own, and the parent of its buttons.</summary>
    public static (GuiRectAnim Slide, Transform Buttons) Build(SceneObject canvas)
    {
        var row = canvas.AddRect("Switches", Placement.AcrossBottom(Bottom, Height, Theme.Margin));
        var slide = row.AddSlide(AnimDirection.down);
        var stack = row.AddStack("Buttons", Placement.Fill(), Axis.Horizontal);
        var template = AddButton(stack);
        row.Add(new CarTypeButtonController { originalButton = template });
        row.Add(new GoneOnBoards { slide = slide, boards = [BoardManager.Board.resultPage, BoardManager.Board.carSelect] });
        return (slide, stack.Transform);
    }

    private static CarTypeButton AddButton(SceneObject stack)
    {
        var chunky = stack.AddButton("switch", Placement.Centred(ButtonWidth, Height), Skin.Paper);
        chunky.Owner.Add<SwitchButtonName>();
        var face = chunky.face;
        var stand = face.AddBox("Stand", Placement.Fill(18, 18, 18, 30), Theme.Sky, radius: 28).Owner;
        stand.AddIcon("glow", Placement.Centred(300, 300), Colour.White.WithAlpha(0.75f));
        var picture = stand.AddPicture("Picture", Placement.Fill(6));
        // The ring stands behind the whole button, and its tick over the picture's corner.
        var selected = chunky.Owner.AddRect("Selected");
        selected.Transform.SiblingIndex = 0;
        selected.AddBox("Ring", Placement.Fill(-16), Theme.Gold, radius: 48);
        var tick = face.AddRect("Tick");
        tick.AddIcon("check", Placement.At(Anchor.TopRight, 18, 18, 84, 84), Colour.Hex(Skin.Green.Bottom));
        selected.SetActive(false);
        tick.SetActive(false);
        selected.Add(new ShownWith { other = tick });
        return chunky.Owner.Add(new CarTypeButton { button = chunky.button, image = picture, selectedObject = selected });
    }
}
