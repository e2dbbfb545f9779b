/*
 * Plays whole ramp runs and checks both the screen and what is left behind in the save and the
 * analytics journal. Each test stores the preferences it needs, launches the game on that save,
 * drives with the OffTheRamp commands and finishes the run by a hit, a miss, a skip or a fall.
 * AssertLeft then quits the game and reads the counters and events, so it must come after the last
 * command to the game. HitFirstTarget steers by predicting the fall and letting go in time.
 */
using Vaulters.Content.Levels;
using Vaulters.Playtest;
using Vaulters.WholeGame.Tests.Services;

namespace Vaulters.WholeGame.Tests;

public sealed class RunTests : ServicesTest
{
    /// <summary>
    /// The pointer is still down when these commands end, so a caller that wants the boost to stop
    /// must release it.
    /// </summary>
    private static readonly string[] OffTheRamp = ["until button play", "hold", "until jump"];
    /// <summary>
    /// These are prefixes, because some names end in a level number, as in LEVEL_START_1.
    /// </summary>
    private static readonly string[] RunEvents = ["LEVEL_START", "LEVEL_END", "SKIP_BUTTON", "UNLOCKED_NEW_LEVEL"];

    [Fact]
    public void A_hit_on_the_target_wins_and_opens_the_next_level()
    {
        Save.Storing(("engineUpgradeIndex", 20), ("tiresUpgradeIndex", 20));
        using var game = Launch();
        HitFirstTarget(game);
        game.Tap("nextLevel");
        // The state counts levels from 0 while the events count from 1, so level 1 here is the one
        // unlocked as UNLOCKED_NEW_LEVEL_2.
        Assert.Equal(1, game.Do("until board playMenu").Level);
        AssertLeft(game, ended: 1, attemptsOnLevel: 0, "LEVEL_START_1", "UNLOCKED_NEW_LEVEL_2", "LEVEL_END_1");
        Assert.Equal(1, Stored($"lu{LevelCatalogue.All[1].PrefsId}"));
    }

    [Fact]
    public void The_win_that_completes_the_list_is_celebrated_once()
    {
        // With the total already at the length of the list, winning the first level is enough to
        // complete it.
        Save.Storing(("engineUpgradeIndex", 20), ("tiresUpgradeIndex", 20), ("TotalLevelID", LevelCatalogue.All.Count));
        using var game = Launch();
        HitFirstTarget(game);

        Assert.Contains("WORLD CHAMPION!", game.Do("until button ok", "wait 3").Texts);
        // Nothing else may be tappable while the celebration is up, so the result page behind it
        // stays out of reach until Escape closes it.
        Assert.Equal(["ok"], game.State.Buttons);
        game.Do("key Escape");
        game.Tap("nextLevel");
        Assert.DoesNotContain("ok", game.Do("until board playMenu", "wait 2").Buttons);
    }

    [Fact]
    public void A_player_who_lets_the_vehicle_stall_in_the_bowl_can_still_drive_off_the_lip()
    {
        using var game = Launch();
        // The long wait without input lets the vehicle settle; no jump may have been counted
        // before the pointer is pressed again.
        var stalled = game.Do("until button play", "hold", "wait 3", "release", "wait 90");
        Assert.False(stalled.AfterJump);
        game.Do("hold", "until jump 20");
    }

    [Fact]
    public void A_miss_ends_when_the_driver_has_come_to_rest_and_keeps_its_distance()
    {
        using var game = Launch();
        // Index 2 is the distance along the course. The position at the jump is the zero from
        // which the score is measured.
        var lip = game.Do(OffTheRamp).Driver!.Position[2];
        var end = game.Do("release", "until board resultPage");
        Assert.False(end.Win);
        Assert.InRange(Speed(end.Driver!), 0, 0.5f);

        game.Tap("collect");
        AssertLeft(game, ended: 1, attemptsOnLevel: 1, "LEVEL_START_1", "LEVEL_END_1");
        // The tolerance allows for the score being stored as a whole number and the lip being read
        // from a state just after the jump. From a lip at 40 to rest at 75, anything from 32 to 38
        // passes.
        Assert.Equal(end.Driver!.Position[2] - lip, Stored("bestScore"), tolerance: 3f);
        Assert.NotEqual("0", (string?)Save.Preferences["coinsValueString"]);
    }

    [Fact]
    public void A_skip_on_the_ramp_starts_again_without_a_result()
    {
        using var game = Launch();
        var menu = game.Do("until button play", "hold", "wait 2", "release", "tap skip", "until board playMenu 1", "wait 1");

        Assert.Equal((false, 0), (menu.InGameplay, menu.Coins));
        Assert.Equal(0, menu.Vehicle!.Position[2], tolerance: 0.1f);
        // The skipped run still counts as an attempt and still ends in the events, though it gives
        // no result page, coins or score.
        AssertLeft(game, ended: 1, attemptsOnLevel: 1, "LEVEL_START_1", "SKIP_BUTTON", "LEVEL_END_1");
        Assert.Equal(0, Stored("bestScore"));
    }

