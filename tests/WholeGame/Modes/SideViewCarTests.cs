/*
 * Plays the side-view car in a real game process, sending commands and checking the state each one
 * returns. DriveOffTheLip does the driving: it holds the pointer and polls until the jump, and its
 * frame count and take-off speed let one run be measured against another. RestingPlace plays one
 * fixed script and boils it down to numbers, so that two processes can be compared exactly. Every
 * test has its own save folder and accepts the opening notice before anything else.
 */
using Vaulters.Content.SideView;

namespace Vaulters.WholeGame.Tests;

/// <summary>The side-view car, played from its menu with the pointer alone.</summary>
public sealed class SideViewCarTests
{
    /// <summary>
    /// With 0.05 s between polls, this gives a run 10 s of game time to reach the jump.
    /// </summary>
    private const int MostSteps = 200;

    private static readonly string[] Fir = ["--variant", "Fir"];

    [Fact]
    public void Holding_drives_it_off_the_lip_and_the_air_pays_then_the_page_pays_and_the_lesson_buys_an_engine_that_makes_the_next_run_faster()
    {
        using var save = new SaveFolder("Fir");
        using var game = new GameProcess(save, seed: 3, options: Fir);
        game.Tap("accept");
        DriveOffTheLip(game);

        var flying = game.Do("wait 2");
        // A text such as "+25" passes, while a lone "+" or "+x2" does not, because what follows
        // the sign must parse as a positive number.
        Assert.Contains(flying.Texts, text => text.StartsWith('+') && int.TryParse(text[1..], out var coins) && coins > 0);
        var end = game.Do("release", "until board resultPage 60");
        Assert.False(end.InGameplay);

        game.Tap("collect");
        var menu = game.Do("until button play");
        Assert.True(menu.Coins > 0, "The result page paid nothing.");
        Assert.Equal(SideCourse.StartX + 2, menu.Vehicle!.Position[0], 0.5f);

        // Before the third run the lesson asks for the engine, and buying it starts the run.
        var second = DriveOffTheLip(game);
        game.Do("release", "until board resultPage 60");
        game.Tap("collect");
        var lesson = game.Do("until button closeAd", "tap closeAd", "until button upgradeEngine");
        Assert.DoesNotContain("play", lesson.Buttons);
        var bought = game.Tap("upgradeEngine");
        // The purchase has to start the run without a tap on play, which is why the next drive is
        // told that it has already started.
        Assert.True(bought.Coins < lesson.Coins && bought.InGameplay, "The lesson did not buy the engine and start the run.");
        var third = DriveOffTheLip(game, started: true);
        // If the second run took 100 frames, the third must take fewer than 95, so a gain within
        // the polling step is unlikely to pass for the engine's work.
        Assert.True(third.Frames < second.Frames * 0.95f, $"The lip took {third.Frames} frames after {second.Frames}.");
        Assert.True(third.Speed > second.Speed * 1.1f, $"The car left the lip at {third.Speed} after {second.Speed}.");
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_run()
    {
        Assert.Equal(RestingPlace(), RestingPlace());
    }

    [Fact]
    public void A_window_changes_nothing_of_the_run()
    {
        Assert.Equal(RestingPlace(), RestingPlace("--window"));
    }

    private static float[] RestingPlace(params string[] options)
    {
        using var save = new SaveFolder("Fir");
        using var game = new GameProcess(save, seed: 11, options: [.. Fir, .. options]);
        game.Tap("accept");
        var end = game.Do(["until button play", "tap play", "hold", "wait 8.4", "release", "wait 0.6", "hold", "wait 0.4", "release",
            "until board resultPage 60"]);
        // The frame number is part of the result, so runs that stop at the same spot at different
        // times still count as different.
        return [end.Frame, .. end.Vehicle!.Position, .. end.Vehicle.Velocity];
    }

    /// <summary>Starts a run unless one has begun, holds, and gives how many frames the car took to the jump and how fast it left.</summary>
    private static (int Frames, float Speed) DriveOffTheLip(GameProcess game, bool started = false)
    {
        // Counting begins from the state after the press, so time spent waiting for the menu does
        // not enter the comparison.
        var start = (started ? game.Do("hold") : game.Do("until button play", "tap play", "hold")).Frame;
        for (var step = 0; step < MostSteps; step++)
        {
            var state = game.Do("wait 0.05");
            if (state.AfterJump)
                return (state.Frame - start, new Vector2(state.Vehicle!.Velocity[0], state.Vehicle.Velocity[1]).Length());
        }

        Assert.Fail("The car never reached the lip.");
        return default;
    }
}
