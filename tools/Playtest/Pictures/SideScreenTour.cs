using Vaulters.Playtest.Players;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Playtest.Pictures;

/// <summary>The side view's screens, from an empty save: it has no boxes, so its tour is the shorter.</summary>
internal sealed class SideScreenTour(Tester tester, Action<string> stop)
{
    private const int RowsToAPage = 3;

    private int stops;

    public void Run()
    {
        Look("logo", seconds: 0.5f);
        tester.UntilButton("accept");
        Look("privacy");
        tester.GoToPlayMenu();
        Look("first-menu");

        tester.Press("play");
        tester.Until("the jump", () => GameState.SideCar is { AfterJump: true }, Pilot.LongestRun);
        Look("hud");
        new Pilot(tester).Drive();
        Look("result", seconds: 5);

        // The menu's ways out wait for the second run, and the third begins with the lesson that buys the engine.
        tester.GoToPlayMenu();
        new Pilot(tester).Drive();
        tester.GoToPlayMenu(orUntil: "upgradeEngine");
        if (GameTutorial.IsThirdTutorialEnabled)
        {
            Look("upgrade-lesson");
            tester.GoToPlayMenu();
            new Pilot(tester).Drive();
            tester.GoToPlayMenu(orUntil: "upgradeEngine");
        }

        Look("menu");
        SeeGarage();

        Open("settings");
        Look("settings");
        Open("languages");
        Look("languages");
        tester.GoToPlayMenu();
        SeeLevels();
        SeeInterruptions();
        SeeEvent();
    }

    /// <summary>The slingshot event: its first screen, the band pulled and a car in flight.</summary>
    private void SeeEvent()
    {
        Open("liveOps");
        Look("event");
        var rest = Camera.Main!.WorldToScreen(SlingshotController.Instance!.RestPoint).XY;
        tester.Hold(rest);
        for (var step = 1; step <= 8; step++)
            tester.Move(rest - new Vector2(40, 25) * step);
        Look("event-pull", seconds: 0.3f);
        tester.Release();
        Look("event-flight", seconds: 0.8f);

        // The rest of the event is the slingshot's own, which its gallery shows; a reload brings back the menu.
        GameManager.Instance.RestartLevel();
        tester.Step();
        tester.GoToPlayMenu();
        Look("menu-after-event");
    }

    /// <summary>The garage, a page at a time.</summary>
    private void SeeGarage()
    {
        Open("garage");
        for (var middle = 1; middle - 1 < CarGarage2D.Instance!.Count; middle += RowsToAPage)
        {
            tester.ScrollTo($"vehicle:{Math.Min(middle, CarGarage2D.Instance.Count - 1)}");
            Look("garage");
        }

        tester.GoToPlayMenu();
    }

    private void SeeLevels()
    {
        // An early save has won no stars yet; the first levels are given one, two and three, so that the list shows each count.
        var levels = LevelSelectController.Instance.LevelParameters;
        for (var i = 0; i < Math.Min(3, levels.Length); i++)
            Preferences.SetInt($"ReachedStars_{levels[i].prefsID}", i + 1);

        var rows = levels.Length;
        Open("levels");
        for (var middle = 1; middle - 1 < rows; middle += RowsToAPage)
        {
            tester.ScrollTo($"level:{Math.Min(middle, rows - 1)}");
            Look("levels");
        }

        tester.GoToPlayMenu();
    }

    private void SeeInterruptions()
    {
        tester.SetFocus(false);
        Calendar.Shift(TimeSpan.FromHours(2));
        tester.SetFocus(true);
        tester.UntilBoard(Board.offlineEarnings);
        Look("offline-earnings", seconds: 4);
        tester.GoToPlayMenu();

        RateMeController.Instance.ShowRateMeBoard();
        Look("rate-me");
        Open("later");
        BoardManager.Instance.ShowBoard(Board.waitForPM);
        Look("waiting");
        BoardManager.Instance.ShowBoard(Board.playMenu);
    }

    private void Open(string button)
    {
        tester.UntilButton(button);
        tester.Tap(button);
        tester.Wait(1);
    }

    private void Look(string name, float seconds = 1)
    {
        tester.Wait(seconds);
        stop($"{++stops:00}-{name}");
    }
}
