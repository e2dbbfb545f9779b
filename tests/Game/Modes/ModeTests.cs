/*
 * Exercises the missions of the live events, the timer that locks the next event, and a label that
 * follows extreme mode. LiveOps builds a manager with three missions; the tests set its kind and
 * variant before InitMissions or the timer reads them. Waits pass partly by running frames and
 * partly by shifting the calendar, so hours need not be simulated.
 */
namespace Vaulters.Tests.Modes;

public sealed class ModeTests : EngineTest
{
    /// <summary>
    /// Three missions give indexes 0 to 2, so 3 and -4 both fall back to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-4, 0)]
    public void A_stored_mission_outside_the_list_reads_as_the_first(int stored, int played)
    {
        Preferences.SetInt("lomi", stored);
        var liveOps = LiveOps();
        liveOps.InitMissions(startFrom0: false);
        Assert.Same(liveOps.missionsParameters[played], liveOps.currentParameters);
    }

    /// <summary>
    /// With 1 stored, the draw event shows the mission's place counted from one, 2 of 3; the
    /// slingshot's figure does not follow that index.
    /// </summary>
    [Theory]
    [InlineData(LiveOpsEnumType.DrawMode, "TARGET 2/3")]
    [InlineData(LiveOpsEnumType.Slingshot2D, "3/3")]
    public void The_mission_counter_counts_what_the_kind_of_event_asks_for(LiveOpsEnumType kind, string shown)
    {
        Preferences.SetInt("lomi", 1);
        var counter = UiCanvas.Create("Canvas").Owner.AddRect("Counter", Placement.Fill()).Add<TextWidget>();
        var liveOps = LiveOps();
        (liveOps.liveOpsType, liveOps.missionTxt) = (kind, counter);
        liveOps.InitMissions(startFrom0: false);
        Assert.Equal(shown, counter.Text);
    }

    /// <summary>
    /// Two minutes are gone when the text is read: one completed variant waits 5 minutes and leaves
    /// 3, eight wait 6 hours and leave 5:58, and debug cuts those 6 hours to 6 minutes.
    /// </summary>
    [Theory]
    [InlineData(1, false, "03:00")]
    [InlineData(8, false, "05:58:00")]
    [InlineData(8, true, "04:00")]
    public void The_wait_grows_with_each_completed_variant_and_runs_out_by_itself(int completed, bool debug, string leftAfterTwoMinutes)
    {
        var opened = 0;
        LiveOpsTimer.UnlockedLiveOpsEvent += () => opened++;
        DebugController.IsDebugEnabled = debug;
        new SceneObject("Game").Add(new GameManager { Enabled = false });
        LiveOps().variantIndex = completed;
        var timer = new SceneObject("Timer").Add<LiveOpsTimer>();
        Assert.True(timer.LiveOpsUnlocked);

        timer.SetUpLiveOpsTimer(startTimer: true);
        RunSeconds(120);
        Assert.Equal((false, leftAfterTwoMinutes), (timer.LiveOpsUnlocked, timer.TimeToUnlockString));

        Calendar.Shift(TimeSpan.FromSeconds(timer.TimeToUnlock));
        RunSeconds(3);
        // TimeStart reads -1 once no countdown is running.
        Assert.Equal((1, -1), (opened, timer.TimeStart));
    }

    /// <summary>
    /// The wait stops growing at the third completed variant: 7 gives the same 1800 seconds as 3.
    /// </summary>
    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 900)]
    [InlineData(3, 1800)]
    [InlineData(7, 1800)]
    public void The_slingshot_event_locks_from_its_own_table(int completed, int seconds)
    {
        var liveOps = LiveOps();
        (liveOps.liveOpsType, liveOps.variantIndex) = (LiveOpsEnumType.Slingshot2D, completed);
        Assert.Equal(seconds, new SceneObject("Timer").Add<LiveOpsTimer>().TimeIntervalForNextLiveOps);
    }

    [Fact]
    public void A_countdown_runs_to_the_end_it_had_when_it_began()
    {
        var opened = 0;
        LiveOpsTimer.UnlockedLiveOpsEvent += () => opened++;
        new SceneObject("Game").Add(new GameManager { Enabled = false });
        var liveOps = LiveOps();
        liveOps.variantIndex = 1;
        var timer = new SceneObject("Timer").Add<LiveOpsTimer>();
        RunFrames(1);
        timer.SetUpLiveOpsTimer(startTimer: true);

        // Another completed variant would have a longer wait; the one that is running keeps its own.
        liveOps.variantIndex = 6;
        // One completed variant waits 300 seconds; the 2 beyond that let the timer notice.
        RunSeconds(302);
        Assert.Equal((1, -1), (opened, timer.TimeStart));
    }

    [Fact]
    public void A_label_follows_extreme_mode_in_a_scene_without_the_switch()
    {
        Preferences.SetInt("ExtremeMode", 1);
        var label = UiCanvas.Create("Canvas").Owner.AddRect("Label", Placement.Fill()).Add<TextWidget>();
        label.Owner.Add(new ExtremeModeObject { swapTextColor = true, extremeOnColor = Colour.Black });
        label.Owner.SetActive(false);
        Assert.Equal(Colour.Black, label.Colour);
    }

    /// <summary>
    /// The missions are separate instances because Assert.Same tells them apart by reference.
    /// </summary>
    private static LiveOpsManager LiveOps() =>
        new SceneObject("Live ops").Add(new LiveOpsManager { missionsParameters = [new(), new(), new()] });
}
