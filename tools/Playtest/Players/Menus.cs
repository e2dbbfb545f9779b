using Vaulters.Host.Offline;

namespace Vaulters.Playtest.Players;

/// <summary>
/// Finds the way between runs, as a player who watches no videos does, but for one that opens a level that nothing else opens.
/// </summary>
internal static class Menus
{
    /// <summary>Real seconds that a video may take to come, and then to play.</summary>
    private const float VideoPatience = 30;

    /// <summary>The buttons that lead on towards the next run, the most pressing first.</summary>
    private static readonly string[] WaysOn = ["accept", "closeAd", "ok", "claim", "nextLevel", "collect", "continue"];

    /// <summary>
    /// Collects, closes and goes back until a run can be started, or the upgrade lesson has started one. Leaves the event.
    /// </summary>
    /// <param name="orUntil">A button at which to stop short.</param>
    public static void GoToPlayMenu(this Tester tester, string? orUntil = null)
    {
        const float Glance = 0.25f;

        // A pop-up may still be on its way when the menu first shows, so it has to stay clear for a moment. The slingshot game has no
        // start button whose sliding in takes up part of that moment, and a first start's notice comes 1.5 s in.
        var clearGlances = Variants.Current.IsMissionsOnly ? 10 : 4;

        var deadline = Time.Real + Tester.DefaultPatience;
        for (var clear = 0; clear < clearGlances && (!GameManager.inGameplay || GameManager.liveOps); tester.Wait(Glance))
        {
            var buttons = UiProbe.Buttons().ConvertAll(button => button.Name);
            if (orUntil is not null && buttons.Contains(orUntil))
                return;

            var next = WayOn(buttons);
            clear = next is null && (buttons.Contains("play") || Variants.Current.IsMissionsOnly)
                && GameState.CurrentBoard == BoardManager.Board.playMenu ? clear + 1 : 0;
            if (next == "nextLevel" && LevelSelectController.Instance.CanShowVideoContentForUnlockNextLevel)
            {
                tester.WatchVideo(next);
            }
            else if (next is not null)
            {
                tester.Tap(next);
            }
            else if (IsInEventShot)
            {
                // Once its first car has been pulled, an event's slingshot offers no way out but to shoot the rest.
                new Slinger(tester).PlayLevel();
                deadline = Time.Real + Tester.DefaultPatience;
            }

            if (Time.Real > deadline)
                throw new StepFailedException(
                    $"No way leads on from the board '{GameState.CurrentBoard}', with {string.Join(", ", buttons)}.");
        }
    }

    /// <summary>Waits for a button, taps it, and gives whatever it opens a second to come in.</summary>
    public static void Open(this Tester tester, string button)
    {
        tester.UntilButton(button);
        tester.Tap(button);
        tester.Wait(1);
    }

    /// <summary>Taps a button that plays a video, and lets the video run to its end.</summary>
    private static void WatchVideo(this Tester tester, string button)
    {
        tester.Tap(button);
        tester.Until("the video", () => AdOverlay.IsOpen, VideoPatience);
        tester.Until("the video's end", () => !AdOverlay.IsOpen, VideoPatience);
    }

    private static bool IsInEventShot => GameManager.liveOps && GameManager.inGameplay && SlingshotController.Instance is not null;

    private static string? WayOn(List<string> buttons) =>
        WaysOn.Concat(GameTutorial.IsThirdTutorialEnabled ? ["upgradeEngine", "upgradeBoost"] : ["back"]).FirstOrDefault(buttons.Contains);
}
