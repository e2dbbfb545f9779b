/*
 * Drives buttons, lists and a scroll bar with a simulated pointer, where each reported point runs
 * one frame, and reads the outcome from Clicks and the widgets' state. UiProbe is tested
 * alongside: the buttons it lists and the points it gives must match what a tap really reaches.
 * AddList builds the scrolling list that two of the tests share.
 */
namespace Vaulters.Engine.Tests.Ui;

public class PointerTests : UiTest
{
    private static readonly Placement Middle = Placement.Centred(400, 200);

    [Theory]
    [InlineData("nothing", "top")]
    [InlineData("inactive", "below")]
    [InlineData("passes through", "below")]
    [InlineData("turned away", "below")]
    [InlineData("lower canvas", "below")]
    [InlineData("not interactable", null)]
    [InlineData("group not interactable", null)]
    [InlineData("covered", null)]
    [InlineData("input off", null)]
    public void The_topmost_graphic_takes_the_tap_and_the_probe_agrees(string change, string? clicked)
    {
        // Both buttons fill the same place, and the one added later lies on top.
        AddButton(Canvas, "below", Middle);
        var top = AddButton(Canvas, "top", Middle);
        // Cases that expect "below" take the top button out of the pointer's way. Those that
        // expect null still stop the tap, so a button that is not interactable shields what lies
        // under it. The default case adds a plain image on top, which must not take the tap.
        Action apply = change switch
        {
            "inactive" => () => top.Owner.SetActive(false),
            "passes through" => () => top.Owner.Add(new GroupOpacity { TakesPointer = false }),
            "turned away" => () => top.Transform.LocalScale = Vector3.Zero,
            "lower canvas" => () => top.Transform.SetParent(UiCanvas.Create("Lower", order: -1).Transform),
            "not interactable" => () => top.Interactable = false,
            "group not interactable" => () => Canvas.Add(new GroupOpacity { Interactable = false }),
            "covered" => () => Canvas.AddRect("Blocker").Add<TouchArea>(),
            "input off" => () => Events.Enabled = false,
            _ => () => Canvas.AddRect("Decoration").Add<Image>(),
        };
        apply();

        Tap(Screen.Centre);

        // SingleOrDefault also fails the test if one tap clicks both buttons.
        Assert.Equal(clicked, Clicks.SingleOrDefault());
        Assert.Equal(Clicks, UiProbe.Buttons().Select(button => button.Name));
    }

