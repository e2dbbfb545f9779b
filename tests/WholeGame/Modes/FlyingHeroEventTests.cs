using Vaulters.Playtest;

namespace Vaulters.WholeGame.Tests.Modes;

/// <summary>The drawing event played by the flying heroes, who leap at the start of the run from wherever their disc stands.</summary>
public sealed class FlyingHeroEventTests
{
    private const string DrawingBoard = EventTest.DrawingBoard;
    private const string ResultPage = EventTest.ResultPage;

    /// <summary>One level piece off the pad, whose end lies that far down the course from the world's origin on the pad.</summary>
    private const string OneLevelPiece = "1:0";
    private const float OnePieceEnd = 9;

    /// <summary>
    /// Up and away from the pad and level at the end, as the sheet's dotted hint shows a flying hero: from so high, a glide held all
    /// the way reaches the first target.
    /// </summary>
    private const string HighLine = "3:30 12:30 3:0";

    /// <summary>Steeply up to the top of the sheet, and along it: the line that a new player draws when told to fly high.</summary>
    private const string SheetTopLine = "3:45 20:45 3:0";

    [Theory]
    [InlineData("Elm", HighLine)]
    [InlineData("Ginkgo", HighLine)]
    [InlineData("Larch", HighLine)]
    [InlineData("Elm", SheetTopLine)]
    [InlineData("Larch", SheetTopLine)]
    public void The_hero_leaps_from_the_end_of_the_drawn_line_and_only_a_high_one_carries_him_to_the_target(string variant, string highLine)
    {
        using var save = new SaveFolder(variant).Storing(("attemptsCounter", 5), ("attemptsEndCounter", 5), ("rated", 1));
        using var game = new GameProcess(save, variant);
        game.Tap("accept");
        game.Do("until button garage", "wait 2");
        game.Tap("liveOps");

        var disc = AwaitDrawingBoard(game).Do($"draw {OneLevelPiece}", "wait 0.5").Vehicle!.Position;
        Assert.Equal((0, 0, OnePieceEnd), (Math.Round(disc[0]), Math.Round(disc[1]), Math.Round(disc[2])));
        Assert.Equal(DrawingBoard, EventTest.Ride(game).Board);

        AwaitDrawingBoard(game).Do("tap clear", "wait 1", $"draw {highLine}", "wait 0.5");
        var high = game.State.Vehicle!.Position;
        Assert.True(high[1] > 10 && high[2] > 30, $"The disc waits at ({string.Join(", ", high)}).");
        Assert.Equal(ResultPage, EventTest.Ride(game).Board);
    }

    /// <summary>The low line drops him into the sea, which ends his run there: his lift no longer carries him on under the water.</summary>
    [Theory]
    [InlineData("Elm")]
    [InlineData("Ginkgo")]
    [InlineData("Larch")]
    public void The_sea_stops_a_hero_who_flies_into_it(string variant)
    {
        const float DrowningSpeed = 8;

        using var save = new SaveFolder(variant).Storing(("attemptsCounter", 5), ("attemptsEndCounter", 5), ("rated", 1));
        using var game = new GameProcess(save, variant);
        game.Tap("accept");
        game.Do("until button garage", "wait 2");
        game.Tap("liveOps");
        AwaitDrawingBoard(game).Do($"draw {OneLevelPiece}", "wait 0.5");

        // The sheet's event is a scene of its own, and tells a hero to fly, not to drive.
        var ready = game.Do("until button play");
        Assert.Contains("Hold to fly, drag to steer", ready.Texts);
        Assert.DoesNotContain("Hold to drive and boost", ready.Texts);

        var start = ready.Points["play"];
        game.Do($"hold {start[0]} {start[1]}");
        for (var step = 0; step < 60 && game.State is { InGameplay: true, FellIntoResetZone: false }; step++)
            game.Do("wait 0.25");
        Assert.True(game.State.FellIntoResetZone, "The hero never reached the water.");

        var velocity = game.Do("wait 0.5").Driver!.Velocity;
        game.Do("release");
        var speed = MathF.Sqrt(velocity.Sum(axis => axis * axis));
        Assert.True(speed < DrowningSpeed, $"He goes on at {speed:0.0} m/s under the water.");
    }

    /// <summary>A miss may be followed by an advertisement.</summary>
    private static GameProcess AwaitDrawingBoard(GameProcess game)
    {
        if (game.Do("wait 3").Buttons.Contains("closeAd"))
            game.Do("tap closeAd", "wait 2");
        Assert.Equal(DrawingBoard, game.State.Board);
        return game;
    }
}
