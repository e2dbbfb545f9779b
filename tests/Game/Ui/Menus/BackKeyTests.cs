/*
 * Checks which button the Escape key clicks when several handlers are active. Add puts a button
 * with a handler on the canvas and logs its clicks by name, and PressBack lets time pass before it
 * sends one key press. The order of the Add calls matters, since the latest handler comes first.
 */
namespace Vaulters.Game.Tests.Ui.Menus;

public class BackKeyTests : MenuTest
{
    private readonly List<string> clicks = [];
    private SceneObject canvas = null!;

    public BackKeyTests() => LoadMenus(built => canvas = built);

    [Fact]
    public void Each_press_clicks_the_latest_button_but_not_within_half_a_second_nor_on_a_waiting_screen()
    {
        Add("first");
        Add("second");
        PressBack(after: 0.3f);
        Assert.Empty(clicks);

        PressBack(after: 0.3f);
        // This press comes 0.3 seconds after the click on "second" and is dropped.
        PressBack(after: 0.3f);
        BackButtonHandler.IsWaitingScreen = true;
        PressBack(after: 0.6f);
        Assert.Equal(["second"], clicks);

        BackButtonHandler.IsWaitingScreen = false;
        // No pause is needed, as the press ignored on the waiting screen did not restart the half
        // second.
        PressBack(after: 0);
        Assert.Equal(["second", "first"], clicks);
    }

    [Theory]
    [InlineData(true, "primary")]
    [InlineData(false, "stand-in")]
    public void A_stand_in_takes_the_key_only_when_its_primary_cannot_be_pressed(bool interactable, string clicked)
    {
        var primary = Add("primary");
        Add("stand-in", primary);
        primary.Require<Button>().Interactable = interactable;

        PressBack(after: 0.6f);

        Assert.Equal([clicked], clicks);
    }

    private static void PressBack(float after)
    {
        RunSeconds(after);
        Keyboard.Report(Key.Escape, held: true);
        // Press and release are both reported before a frame runs, and the press must still count.
        Keyboard.Report(Key.Escape, held: false);
        RunFrames(2);
    }

    private BackButtonHandler Add(string name, params BackButtonHandler[] standsInFor)
    {
        var button = canvas.AddRect(name).Add<Button>();
        button.Clicked.AddListener(() => clicks.Add(name));
        return button.Owner.Add(new BackButtonHandler { itsAlternativeFor = standsInFor });
    }
}