    [Fact]
    public void A_press_that_slides_off_is_released_without_a_click()
    {
        var button = AddButton(Canvas, "button", Middle);

        Point(Screen.Centre, held: true);
        Assert.True(button.IsPressed);
        Point(new(10, 10), held: false);

        Assert.False(button.IsPressed);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void The_probe_finds_the_free_part_of_a_half_covered_button()
    {
        AddButton(Canvas, "button", Middle);
        // The blocker spans x from -200 to 100 about the centre and the button -200 to 200, so
        // only the right quarter is free. A probe that gave the button's middle would hit the
        // blocker.
        Canvas.AddRect("Blocker", Placement.Centred(300, 400, x: -50)).Add<TouchArea>();

        Tap(Assert.Single(UiProbe.Buttons()).Point);

        Assert.Equal(["button"], Clicks);
    }

    [Fact]
    public void A_modal_canvas_has_the_input_to_itself_even_while_the_games_is_off()
    {
        AddButton(Canvas, "game", Placement.Fill());
        // The press starts on the game's button before the overlay exists; its release comes after
        // and must not count as a click. The next tap misses "close" and must not fall through to
        // the game either.
        Point(new(10, 10), held: true);
        var overlay = UiCanvas.Create("Overlay", order: 9, isModal: true).Owner;
        AddButton(overlay, "close", Middle);
        Point(new(10, 10), held: false);
        Tap(new(10, 10));

        // Switching the game's input off leaves the modal canvas working: "close" is clicked
        // although Pointer.IsHeld stays false for the game.
        Events.Enabled = false;
        Point(Screen.Centre, held: true);
        Assert.False(Pointer.IsHeld);
        Point(Screen.Centre, held: false);
        overlay.SetActive(false);
        Events.Enabled = true;
        Tap(Screen.Centre);

        Assert.Equal(["close", "game"], Clicks);
    }

    [Fact]
    public void A_list_clips_its_rows_scrolls_by_drag_without_clicking_and_by_wheel()
    {
        var view = AddList(rows: 20);
        // The window is 600 high and a row 200, so just three rows can be reached.
        Assert.Equal(["row:0", "row:1", "row:2"], UiProbe.Buttons().Select(button => button.Name));

        // The finger moves up in small steps and is let go while moving, so that the list has
        // speed to run on with.
        for (var step = 0; step < 10; step++)
            Point(Screen.Centre + new Vector2(0, 20 * step), held: true);
        Point(Screen.Centre + new Vector2(0, 200), held: false);
        var released = view.VerticalPosition;
        RunSeconds(3);
        Assert.Empty(Clicks);
        // The position is 1 at the top and 0 at the bottom, so a smaller value later means the
        // list went on scrolling after the release.
        Assert.True(view.VerticalPosition < released && released < 1);

        var (point, notches) = UiProbe.WheelTowards("row:19")!.Value;
        // The wheel is only reported here; the Point call after it runs the frame that scrolls.
        Pointer.ReportWheel(notches);
        Point(point, held: false);
        Tap(UiProbe.Buttons().Single(button => button.Name == "row:19").Point);
        Assert.Equal(0, view.VerticalPosition);
        Assert.Equal(["row:19"], Clicks);
    }

    [Fact]
    public void A_list_pulled_past_its_end_springs_back()
    {
        var view = AddList(rows: 5);

        Point(Screen.Centre, held: true);
        // Five rows make 1,000 units in a window of 600. The list starts at its top, so pulling
        // down by 250 takes the position above 1.
        Point(Screen.Centre - new Vector2(0, 250), held: true);
        Assert.True(view.VerticalPosition > 1);
        Point(Screen.Centre, held: false);
        RunSeconds(2);

        Assert.InRange(view.VerticalPosition, 0, 1);
    }

    [Fact]
    public void A_scroll_bar_puts_the_middle_of_its_handle_under_the_pointer()
    {
        var track = Canvas.AddRect("Track", Placement.Centred(1000, 100));
        track.Add<TouchArea>();
        var bar = track.Add(new ScrollBar { Handle = track.AddRect("Handle").UiRect, HandleShare = 0.2f });

        Point(Screen.Centre, held: true);
        Point(Screen.Centre + new Vector2(200, 300), held: true);

        // The track runs from x = 40 to 1040 and the handle is 200 wide, which leaves 800 to
        // travel. With the pointer at 740 the handle starts at 640, and (640 - 40) / 800 = 0.75.
        // The pointer has left the track upwards, but the drag goes on.
        Assert.Equal(0.75f, bar.Value, 3);
        Assert.Equal(740, bar.Handle!.ScreenArea.Centre.X, 1);
    }

    private ScrollView AddList(int rows)
    {
        var window = Canvas.AddRect("List", Placement.Centred(800, 600));
        var content = window.AddRect("Rows", Placement.AcrossTop(0, 0).About(Anchor.Top));
        for (var i = 0; i < rows; i++)
            AddButton(content, $"row:{i}", Placement.Centred(800, 200));
        content.Add<StackLayout>();
        content.Add(new SizeToContent { FitsHeight = true });
        var view = window.Add(new ScrollView { Content = content.UiRect });
        // One frame lets the stack place the rows and the content grow from height 0 to hold them,
        // before a test asks for positions.
        RunFrames(1);
        return view;
    }
}
