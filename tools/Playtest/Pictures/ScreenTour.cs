using Vaulters.Playtest.Players;

namespace Vaulters.Playtest.Pictures;

/// <summary>Walks from an empty save through every screen, stopping at each.</summary>
internal sealed class ScreenTour(Tester tester, string language, Action<string> stop)
{
    public void Run()
    {
        Look("privacy", seconds: 3);
        new Setting(Level: 0, Upgrades: 4).Enter(tester);
        Open("settings");
        Open("languages");
        tester.ScrollTo($"language:{language}");
        tester.Tap($"language:{language}");
        Look("languages");
        tester.GoToPlayMenu();
        Look("menu");
        foreach (var board in (string[])["settings", "garage", "levels"])
        {
            Open(board);
            Look(board);
            tester.GoToPlayMenu();
        }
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
        stop(name);
    }
}
