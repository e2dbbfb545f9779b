/*
 * Walks the slingshot game from launch to menu, stopping at each screen for a picture. The first
 * car gets the full pull through SeeShot, whose returned rest point then anchors a short pull for
 * up to three more cars, until the result page shows. Settings and a two-hour absence follow, and
 * the tour ends on the play menu.
 */
using Vaulters.Playtest.Players;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Playtest.Pictures;

/// <summary>The slingshot's screens, from an empty save: the sweep, the pull, a flight, the page of a lost level, and the menus.</summary>
internal sealed class SlingshotScreenTour(Tester tester, Action<string> stop) : Tour(tester, stop)
{
    public override void Run()
    {
        Look("logo", seconds: 0.5f);
        Tester.UntilButton("accept");
        Look("privacy");
        Tester.Tap("accept");
        Look("sweep", seconds: 0.6f);
        Tester.GoToPlayMenu();
        Look("first-menu");

        var rest = SeeShot("pull", "flight");
        for (var car = 0; car < 3 && !GameState.CurrentBoard.Equals(Board.liveOps_resultPage); car++)
        {
            if (Tester.TryUntil(() => Tester.CanTap("skip"), 5))
                Tester.Tap("skip");
            Tester.Wait(1.5f);
            // A null car fails this pattern too, so a turn with nothing left to launch only waits.
            if (SlingshotController.Instance?.CurrentCar is { afterJump: false })
            {
                Tester.Hold(rest);
                Tester.Move(rest - new Vector2(30, 10));
                Tester.Release();
                Tester.Wait(0.5f);
            }
        }

        Tester.UntilButton("collect", 20);
        Look("result", seconds: 1);
        Tester.GoToPlayMenu(orUntil: "upgradeEngine");
        Look("menu");
        SeeSettings();

        GoAwayForTwoHours();
        // The offline earnings board may stay away; after 10 seconds the tour goes on without that
        // stop.
        if (Tester.TryUntil(() => GameState.CurrentBoard == Board.offlineEarnings, 10))
            Look("offline-earnings", seconds: 4);
        Tester.GoToPlayMenu();
    }
}
