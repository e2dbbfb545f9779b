using Vaulters.Playtest.Players;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Playtest.Pictures;

/// <summary>The side view's screens, from an empty save: it has no boxes, so its tour is the shorter.</summary>
internal sealed class SideScreenTour(Tester tester, Action<string> stop) : Tour(tester, stop)
{
    public override void Run()
    {
        SeeLaunch();

        Tester.Press("play");
        Tester.Until("the jump", () => GameState.SideCar is { AfterJump: true }, Pilot.LongestRun);
        Look("hud");
        new Pilot(Tester).Drive();
        Look("result", seconds: 5);

        // The menu's ways out wait for the second run, and the third begins with the lesson that buys the engine.
        Tester.GoToPlayMenu();
        new Pilot(Tester).Drive();
        Tester.GoToPlayMenu(orUntil: "upgradeEngine");
        if (GameTutorial.IsThirdTutorialEnabled)
        {
            Look("upgrade-lesson");
            Tester.GoToPlayMenu();
            new Pilot(Tester).Drive();
            Tester.GoToPlayMenu(orUntil: "upgradeEngine");
        }

        Look("menu");
        SeeList("garage", "vehicle", () => CarGarage2D.Instance!.Count);

        SeeSettings();
        SeeLevels();
        SeeInterruptions();
        SeeEvent();
    }

    /// <summary>The slingshot event: its first screen, the band pulled and a car in flight.</summary>
    private void SeeEvent()
    {
        Tester.Open("liveOps");
        Look("event");
        SeeShot("event-pull", "event-flight");

        // The rest of the event is the slingshot's own, which its gallery shows; a reload brings back the menu.
        GameManager.Instance.RestartLevel();
        Tester.Step();
        Tester.GoToPlayMenu();
        Look("menu-after-event");
    }

    private void SeeLevels()
    {
        // An early save has won no stars yet; the first levels are given one, two and three, so that the list shows each count.
        var levels = LevelSelectController.Instance.LevelParameters;
        for (var i = 0; i < Math.Min(3, levels.Length); i++)
            Preferences.SetInt($"ReachedStars_{levels[i].prefsID}", i + 1);

        SeeList("levels", "level", () => levels.Length);
    }

    private void SeeInterruptions()
    {
        GoAwayForTwoHours();
        Tester.UntilBoard(Board.offlineEarnings);
        Look("offline-earnings", seconds: 4);
        Tester.GoToPlayMenu();
        SeeRateMeAndWaiting();
    }
}
