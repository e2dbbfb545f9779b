/*
 * Follows the drawing event through its exits and its video rewards, with the steps inherited from
 * EventTest: enter, draw, ride, and check that the play menu is back at normal speed. The order
 * matters, since each step starts from the board that the one before it left.
 */
using System.Globalization;

namespace Vaulters.WholeGame.Tests.Modes;

public sealed class EventFlowTests : EventTest
{
    [Fact]
    public void The_event_can_be_left_while_drawing_in_flight_and_with_the_reward()
    {
        using var game = EnterEvent();
        AwaitDrawingBoard(game);
        // Escape comes while the stroke is still held, so the event is left in the middle of a
        // drawing.
        game.Do("hold 150 660", "move 250 640", "key Escape", "release");
        AssertLeft(game);

        game.Tap("liveOps");
        Draw(game, Solutions[0][0]);
        game.Do("until button play", "hold 730 130", "until jump", "release", "tap back");
        AssertLeft(game);

        game.Tap("liveOps");
        Draw(game, Solutions[0][0]);
        Ride(game);
        game.Do("until button collect", "tap back");
        AssertLeft(game);
        Assert.True(game.State.Coins > 0);
    }

    [Fact]
    public void The_last_mission_pays_sixfold_for_a_video_and_another_skips_the_countdown()
    {
        // Missions count from 0, so 2 is the last of three and matches the drawing
        // Solutions[0][2].
        Save.Storing(("lomi", 2));
        using var game = EnterEvent();
        Draw(game, Solutions[0][2]);
        Ride(game);
        Abandon(game, "multiply");
        var sums = game.Do("until button collect").Texts
            .Where(text => text.Length > 0 && char.IsAsciiDigit(text[0]) && text.All(c => char.IsAsciiDigit(c) || c == ','))
            .Select(text => long.Parse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
        // Several sums may be on the page. Zero is dropped and the smallest is taken as the plain
        // reward, so a reward of 50 must become a balance of 300.
        var reward = sums.Where(sum => sum > 0).Min();
        Watch(game, "multiply");
        game.Tap("continue");
        AssertLeft(game);
        Assert.Equal(6 * reward, game.State.Coins);
        Assert.Contains(game.State.Texts, text => text.StartsWith("04:", StringComparison.Ordinal));

        Abandon(game, "liveOps");
        Assert.Equal("playMenu", game.State.Board);
        Watch(game, "liveOps");
        Assert.Contains("LEVEL 2", AwaitDrawingBoard(game).Texts);
        game.Do("tap back");
        AssertLeft(game);
        game.Do("tap liveOps");
        AwaitDrawingBoard(game);
    }
}
