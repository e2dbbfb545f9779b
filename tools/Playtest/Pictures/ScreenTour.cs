using Vaulters.Content.Levels;
using Vaulters.Playtest.Players;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Playtest.Pictures;

/// <summary>
/// Walks from an empty save through every screen, stopping at each. Those that only time or a remote value brings are called up.
/// </summary>
internal sealed class ScreenTour(Tester tester, Action<string> stop)
{
    private const int RowsToAPage = 3;
    private const int SlingshotLevel = 2;

    private static readonly Setting Veteran = new(Upgrades: 4);

    private int stops;

    public void Run()
    {
        SeeLaunch();
        if (Variants.Current.IsDrawnRamp)
            SeeDesk();
        else
            SeeLessons();
        Veteran.Enter(tester);
        Look("menu");
        SeeSettings();
        SeeList("garage", "vehicle", GameState.VehicleCount);
        SeeList("levels", "level", LevelSelectController.Instance.LevelParameters.Length);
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

    private void SeeLaunch()
    {
        Look("logo", seconds: 0.5f);
        tester.UntilButton("accept");
        Look("privacy");
        tester.GoToPlayMenu();
        Look("first-menu");
    }

    private void SeeLessons()
    {
        tester.Press("play");
        tester.Wait(1);
        tester.Release();
        Look("lesson-hold");
        new Pilot(tester, DrivingStyle.Coast).Drive();
        tester.GoToPlayMenu();
        new Pilot(tester, DrivingStyle.Coast).Drive();
        tester.GoToPlayMenu(orUntil: "upgradeEngine");
        Look("lesson-upgrade");
        tester.GoToPlayMenu();
        new Pilot(tester, DrivingStyle.Coast).Drive();
    }

    /// <summary>The drawn ramp's lesson is the hint on its first sheet.</summary>
    private void SeeDesk()
    {
        Open("play");
        Look("desk");
        tester.Draw((3, -35), (6, -35), (10, 14), (3, 14));
        Look("desk-drawn");
        new Pilot(tester).Drive();
        Look(GameState.HasWon ? "result-won" : "result", seconds: 5);
        tester.GoToPlayMenu();
    }

    /// <summary>A line too short to reach anything, and the sheet that the miss leaves it on for the next try.</summary>
    private void SeeDrawnRun()
    {
        Setting.StrongEnoughFor(1).Enter(tester);
        Open("play");
        RampDrawer.Miss(tester);

        Look("result-missed", seconds: 5);
        tester.GoToPlayMenu();
        Open("play");
        Look("desk-kept");
        tester.GoToPlayMenu();
    }

    private void SeeSettings()
    {
        Open("settings");
        Look("settings");
        Open("languages");
        Look("languages");
        tester.GoToPlayMenu();
    }

    private void SeeList(string list, string row, int rows)
    {
        Open(list);
        for (var middle = 1; middle - 1 < rows; middle += RowsToAPage)
        {
            tester.ScrollTo($"{row}:{Math.Min(middle, rows - 1)}");
            Look(list);
        }

        tester.GoToPlayMenu();
    }

    private void SeeTrial()
    {
        const string Offer = "try:2";

        Open("garage");
        tester.ScrollTo(Offer);
        Watch(Offer);
        tester.GoToPlayMenu();
        Open("garage");
        Look("garage-trial");
        tester.GoToPlayMenu();
    }

    private void SeeRewards()
    {
        Open("mysteryBox");
        tester.UntilButton("closeAd");
        Look("ad");
        tester.Tap("closeAd");
        tester.UntilButton("ok");
        Look("question");
        tester.GoToPlayMenu();

        var box = MysteryBox.Instance;
        box.MysteryVideoIndex = box.chunksPerVideoCount;
        box.RefreshContent();
        NewCarCounterManager.Instance.ShowUnlockedCarNotification(1);
        Look("unlock-notice", seconds: 2);
        Open("openBox");
        tester.UntilButton("claim");
        Look("mystery-box");
        tester.Tap("claim");
        tester.GoToPlayMenu();

        tester.SetFocus(false);
        Calendar.Shift(TimeSpan.FromHours(2));
        tester.SetFocus(true);
        tester.UntilBoard(Board.offlineEarnings);
        Look("offline-earnings", seconds: 4);
        tester.GoToPlayMenu();
    }

    private void SeeInterruptions()
    {
        RateMeController.Instance.ShowRateMeBoard();
        Look("rate-me");
        Open("later");

        BoardManager.Instance.ShowBoard(Board.waitForPM);
        Look("waiting");
        BoardManager.Instance.ShowBoard(Board.playMenu);

        var debugPanel = Stage.Find<DebugEnabler>()!.debugPanel;
        debugPanel.SetActive(true);
        Open("debug");
        Look("debug");
        debugPanel.SetActive(false);
    }

    private void SeeRuns()
    {
        Setting.StrongEnoughFor(0).Enter(tester);

        // A win offers the next level only when it has just opened it.
        Preferences.SetInt($"lu{LevelCatalogue.All[1].PrefsId}", 0);
        tester.Press("play");
        tester.Until("the jump", () => GameState.IsFlying);
        Look("hud");
        new Pilot(tester).Drive();
        Look(GameManager.win ? "result-won" : "result", seconds: 5);

        new Setting(Level: 1, Extreme: true).Enter(tester);
        Look("menu-extreme");
        new Setting(Level: 1).Enter(tester);
        new Pilot(tester, DrivingStyle.Coast).Drive();
        Look("result-missed", seconds: 5);
        Watch("multiply");
        tester.UntilButton("continue");
        Look("result-multiplied");
        Stage.Find<ResultScreenLoopNotif>()!.Show();
        Look("loop-notice");

        new Setting(SlingshotLevel).Enter(tester);
        tester.Press("play");
        Look("slingshot");
        new Pilot(tester).Drive();
        tester.GoToPlayMenu();
    }

    /// <summary>The last mission, so that the countdown follows. It is won by decree: this is a tour of screens.</summary>
    private void SeeEvent()
    {
        tester.GoToPlayMenu();
        LiveOpsManager.Instance.missionIndex = LiveOpsManager.Instance.missionsCount - 1;
        Open("liveOps");
        Look("event");
        tester.Draw((4, -35), (6, -35), (10, 20));
        Look("event-drawn");
        Open("play");
        LiveOpsManager.Instance.LiveOpsSuccess();
        Look("event-result", seconds: 3);
        tester.GoToPlayMenu();
        Look("menu-countdown");
    }

    private void Open(string button)
    {
        tester.UntilButton(button);
        tester.Tap(button);
        tester.Wait(1);
    }

    private void Watch(string button)
    {
        Open(button);
        tester.UntilButton("closeAd");
        tester.Until("the video's end", () => !Tester.CanTap("closeAd"));
    }

    private void Look(string name, float seconds = 1)
    {
        tester.Wait(seconds);
        stop($"{++stops:00}-{name}");
    }
}
