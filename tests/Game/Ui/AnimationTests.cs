/*
 * Runs slides, fades and curve tweens frame by frame and checks where they end, what they switch
 * on or off and when they call back. Each test hangs its animation on a panel from Panel, apart
 * from the one that needs an object outside a canvas. Several tests set the time scale to zero to
 * tell real time from game time.
 */
namespace Vaulters.Game.Tests.Ui;

public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// Created at the first panel, so a test that asks for none runs without a canvas.
    /// </summary>
    private readonly Lazy<SceneObject> canvas = new(() => UiCanvas.Create("Canvas").Owner);

    [Theory]
    [InlineData(GuiRectAnim.AnimDirection.up, 0, 1030.2f)]
    [InlineData(GuiRectAnim.AnimDirection.left, -652.8f, 0)]
    public void A_slide_comes_from_beyond_the_edge_while_paused_and_then_frees_its_button(GuiRectAnim.AnimDirection side, float x, float y)
    {
        var panel = Panel();
        var button = panel.Add<Button>();
        var slide = panel.Add(new GuiRectAnim { myDirection = side });
        var arrivals = 0;
        // The slide has to arrive although game time stands still.
        Time.Scale = 0;

        slide.Show(() => arrivals++);
        Assert.True(Vector3.Distance(new(x, y, 0), panel.Transform.LocalPosition) < 0.01f);
        // The button cannot be pressed during the slide and is given back on arrival.
        Assert.False(button.Interactable);

        RunUntil(() => !slide.IsAnimating, seconds: 2);
        Assert.Equal((Vector3.Zero, true, 1), (panel.Transform.LocalPosition, button.Interactable, arrivals));
        Assert.False(slide.Enabled);
    }

    /// <summary>A short slide that stays inside the picture tells how far in it is, to fade its words with it, both ways.</summary>
    [Fact]
    public void A_short_slide_reports_its_share_of_the_way_in_and_out()
    {
        var slide = Panel().Add(new GuiRectAnim
        {
            myDirection = GuiRectAnim.AnimDirection.custom, hideOrDeltaPos = new(-180, 0), hideImmediatelyAtCreation = true,
        });
        // Hiding at creation shows its effect once a frame has run; the share is then 0.
        RunFrames(1);
        Assert.Equal(0, slide.ShownShare);

        slide.Show();
        // Show leaves the panel at its hidden offset of -180, and only the following frames move
        // it.
        Assert.Equal(-180, slide.Transform.LocalPosition.X, 0.01f);
        var shares = new List<float>();
        for (var frame = 0; frame < 120 && slide.IsAnimating; frame++)
        {
            RunFrames(1);
            shares.Add(slide.ShownShare);
        }
        Assert.InRange(shares[0], 0.001f, 0.5f);
        // A list equal to its sorted self never falls, so the share does not jump back on the way
        // in.
        Assert.Equal(shares.Order(), shares);
        Assert.Equal(1, slide.ShownShare);

        slide.Hide();
        RunFrames(3);
        // Three frames after Hide the slide is still under way, so the share lies strictly between
        // 0 and 1.
        Assert.InRange(slide.ShownShare, 0.01f, 0.99f);
        Assert.InRange(slide.Transform.LocalPosition.X, -180, 0);
    }

    [Fact]
    public void A_slide_that_turns_round_drops_its_callback_and_switches_its_object_off()
    {
        var slide = Panel().Add(new GuiRectAnim { disableObjectOnHide = true, useOppositeExitDirection = true });
        slide.Show(() => Assert.Fail("The slide never arrived."));
        // Ten frames are too few to arrive, so Hide turns the slide round midway and its callback
        // must not run later either.
        RunFrames(10);

        slide.Hide();
        RunSeconds(2);

        Assert.False(slide.Owner.ActiveSelf);
        // With the opposite exit the panel leaves through the bottom, more than half a screen
        // below the centre.
        Assert.True(slide.Transform.LocalPosition.Y < -Screen.Height / 2);
    }

    [Fact]
    public void A_slide_without_a_canvas_is_switched_off_and_reported()
    {
        var slide = new SceneObject("Stray").Add<GuiRectAnim>();
        slide.Show();

        Assert.False(slide.Owner.ActiveSelf);
        Assert.Contains(Logged, entry => entry.Message == "canvas==null Stray");
    }

    [Fact]
    public void A_fade_ends_on_the_exact_colour_and_switches_its_image_off_when_hidden()
    {
        // The alpha of 0.7 matters: a fade that ended fully opaque would fail the comparison.
        var colour = new Colour(0.2f, 0.4f, 0.6f, 0.7f);
        var image = Panel().Add(new Image { Colour = colour });
        var fade = image.Owner.Add(new GuiImageAnim { hideImmediatelyAtCreation = true });
        Assert.False(image.Enabled);

        fade.Show();
        RunSeconds(1);
        Assert.Equal((colour, true), (image.Colour, image.Enabled));

        fade.Hide();
        RunSeconds(1);
        Assert.False(image.Enabled);
    }

    [Fact]
    public void A_tween_reverses_from_where_it_is_and_only_once()
    {
        var tween = Tween();
        var reversals = 0;
        tween.OnAnimationRevertEndEvent.AddListener(() => reversals++);
        tween.Enable();
        RunSeconds(1.5f);

        tween.EnableRewers();
        RunSeconds(0.5f);
        // The tween gains one unit a second: 1.5 seconds out and 0.5 back leave it at 1.
        Assert.Equal(1, tween.Transform.LocalPosition.X, 0.05f);

        RunSeconds(1.1f);
        // By now the way back has had 1.6 seconds for its 1.5 units and is over. Asking again must
        // neither move the tween nor raise the event a second time.
        tween.EnableRewers();
        RunSeconds(3);
        Assert.Equal((0, 1), (tween.Transform.LocalPosition.X, reversals));
    }

    [Fact]
    public void A_tween_in_real_time_plays_forwards_while_paused_but_not_back()
    {
        var tween = Tween();
        (tween.useIndependentTime, tween.deltaStartTime) = (true, 0.7f);
        // Forward play goes by real time and ends regardless of this. The way back follows game
        // time, so it is still unfinished after three seconds.
        Time.Scale = 0;

        tween.Enable();
        RunSeconds(2.1f);
        Assert.Equal((2, false), (tween.Transform.LocalPosition.X, tween.isAnimating));

        tween.EnableRewers();
        RunSeconds(3);
        Assert.True(tween.isAnimating);
    }

    private SceneObject Panel() => canvas.Value.AddRect("Panel", Placement.Centred(200, 100));

    /// <summary>
    /// The curve runs from 0 to 2 over two seconds, so X equals the seconds played.
    /// </summary>
    private AnimatedObject Tween() => Panel().Add(new AnimatedObject { usePosition = true, xPositionCurveAdd = Curve.Linear(0, 0, 2, 2) });
}
