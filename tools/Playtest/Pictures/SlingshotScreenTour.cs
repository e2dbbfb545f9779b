using Vaulters.Playtest.Players;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Playtest.Pictures;

/// <summary>The slingshot's screens, from an empty save: the sweep, the pull, a flight, the page of a lost level, and the menus.</summary>
internal sealed class SlingshotScreenTour(Tester tester, Action<string> stop)
{
    private int stops;

    public void Run()
    {
        Look("logo", seconds: 0.5f);
        tester.UntilButton("accept");
        Look("privacy");
        tester.Tap("accept");
        Look("sweep", seconds: 0.6f);
        tester.GoToPlayMenu();
        Look("first-menu");

        var rest = Camera.Main!.WorldToScreen(SlingshotController.Instance!.RestPoint).XY;
        tester.Hold(rest);
        for (var step = 1; step <= 8; step++)
            tester.Move(rest - new Vector2(40, 25) * step);
        Look("pull", seconds: 0.3f);
        tester.Release();
        Look("flight", seconds: 0.8f);
        for (var car = 0; car < 3 && !GameState.CurrentBoard.Equals(Board.liveOps_resultPage); car++)
        {
            if (tester.TryUntil(() => Tester.CanTap("skip"), 5))
                tester.Tap("skip");
            tester.Wait(1.5f);
            if (SlingshotController.Instance?.CurrentCar is { afterJump: false })
            {
                tester.Hold(rest);
                tester.Move(rest - new Vector2(30, 10));
                tester.Release();
                tester.Wait(0.5f);
            }
        }

        tester.UntilButton("collect", 20);
        Look("result", seconds: 1);
        tester.GoToPlayMenu(orUntil: "upgradeEngine");
        Look("menu");
        Open("settings");
        Look("settings");
        Open("languages");
        Look("languages");
        tester.GoToPlayMenu();

        tester.SetFocus(false);
        Calendar.Shift(TimeSpan.FromHours(2));
        tester.SetFocus(true);
        if (tester.TryUntil(() => GameState.CurrentBoard == Board.offlineEarnings, 10))
            Look("offline-earnings", seconds: 4);
        tester.GoToPlayMenu();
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
