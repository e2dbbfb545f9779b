using Vaulters.Content.Kit;
using Vaulters.Ui;

namespace Vaulters.Game.Tests.Economy;

/// <summary>Where the play menu's passing pieces come to rest among the ones that are always there.</summary>
public sealed class PlayMenuLayoutTests : MainSceneTest
{
    private static readonly string[] Fixed =
        ["Balance", "Level", "Settings", "Garage", "Mystery box", "Levels", "Event", "Extreme", "Invitation", "engine", "boost", "bonus"];

    [Fact]
    public void The_unlock_notice_and_the_extreme_ribbon_stand_clear_of_every_control_and_of_the_banner()
    {
        Store(("lu2", 1));
        Open();
        ExtremeModeController.Instance.SwitchMode();
        UnlockCarNotification.Instance.ShowNotification(0, 1, null);
        RunSeconds(2);

        var free = Rect.Between(new(Theme.Margin, Theme.BannerHeight), Screen.Size - new Vector2(Theme.Margin));
        foreach (var name in (string[])["notice", "Extreme ribbon"])
        {
            var area = AreaOf(name);
            Assert.True(area.Intersect(free) == area, $"'{name}' at {area} leaves {free}.");

            // The notice passes over the ribbon for its few seconds; neither may hide a control.
            foreach (var other in Fixed)
                Assert.True(Overlap(area, AreaOf(other)) < 1, $"'{name}' at {area} covers '{other}' at {AreaOf(other)}.");
        }
    }

    [Fact]
    public void A_tile_s_countdown_hangs_a_full_gap_below_it()
    {
        Open();
        RunSeconds(2);

        foreach (var (tile, pill) in (ReadOnlySpan<(string, string)>)[("Garage", "Next vehicle"), ("Event", "Countdown")])
        {
            var (above, below) = (AreaOf(tile), Stage.FindObject("Play menu")!.Find(pill, includeInactive: true)!.UiRect.ScreenArea);
            Assert.Equal(Theme.Gap, above.Min.Y - below.Max.Y, 0.5f);
        }
    }

    private static Rect AreaOf(string name)
    {
        // The menu's own pieces first, as other screens reuse some of their names.
        var found = Stage.FindObject("Play menu")?.Find(name, includeInactive: false) ?? Stage.FindObject(name);
        return found?.UiRect.ScreenArea ?? throw new InvalidOperationException($"There is no '{name}' on the screen.");
    }

    private static float Overlap(Rect a, Rect b) => a.Intersect(b).Size is var shared ? shared.X * shared.Y : 0;
}
