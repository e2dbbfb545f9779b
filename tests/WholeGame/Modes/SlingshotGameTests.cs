/*
 * Drives the slingshot through a game process by pressing on the band, dragging and letting go.
 * Shoot performs one pull and returns the state shortly after the release, and Lose repeats it
 * with weak pulls until the cars run out and the loss page can be collected. The tests check the
 * aiming view, the flight, the change of car and what the loss page offers. Both helpers rely on
 * the state left by the previous command, so the notice must be accepted before the first shot.
 */
using Vaulters.Playtest;

namespace Vaulters.WholeGame.Tests;

/// <summary>The slingshot, played from its menu with the pointer alone.</summary>
public sealed class SlingshotGameTests
{
    private static readonly string[] Ilex = ["--variant", "Ilex"];
    private static readonly string[] FailTitles = ["ALMOST!", "NOT BAD!", "TRY AGAIN!", "SO CLOSE!", "NICE TRY!", "KEEP SHOOTING!"];

    [Fact]
    public void Pulling_shows_the_stretch_and_a_shot_flies_along_the_pull_then_the_next_car_takes_the_band()
    {
        using var save = new SaveFolder("Ilex");
        using var game = new GameProcess(save, seed: 4, options: Ilex);
        game.Tap("accept");
        var waiting = game.Do("wait 3");
        Assert.Equal((3, 1), (waiting.CarsLeft, waiting.TargetsLeft));
        // The parked car stands past the edge of the aiming view: a plate there points at it through the pull, and goes with the shot.
        Assert.Contains("38 m", waiting.Texts);

        // The strong pull is checked twice: during the drag through the callback, and after the
        // release through the returned state.
        var flying = Shoot(game, 14, 10, pulled => Assert.Contains("38 m", pulled.Texts));
        Assert.True(flying.InGameplay && flying.AfterJump);
        Assert.DoesNotContain("38 m", flying.Texts);
        Assert.True(flying.Vehicle!.Velocity[0] > 5 && flying.Vehicle.Velocity[1] > 2, "The car did not fly up and ahead.");

        // Skipping ends the flight, so the count falls from 3 to 2 and the jump flag is clear
        // again for the next car.
        var next = game.Do("tap skip", "wait 1");
        Assert.Equal(2, next.CarsLeft);
        Assert.False(next.AfterJump);
    }

    [Fact]
    public void Out_of_cars_the_loss_page_pays_a_share_without_saying_all_is_done_and_a_cancelled_video_offers_itself_again()
    {
        using var save = new SaveFolder("Ilex");
        using var game = new GameProcess(save, seed: 6, options: Ilex);
        var page = Lose(game);
        Assert.Equal("liveOps_resultPage", page.Board);
        Assert.False(page.Win);
        Assert.DoesNotContain("All targets smashed!", page.Texts);
        Assert.DoesNotContain("TARGET SMASHED!", page.Texts);
        Assert.Contains(page.Texts, text => FailTitles.Contains(text));

        game.Do("tap multiply", "wait 0.5");
        // The video may or may not have a close button by now, and closing it may or may not bring
        // up a message, so both are dealt with only if present.
        if (game.State.Buttons.Contains("closeAd"))
            game.Do("tap closeAd");
        var back = game.Do("wait 3");
        if (back.Buttons.Contains("ok"))
            back = game.Do("tap ok", "wait 1");
        Assert.Contains("multiply", back.Buttons);

        var before = back.Coins;
        var paid = game.Do("tap collect", "wait 2");
        Assert.True(paid.Coins > before, "The loss paid nothing.");
    }

    [Fact]
    public void The_coins_for_the_time_away_offered_over_the_stopped_loss_page_can_still_be_multiplied()
    {
        using var save = new SaveFolder("Ilex");
        using var game = new GameProcess(save, seed: 6, options: Ilex);
        // A time scale of 0 shows that game time is stopped here, which is the condition under
        // which the later video must still open.
        Assert.Equal(0, Lose(game).TimeScale);
        // The clock is moved between losing and regaining focus, so the jump counts as time away.
        game.Do("blur", "clock 3600", "focus", "until board offlineEarnings 15", "until button multiply 10");

        var video = game.Do("tap multiply", "wait 3");
        Assert.Contains("closeAd", video.Buttons);
    }

    /// <summary>Shoots all three cars short, skips each, and gives the loss page.</summary>
    private static GameState Lose(GameProcess game)
    {
        game.Tap("accept");
        game.Do("wait 3");
        // Three matches the number of cars the level starts with, so the last skip leaves none to
        // shoot.
        for (var car = 0; car < 3; car++)
        {
            Shoot(game, 3, 1);
            game.Do("tap skip", "wait 1.5");
        }

        return game.Do("until button collect 10");
    }

    /// <summary>Presses on the band, pulls it back and down by so many tenths of the screen, and lets go.</summary>
    private static GameState Shoot(GameProcess game, int back, int down, Action<GameState>? whilePulled = null)
    {
        var band = game.State.Points["launcher"];
        var (x, y) = (band[0], band[1]);
        game.Do($"hold {x} {y}");
        // The drag is spread over six moves. For back 14 and down 10 the pointer travels 151.2
        // left and 192 down in all, or 25.2 and 32 a step; y is subtracted because it grows
        // upwards.
        for (var step = 1; step <= 6; step++)
            game.Do($"move {x - back * 10.8f * step / 6} {y - down * 19.2f * step / 6}");
        // Without a callback the wait is skipped too, since the argument is evaluated only when
        // there is something to invoke. The release then follows the last move directly.
        whilePulled?.Invoke(game.Do("wait 0.3"));
        return game.Do("release", "wait 0.5");
    }
}
