using Vaulters.Playtest.Players;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Playtest.Pictures;

/// <summary>The side view's screens, from an empty save: it has no garage, boxes or event, so its tour is the shorter.</summary>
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
        tester.GoToPlayMenu(orUntil: "upgradeEngine");
        Look("menu");

        Open("settings");
        Look("settings");
        Open("languages");
        Look("languages");
        tester.GoToPlayMenu();
        SeeLevels();
        SeeInterruptions();
    }

    private void SeeLevels()
    {
        var rows = LevelSelectController.Instance.LevelParameters.Length;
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
