/*
 * Tests the promotional video square, which plays creatives into a texture supplied by the game.
 * The constructor offers two videos, then Play connects, takes a square and shows it, leaving the
 * event list empty for the test. Tests that need other settings or an early Hide take the square
 * themselves.
 */
using Tavrel.CrossPromo;

namespace Vaulters.Host.Tests.CrossPromo;

public sealed class EmbeddedSquareTests : PromoTest
{
    private readonly Texture screen = new("square", 16, 16);

    public EmbeddedSquareTests()
    {
        Server.Offer("video", "a", new WebReply(200, PromoServer.Gif, "video/mp4"));
        Server.Offer("video", "b");
    }

    [Fact]
    public void Videos_play_into_the_texture_one_after_another_and_each_is_counted()
    {
        Play();
        var colours = new HashSet<Pixel>();
        for (var frame = 0; frame < 30; frame++, RunFrames(1))
            colours.Add(screen[8, 8]);
        // The first video contributes red and blue, one entry per colour however many frames
        // repeat it.
        Assert.Equal([new Colour(1, 0, 0), new Colour(0, 0, 1)], colours.Select(pixel => pixel.ToColour()));

        RunUntilAnswered(() => Server.Displays.Contains("default b"));
        Assert.Equal("default a", Server.Displays[0]);
        // After b the last display is a again, so the list of videos wraps round.
        RunUntilAnswered(() => Server.Displays[^1] == "default a");
    }

    [Theory]
    [InlineData("DoNothing", "clicked")]
    [InlineData("ShowNextVideo", "clicked", "shown")]
    [InlineData("Hide", "clicked", "taken away", "hidden")]
    public void A_click_does_what_the_configuration_says_and_a_second_waits_for_the_first(string behaviour, params string[] events)
    {
        // The click request gets no answer, which keeps the first click pending while the second
        // arrives; hence a single "clicked" in each case.
        Server.Web.Serve("/click", WebReply.Silence);
        // The spaces between the closing braces matter: in a string opened with two dollar signs,
        // two adjacent braces would count as interpolation syntax.
        var square = Play($$"""{"CrossPromo":{"embeddedSquareConfiguration":{"behaviourOnClick":"{{behaviour}}"} } }""");

        square.Click();
        square.Click();

        Hear(events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false, "taken away", "hidden")]
    public void In_manual_mode_the_video_loops_or_the_square_hides(bool loops, params string[] events)
    {
        Connect();
        var square = Take<EmbeddedSquare>();
        (square.AutoDisplayNextCreation, square.LoopCreationInManualMode) = (false, loops);
        Show(square);

        RunSeconds(20);
        // Compared directly because Hear would not wait for an empty list, and a looping video
        // must add no further "shown" in these 20 seconds.
        Assert.Equal(events, Heard);
    }

    [Fact]
    public void A_square_hidden_before_its_video_starts_says_nothing_more()
    {
        Connect();
        var square = Take<EmbeddedSquare>();
        // Called directly, since the Show helper would wait for "shown" and the square could no
        // longer be hidden before its start.
        square.Show(screen, new SceneObject("host"), _ => { });
        square.Hide();
        Hear("hidden");

        // By the time a second square has started, the first one's video has had its chance.
        Show(Take<EmbeddedSquare>());
        RunSeconds(1);
        Assert.Empty(Heard);
        Assert.Throws<InvalidOperationException>(square.Hide);
    }

    private EmbeddedSquare Play(string patch = "{}")
    {
        Connect(patch);
        var square = Take<EmbeddedSquare>();
        Show(square);
        return square;
    }

    /// <summary>
    /// The callback is recorded as "taken away", so its order relative to the ad's own events can
    /// be checked.
    /// </summary>
    private void Show(EmbeddedSquare square)
    {
        square.Show(screen, new SceneObject("host"), _ => Heard.Add("taken away"));
        Hear("shown");
    }
}
