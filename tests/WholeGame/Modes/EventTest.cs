using Vaulters.Playtest;
using Vaulters.WholeGame.Tests.Services;

namespace Vaulters.WholeGame.Tests.Modes;

/// <summary>Plays the drawing event. A drawing is the words of the playtest's <c>draw</c> command.</summary>
public abstract class EventTest : ServicesTest
{
    internal const string DrawingBoard = "liveOps_playMenu";
    internal const string ResultPage = "liveOps_resultPage";
    protected const string OnePiece = "1:0";

    /// <summary>By variant and mission. Each also wins with its lip three degrees off; the first is the dotted hint.</summary>
    protected static readonly string[][] Solutions =
    [
        ["3:-35 6:-35 10:14 3:14", "3:-40 2:-40 8:40 2:40", "3:-10 6:-10 6:0 2:0"],
        ["3:-20 8:-20 10:30 3:30", "3:-45 9:-45 8:14 4:14", "3:-45 6:-45 10:20 5:20"],
        ["4:25 8:25 4:10 2:10", "3:-40 2:-40 8:40 2:40", "3:10 7:10 6:-25 4:-25 6:-10 2:-10"],
    ];

    protected GameProcess EnterEvent()
    {
        var game = Launch();
        game.Tap("liveOps");
        return game;
    }

    /// <summary>Draws in place of whatever drawing was kept.</summary>
    protected static void Draw(GameProcess game, string drawing)
    {
        if (AwaitDrawingBoard(game).Buttons.Contains("clear"))
            game.Do("tap clear", "wait 1");
        game.Do($"draw {drawing}");
    }

    /// <summary>Holds from the start button on, and gives the state in which the run has ended, or stalled.</summary>
    internal static GameState Ride(GameProcess game)
    {
        const int PatienceSeconds = 20;

        var start = game.Do("until button play").Points["play"];
        Assert.True(game.Do($"hold {start[0]} {start[1]}").InGameplay);
        for (var second = 0; second < PatienceSeconds && game.State.InGameplay; second++)
            game.Do("wait 1");
        return game.Do("release");
    }

    /// <summary>A miss may be followed by an advertisement.</summary>
    protected static GameState AwaitDrawingBoard(GameProcess game)
    {
        if (game.Do("wait 3").Buttons.Contains("closeAd"))
            game.Do("tap closeAd", "wait 2");
        Assert.Equal((DrawingBoard, EventPace), (game.State.Board, game.State.TimeScale));
        return game.State;
    }

    protected static void AssertLeft(GameProcess game)
    {
        if (game.Do("wait 3").Buttons.Contains("closeAd"))
            game.Do("tap closeAd", "wait 2");
        Assert.Equal(("playMenu", 1f), (game.State.Board, game.State.TimeScale));
        Assert.DoesNotContain("back", game.State.Buttons);
    }
}