    [Fact]
    public void A_skip_in_the_air_is_scored_where_it_was_made()
    {
        using var game = Launch();
        var lip = game.Do(OffTheRamp).Driver!.Position[2];
        // The position is taken at the skip, since that and not a later resting place is what the
        // score must match.
        var skipped = game.Do("release", "wait 1", "tap skip").Driver!.Position[2];
        Assert.False(game.Do("until board resultPage 5").Win);

        game.Tap("collect");
        AssertLeft(game, ended: 1, attemptsOnLevel: 1, "LEVEL_START_1", "SKIP_BUTTON", "LEVEL_END_1");
        Assert.Equal(skipped - lip, Stored("bestScore"), tolerance: 3f);
    }

    [Fact]
    public void A_fall_into_the_harbour_ends_the_run_as_a_miss()
    {
        var harbour = LevelCatalogue.All.OfType<Harbour>().Single();
        // The levels before the harbour are counted and 1 is added, so with two ahead of it the
        // events carry the number 3.
        var number = LevelCatalogue.All.TakeWhile(level => level != harbour).Count() + 1;
        // The unlock flag is the same one a win stores, and the second key selects the level, so
        // the run starts there without playing through the others.
        Save.Storing(($"lu{harbour.PrefsId}", 1), ("currentSelectedLevelPrefsID", harbour.PrefsId));
        Save.Storing(("engineUpgradeIndex", 150), ("tiresUpgradeIndex", 150));
        using var game = Launch();

        // Holding on with that much boost carries him over the target and off the end of the quay.
        Assert.False(game.Do(OffTheRamp).FellIntoResetZone);
        var end = game.Do("until board resultPage 40");
        Assert.Equal((false, true), (end.Win, end.FellIntoResetZone));

        game.Tap("collect");
        AssertLeft(game, ended: 1, attemptsOnLevel: 1, $"LEVEL_START_{number}", $"LEVEL_END_{number}");
    }

    [Fact]
    public void The_same_seed_and_input_end_in_the_same_place()
    {
        Assert.Equal(RestingPlace(), RestingPlace());

        static float[] RestingPlace()
        {
            // Each call builds its own save with the same counters, so nothing the first run
            // stored can reach the second.
            using var save = new SaveFolder().Storing(("attemptsCounter", 5), ("attemptsEndCounter", 5));
            using var game = new GameProcess(save, seed: 7);
            game.Tap("accept");
            var end = game.Do([.. OffTheRamp, "wait 0.5", "release", "hold", "until board resultPage"]);
            return [.. end.Driver!.Position, .. end.Vehicle!.Position];
        }
    }

    private static void HitFirstTarget(GameProcess game)
    {
        var target = game.Do(OffTheRamp).Driver!.Position[2] + LevelCatalogue.All[0].TargetDistance;
        // Holding goes on while the predicted height at the target is too low. For a target 50
        // away the limit is -10, and the pointer is released once the prediction reaches it, or
        // after 100 steps of 0.05 s.
        for (var left = 100; left > 0 && HeightOnArrival(game.State.Driver!, target) < -LevelCatalogue.All[0].TargetDistance / 5; left--)
            game.Do("wait 0.05");

        Assert.True(game.Do("release", "until board resultPage").Win);
    }

    private static float Speed(Motion motion) => new Vector3(motion.Velocity).Length();

    /// <summary>The height, counted from the starting pad, that he would have there if he were left to fall.</summary>
    private static float HeightOnArrival(Motion driver, float z)
    {
        // This is the flight time at the present forward speed, which must not be zero. With 30 m
        // to go at 15 m/s it is 2 s; from a height of 20 m, rising at 3 m/s, he would arrive at 20
        // + 6 - 19.62 = 6.38 m. Drag is left out.
        var seconds = (z - driver.Position[2]) / driver.Velocity[2];
        return driver.Position[1] + driver.Velocity[1] * seconds - 9.81f * seconds * seconds / 2;
    }

    /// <summary>
    /// A key that was never written reads as 0, so a check for 0 also accepts a missing entry.
    /// </summary>
    private int Stored(string key) => (int?)Save.Preferences[key] ?? 0;

    private void AssertLeft(GameProcess game, int ended, int attemptsOnLevel, params string[] events)
    {
        const int RunsBefore = 5;

        // Quitting comes first so that the preferences and the journal are read after the game has
        // ended.
        game.Quit();
        Assert.Equal((RunsBefore + ended, RunsBefore + ended), (Stored("attemptsCounter"), Stored("attemptsEndCounter")));
        Assert.Equal(attemptsOnLevel, Stored("AttemptsPerLevel"));
        // Only the first word of an entry is its name. Other events are dropped, but the listed
        // ones must match in number and order.
        Assert.Equal(events, Told("analytics").Select(entry => entry.Split(' ')[0]).Where(name => RunEvents.Any(name.StartsWith)));
    }
}
