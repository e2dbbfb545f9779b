/*
 * Checks where rectangles end up on the screen after their parent, their content or their own
 * position changes. Anchored ones are read straight after the change, while the row is read after
 * a frame has run.
 */
namespace Vaulters.Engine.Tests.Ui;

public class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_and_keep_a_move_made_through_the_transform()
    {
        var panel = Canvas.AddRect("Panel", Placement.At(Anchor.BottomLeft, 0, 0, 400, 400).About(Anchor.BottomLeft));
        var corner = panel.AddRect("Corner", Placement.At(Anchor.TopRight, -10, -20, 100, 50)).UiRect;
        var lining = panel.AddRect("Lining", Placement.Fill(10, 20, 30, 40)).UiRect;

        corner.Transform.LocalPosition += new Vector3(5, 0, 0);
        panel.UiRect.Size = new(600, 800);

        // The move turns the corner's offset into -5, so its right edge is at 600 - 5 and its top
        // at 800 - 20. The lining's margins run left, top, right, bottom: 600 - 10 - 30 = 560
        // wide.
        Assert.Equal(new Rect(495, 730, 100, 50), corner.ScreenArea);
        Assert.Equal(new Rect(10, 40, 560, 740), lining.ScreenArea);
    }

    [Fact]
    public void A_clone_fits_the_parent_it_is_put_under()
    {
        var original = Canvas.AddRect("Band", Placement.AcrossTop(10, 100, margin: 20));
        var panel = Canvas.AddRect("Panel", Placement.At(Anchor.BottomLeft, 0, 0, 400, 400));

        // The width is worked out anew from the panel, 400 - 2 * 20, not copied from the canvas.
        Assert.Equal(new Rect(20, 290, 360, 100), original.Clone(panel.Transform).UiRect.ScreenArea);
    }

    [Fact]
    public void A_row_closes_up_round_inactive_children_and_makes_room_for_a_growing_text()
    {
        var row = Canvas.AddRect("Row", Placement.Centred(1000, 100));
        var icon = row.AddRect("Icon", Placement.Centred(100, 100)).UiRect;
        row.AddRect("Hidden", Placement.Centred(300, 100)).SetActive(false);
        var text = row.AddRect("Text", Placement.Centred(0, 100)).Add(new TextWidget { Text = "1" });
        text.Owner.Add(new SizeToContent { FitsWidth = true });
        row.Add(new StackLayout { Axis = Axis.Horizontal, Spacing = 20 });

        text.Text = "1,000,000";
        RunFrames(1);

        // Icon, gap and text are centred together, 100 + 20 + the text's width; the hidden child
        // adds neither width nor gap.
        Assert.Equal(Screen.Centre.X - (120 + text.PreferredWidth) / 2, icon.ScreenArea.X);
        Assert.Equal(icon.ScreenArea.Max.X + 20, text.UiRect.ScreenArea.X);
    }
}
