/*
 * Exercises a run from start to end: counting attempts, clearing state on reload, cutting off
 * effects, falling back for old saves, formatting a countdown and reporting events. Most tests
 * call Open, which launches the game and waits for the play menu, and then drive the GameManager
 * singleton directly. Anything stored in Preferences has to be written before Open or before the
 * manager is created, because it is read from there.
 */
namespace Vaulters.Game.Tests.Play;

public sealed class GameFlowTests : PlayTest
{
    private static GameManager Game => GameManager.Instance;

    [Fact]
    public void A_run_starts_once_and_only_when_its_level_is_there()
    {
        Open();
        var before = Game.AttemptsCounter;
        // No frame runs between this load and the next call, so the level is still absent and the
        // start must be refused without counting an attempt.
        Levels.LoadCurrentLevel();
        Game.StartGameplay();
        Assert.False(GameManager.inGameplay);

        WaitForPlayMenu();
        Game.StartGameplay();
        Game.StartGameplay();
        Assert.Equal((true, before + 1, 1), (GameManager.inGameplay, Game.AttemptsCounter, Game.AttemptsPerLevel));
    }

    [Fact]
    public void A_reload_forgets_what_the_last_levels_objects_had_flagged()
    {
        Open();
        // These flags are static and outlive the scene's objects, so a new level would inherit
        // them unless the reload clears them.
        FinishTarget.IsDone = FinishTarget.IsShredding = FinishTrigger.IsDone = SpikesTrigger.IsOnSpikes = TriggerReset.isReseted = true;
        Time.Scale = 0.2f;
        Reload();

        Assert.False(
            FinishTarget.IsDone || FinishTarget.IsShredding || FinishTrigger.IsDone || SpikesTrigger.IsOnSpikes || TriggerReset.isReseted);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_run_that_ends_in_mid_boost_leaves_no_flames_shake_or_wind()
    {
        Open();
        // DriveOffTheRamp leaves the pointer held, so the run is cut off while the boost is still
        // on.
        DriveOffTheRamp();
        Assert.True(CameraMove.Instance.Shake);
        Game.EndGameplay();

        Assert.False(CameraMove.Instance.Shake);
        Assert.DoesNotContain(Vehicle.boostParticlesOnVehicle, flame => flame.emitting);
        Assert.False(SfxManager.Instance.IsPlaying(Vehicle.flyLoopClip));
    }

    [Fact]
    public void A_save_from_before_the_ended_runs_were_counted_starts_from_its_started_runs()
    {
        Preferences.SetInt("attemptsCounter", 7);
        // The PlayTest constructor has stored 5 under this key; it must be deleted for the
        // fallback to the started runs, 7 here, to be reached.
        Preferences.Delete("attemptsEndCounter");
        Assert.Equal(7, new SceneObject("Game").Add(new GameManager { Enabled = false }).AttemptsEndCounter);
    }

    /// <summary>
    /// 3725 seconds are 1 × 3600 + 2 × 60 + 5, hence 01:02:05. With 59 the hours are left out, and
    /// a negative time is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(-70, "00:00")]
    public void A_countdown_shows_hours_only_when_there_are_some(int seconds, string shown) =>
        Assert.Equal(shown, new GameManager().GetTimeString(seconds));

    [Fact]
    public void Events_describe_the_players_situation_and_a_milestone_is_sent_once()
    {
        // The stored index counts from zero and the event from one, so 4 is reported as 5.
        Preferences.SetInt("engineUpgradeIndex", 4);
        Open();
        Game.StartGameplay();
        EventManager.LogZarnoweEventy(0, 0.596f);
        // 0.95 also lies beyond the 30 and 60 marks, yet the list below holds each of them once,
        // in order.
        EventManager.LogZarnoweEventy(0, 0.95f);
        EventManager.LogTryLevelForVideoEvent(2);

        Assert.Equal(
            [
                "LEVEL_START_1 CAR_ID=1 ENGINE_UPGRADE_LEVEL=5 BOOST_UPGRADE_LEVEL=1 BONUS_UPGRADE_LEVEL=1",
                "level_0_30", "level_0_60", "level_0_90",
                "TRY_LEVEL_FOR_VIDEO LEVEL_ID=1 LEVEL_TOTAL_ID=1 TRY_LEVEL_ID=2",
            ],
            Told("analytics").Where(entry => entry.Contains("level_", StringComparison.OrdinalIgnoreCase)));
    }
}
