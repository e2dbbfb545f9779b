/*
 * Leads the tester through the screens in one fixed order, handing each stop's name to the
 * callback it was given. The steps lean on each other: the first-run screens need the save still
 * empty, and most steps end at the play menu, where the next one begins. The drawn ramp takes its
 * own path at two points, with the desk in place of the lessons, and a missed drawing in place of
 * the runs and the event.
 */
using Vaulters.Content.Levels;
using Vaulters.Playtest.Players;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Playtest.Pictures;

/// <summary>
/// Walks from an empty save through every screen, stopping at each. Those that only time or a remote value brings are called up.
/// </summary>
internal sealed class ScreenTour(Tester tester, Action<string> stop) : Tour(tester, stop)
{
    private const int SlingshotLevel = 2;

    private static readonly Setting Veteran = new(Upgrades: 4);

    public override void Run()
    {
        SeeLaunch();
        if (Variants.Current.IsDrawnRamp)
            SeeDesk();
        else
            SeeLessons();
        // From here on the save is no longer a new player's, so whatever only a beginner sees must
        // come before this.
        Veteran.Enter(Tester);
        Look("menu");
        SeeSettings();
        SeeList("garage", "vehicle", () => GameState.VehicleCount);
        SeeList("levels", "level", () => LevelSelectController.Instance.LevelParameters.Length);
        SeeTrial();
        SeeRewards();
        SeeInterruptions();
        if (Variants.Current.IsDrawnRamp)
        {
            SeeDrawnRun();
            return;
        }

        SeeRuns();
        SeeEvent();
    }

    /// <summary>
    /// A press of one second brings up the advice to hold. Two coasting runs follow, and the way
    /// back from the second stops early if the upgrade button shows, so that its lesson can be seen
    /// before the menu is reached.
    /// </summary>
    private void SeeLessons()
    {
        Tester.Press("play");
        Tester.Wait(1);
        Tester.Release();
        Look("lesson-hold");
        new Pilot(Tester, DrivingStyle.Coast).Drive();
        Tester.GoToPlayMenu();
        new Pilot(Tester, DrivingStyle.Coast).Drive();
        Tester.GoToPlayMenu(orUntil: "upgradeEngine");
        Look("lesson-upgrade");
        Tester.GoToPlayMenu();
        new Pilot(Tester, DrivingStyle.Coast).Drive();
    }

    /// <summary>The drawn ramp's lesson is the hint on its first sheet.</summary>
    private void SeeDesk()
    {
        Tester.Open("play");
        Look("desk");
        Tester.Draw((3, -35), (6, -35), (10, 14), (3, 14));
        Look("desk-drawn");
        new Pilot(Tester).Drive();
        // The stop is named after how the run really ended, so either outcome gives a fitting
        // picture.
        Look(GameState.HasWon ? "result-won" : "result", seconds: 5);
        Tester.GoToPlayMenu();
    }

    /// <summary>A line too short to reach anything, and the sheet that the miss leaves it on for the next try.</summary>
    private void SeeDrawnRun()
    {
        Setting.StrongEnoughFor(1).Enter(Tester);
        Tester.Open("play");
        RampDrawer.Miss(Tester);

        Look("result-missed", seconds: 5);
        Tester.GoToPlayMenu();
        Tester.Open("play");
        Look("desk-kept");
        Tester.GoToPlayMenu();
    }

    /// <summary>
    /// The offer must be scrolled to before it can be tapped. The garage is left and opened again
    /// after the video, and only then looked at.
    /// </summary>
    private void SeeTrial()
    {
        const string Offer = "try:2";

        Tester.Open("garage");
        Tester.ScrollTo(Offer);
        Watch(Offer);
        Tester.GoToPlayMenu();
        Tester.Open("garage");
        Look("garage-trial");
        Tester.GoToPlayMenu();
    }

