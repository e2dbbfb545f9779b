/*
 * Plays the missions of the drawing event with good, poor and odd drawings, and checks how each
 * run ends and what is left on the sheet. Draw waits for the drawing board and clears a kept
 * drawing, Ride holds until the run ends or its patience runs out, and the board shown afterwards
 * tells a win from a miss. A miss returns to the same mission, so a test can try again in the same
 * process.
 */
namespace Vaulters.WholeGame.Tests.Modes;

public sealed class MissionTests : EventTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_mission_is_lost_on_one_straight_piece_and_won_by_its_drawing(int variant)
    {
        Save.Storing(("lovi", variant));
        using var game = EnterEvent();
        foreach (var (mission, solution) in Solutions[variant].Index())
        {
            // The losing ride comes first because a win would move on to the next mission. Its
            // piece is kept on the sheet, and the second Draw clears it.
            Draw(game, OnePiece);
            Assert.Equal(DrawingBoard, Ride(game).Board);

            Draw(game, solution);
            Assert.Contains($"TARGET {mission + 1}/3", game.State.Texts);
            Assert.True(Ride(game).Board == ResultPage, $"Mission {mission + 1} was not won.");
            Assert.Equal(mission == 2, game.Do("until button collect").Texts.Contains("All targets smashed!"));
            game.Do("tap collect");
        }

        AssertLeft(game);
        game.Quit();
        // Winning the third mission sets lomi back to 0 and raises lovi by one, from 2 to 3 in the
        // last row. Both are read after Quit.
        Assert.Equal((0, variant + 1), ((int)Save.Preferences["lomi"]!, (int)Save.Preferences["lovi"]!));
    }

    [Fact]
    public void Odd_drawings_end_by_themselves_or_by_the_skip_button()
    {
        string[] steepestUp = ["1:90", "1:90 12:90"];
        string[] steepestDown = ["1:-90", "1:-90 12:-90"];
        string[] tooLongAndLooping = ["1:-20 20:-20 20:0", "30:360"];
        using var game = EnterEvent();
        foreach (var drawing in (string[])[.. steepestUp, .. steepestDown, .. tooLongAndLooping])
        {
            Draw(game, drawing);
            // Ride gives up after its patience of 20 waits, so a run may still be going here. Then
            // the skip button has to end it.
            if (Ride(game).InGameplay)
                game.Do("tap skip");
            Assert.Contains("play", AwaitDrawingBoard(game).Buttons);
        }
    }

    [Theory]
    [InlineData("3:-45 5:-45 5:85 4:85")]
    [InlineData("2:-30 3:-30 1:90 3:90")]
    public void A_vehicle_that_a_drawing_holds_in_a_valley_ends_its_run_within_seconds_while_the_player_holds(string valley)
    {
        // Down the slope and into the valley, and then a few seconds more.
        const int LongestSeconds = 12;

        using var game = EnterEvent();
        Draw(game, valley);
        var start = game.Do("until button play").Points["play"];
        Assert.True(game.Do($"hold {start[0]} {start[1]}").InGameplay);
        for (var second = 0; second < LongestSeconds && game.State.InGameplay; second++)
            game.Do("wait 1");

        Assert.False(game.State.InGameplay, $"The run went on for {LongestSeconds} s.");
        // The run must have ended on the drawn ramp itself, without a jump.
        Assert.False(game.State.AfterJump);
        game.Do("release");
        Assert.Contains("play", AwaitDrawingBoard(game).Buttons);
    }

    [Fact]
    public void A_player_who_only_taps_the_start_is_told_to_hold_until_he_does_and_then_wins()
    {
        const string Told = "HOLD TO DRIVE AND BOOST";

        using var game = EnterEvent();
        Draw(game, Solutions[0][0]);
        var start = game.Do("until button play").Points["play"];
        // Pressed and released at once, which starts the run as a mere tap would, with nothing
        // held afterwards.
        var tapped = game.Do($"hold {start[0]} {start[1]}", "release", "wait 2");
        Assert.True(tapped.InGameplay);
        Assert.False(tapped.AfterJump);
        // The hint may be broken over several lines on screen, so line endings become spaces
        // before the comparison.
        Assert.Contains(tapped.Texts, text => text.ReplaceLineEndings(" ") == Told);

        var held = game.Do("hold", "wait 1");
        Assert.DoesNotContain(held.Texts, text => text.ReplaceLineEndings(" ") == Told);
        for (var second = 0; second < 20 && game.State.InGameplay; second++)
            game.Do("wait 1");
        Assert.Equal(ResultPage, game.Do("release").Board);
    }

    [Fact]
    public void A_missed_ramp_is_kept_and_can_be_finished_but_the_next_mission_starts_empty()
    {
        using var game = EnterEvent();
        var bends = Solutions[0][0].Split(' ');
        Draw(game, string.Join(' ', bends[..2]));
        Assert.Equal(DrawingBoard, Ride(game).Board);

        // The rest of the solution, which begins at the slope that the kept part ends on.
        AwaitDrawingBoard(game);
        // For "3:-35 6:-35 10:14 3:14" the first two bends are kept, and this draws "1:-35 10:14
        // 3:14" to join on at the same slope.
        game.Do($"draw 1:{bends[1].Split(':')[1]} {string.Join(' ', bends[2..])}");
        Assert.Equal(ResultPage, Ride(game).Board);

        game.Tap("collect");
        // With only the back button there is nothing to start or clear, so the sheet is empty.
        Assert.Equal(["back"], AwaitDrawingBoard(game).Buttons);
    }

    [Fact]
    public void Undoing_every_piece_takes_the_start_button_away()
    {
        using var game = EnterEvent();

        // The fourth piece has only been begun.
        Draw(game, "3:0");
        // Three undos take the begun piece and two whole ones, which leaves one piece and the
        // start button. The fourth undo empties the sheet.
        Assert.Contains("play", game.Do("tap undo", "tap undo", "tap undo", "wait 2").Buttons);
        Assert.Equal(["back"], game.Do("tap undo", "wait 2").Buttons);
    }
}
