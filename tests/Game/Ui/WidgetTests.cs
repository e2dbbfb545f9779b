/*
 * Tries the shortening of large numbers, a switcher that unfolds and folds a stack of items, and a
 * button that is a solid in the world. The last two run in a scene, where frames must pass before
 * the parts react to a toggle, a board or the pointer.
 */
using System.Globalization;

namespace Vaulters.Game.Tests.Ui;

public sealed class WidgetTests : EngineTest
{
    /// <summary>
    /// Below ten thousand a number is written out in full; above it K or M follows, with at most
    /// two decimals in these cases: 12,340 gives 12.34K.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(12_340, "12.34K")]
    [InlineData(123_400, "123.4K")]
    [InlineData(1_230_000, "1.23M")]
    [InlineData(123_400_000, "123.4M")]
    public void Large_numbers_are_shortened(int number, string shown)
    {
        // The expected texts hold a comma and a point, so the culture is fixed to keep the
        // machine's own marks out.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(shown, number.KiloFormat());
    }

    [Fact]
    public void A_switcher_folds_its_visible_items_onto_one_point_and_closes_with_any_board()
    {
        GuiRectAnim[] items = [];
        LoadScene(() =>
        {
            var canvas = UiCanvas.Create("Canvas").Owner;
            canvas.Add<BoardManager>();
            var stack = canvas.AddRect("Stack");
            items = [.. Enumerable.Range(1, 3).Select(place => stack.AddRect("Place", Placement.Centred(80, 80, y: -100 * place))
                .AddRect("Item").Add(new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.custom }))];
            stack.Add(new GuiRectSwitcher { hideWithBoard = true });
        });
        RunFrames(2);
        // Hiding the place and not the item leaves the item itself active, so the switcher has to
        // notice a hidden parent.
        items[1].Owner.Parent!.SetActive(false);

        Stage.Find<GuiRectSwitcher>()!.SwitchToggle();
        RunSeconds(2);
        Assert.Equal([true, false, true], items.Select(item => item.show));

        BoardManager.Instance.ShowBoard(BoardManager.Board.settings);
        RunSeconds(2);
        // The offsets go by the order among the visible items: 100 for the first and 200 for the
        // third, which is only the second in sight.
        Assert.Equal((100, 200), (items[0].Transform.LocalPosition.Y, items[2].Transform.LocalPosition.Y));
    }

    [Theory]
    [InlineData(false, "down up click")]
    [InlineData(true, "down up")]
    public void A_button_in_the_world_clicks_only_when_released_over_itself(bool slidesOff, string expected)
    {
        List<string> heard = [];
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var box = new SceneObject("Box");
        box.Transform.Position = new(0, 0, 10);
        box.Add<BoxCollider>();
        var button = box.Add<ColliderButton>();
        button.OnButtonDown.AddListener(() => heard.Add("down"));
        button.OnButtonUp.AddListener(() => heard.Add("up"));
        button.OnButtonUpAsButton.AddListener(() => heard.Add("click"));
        RunFrames(3);

        Pointer.Report(Screen.Centre, held: true);
        RunFrames(1);
        // Sliding off releases the pointer in a corner of the screen, away from the box. The
        // button still hears the release but must not take it for a click.
        Pointer.Report(slidesOff ? Vector2.One : Screen.Centre, held: false);
        RunFrames(1);

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