    private void SeeRewards()
    {
        // This video is closed early, which brings up the question; Watch lets one play out
        // instead.
        Tester.Open("mysteryBox");
        Tester.UntilButton("closeAd");
        Look("ad");
        Tester.Tap("closeAd");
        Tester.UntilButton("ok");
        Look("question");
        Tester.GoToPlayMenu();

        var box = MysteryBox.Instance;
        // Sets the count to the full number of chunks at once, in place of watching the videos one
        // by one; the refresh then makes the box show it.
        box.MysteryVideoIndex = box.chunksPerVideoCount;
        box.RefreshContent();
        NewCarCounterManager.Instance.ShowUnlockedCarNotification(1);
        Look("unlock-notice", seconds: 2);
        Tester.Open("openBox");
        Tester.UntilButton("claim");
        Look("mystery-box");
        Tester.Tap("claim");
        Tester.GoToPlayMenu();

        GoAwayForTwoHours();
        Tester.UntilBoard(Board.offlineEarnings);
        Look("offline-earnings", seconds: 4);
        Tester.GoToPlayMenu();
    }

    private void SeeInterruptions()
    {
        SeeRateMeAndWaiting();

        // The debug button is reached through a panel that is switched on just for this stop and
        // off again after it.
        var debugPanel = Stage.Find<DebugEnabler>()!.debugPanel;
        debugPanel.SetActive(true);
        Tester.Open("debug");
        Look("debug");
        debugPanel.SetActive(false);
    }

    private void SeeRuns()
    {
        Setting.StrongEnoughFor(0).Enter(Tester);

        // A win offers the next level only when it has just opened it.
        Preferences.SetInt($"lu{LevelCatalogue.All[1].PrefsId}", 0);
        // The press is not released here: the pilot takes over a run that is already in the air,
        // once the display has been seen.
        Tester.Press("play");
        Tester.Until("the jump", () => GameState.IsFlying);
        Look("hud");
        new Pilot(Tester).Drive();
        Look(GameManager.win ? "result-won" : "result", seconds: 5);

        new Setting(Level: 1, Extreme: true).Enter(Tester);
        Look("menu-extreme");
        new Setting(Level: 1).Enter(Tester);
        new Pilot(Tester, DrivingStyle.Coast).Drive();
        Look("result-missed", seconds: 5);
        // The multiplied result can be looked at only once the video has ended and the continue
        // button is back.
        Watch("multiply");
        Tester.UntilButton("continue");
        Look("result-multiplied");
        // Called up directly, so the tour need not meet the conditions that would bring this
        // notice.
        Stage.Find<ResultScreenLoopNotif>()!.Show();
        Look("loop-notice");

        new Setting(SlingshotLevel).Enter(Tester);
        Tester.Press("play");
        Look("slingshot");
        new Pilot(Tester).Drive();
        Tester.GoToPlayMenu();
    }

    /// <summary>The last mission, so that the countdown follows. It is won by decree: this is a tour of screens.</summary>
    private void SeeEvent()
    {
        Tester.GoToPlayMenu();
        // Indices start at zero, so with five missions this is 4. It has to be set before the
        // event is opened.
        LiveOpsManager.Instance.missionIndex = LiveOpsManager.Instance.missionsCount - 1;
        Tester.Open("liveOps");
        Look("event");
        Tester.Draw((4, -35), (6, -35), (10, 20));
        Look("event-drawn");
        Tester.Open("play");
        // The mission must have been started by play before it is declared won; the result screen
        // then gets three seconds to settle.
        LiveOpsManager.Instance.LiveOpsSuccess();
        Look("event-result", seconds: 3);
        Tester.GoToPlayMenu();
        Look("menu-countdown");
    }

    /// <summary>
    /// Waits for the close button to come and then to go, without tapping it, so the video runs to
    /// its end.
    /// </summary>
    private void Watch(string button)
    {
        Tester.Open(button);
        Tester.UntilButton("closeAd");
        Tester.Until("the video's end", () => !Tester.CanTap("closeAd"));
    }
}
