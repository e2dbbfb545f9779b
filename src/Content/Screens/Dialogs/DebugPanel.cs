/*
 * Builds a tab that folds a sheet of three switches and a coin button in and out, and hands the
 * switches and the panel round them to DebugEnabler, which sits on the root so that hiding the
 * panel leaves it active.
 */
namespace Vaulters.Content.Screens;

/// <summary>The developer's switches, folded behind a spanner. All of it stays hidden unless a remote value asks for it.</summary>
internal static class DebugPanel
{
    /// <summary>
    /// Three rows end at 36 + 3 × 120 = 396 and the coin button starts at 620 - 56 - 144 = 420, so
    /// a fourth row would run into it.
    /// </summary>
    private const float RowHeight = 120;

    public static void Build(SceneObject canvas)
    {
        var root = canvas.AddRect("Debug");
        var panel = root.AddRect("Panel");
        var sheet = panel.AddPanel("Switches", Placement.Centred(760, 620, y: -120));
        sheet.SetActive(false);
        Toggle AddSwitch(int row, string name, string key) =>
            sheet.AddToggle(name, Placement.AcrossTop(36 + row * RowHeight, RowHeight, 48), key);

        var enabler = root.Add(new DebugEnabler
        {
            debugPanel = panel,
            debugToggles =
            [
                AddSwitch(0, "debugMarketing", "debug_marketing"),
                AddSwitch(1, "debugHud", "debug_hud"),
                AddSwitch(2, "debugTeleport", "debug_teleport"),
            ],
        });
        sheet.AddButton("debugCoins", Placement.AcrossBottom(56, 144, 48), Skin.Gold).With("coin", "debug_coins").Calls(enabler.AddCoins);

        var tab = panel.AddRect("debug", Placement.At(Anchor.Top, 0, -348, Theme.SmallButton, Theme.SmallButton));
        tab.Add<TouchArea>();
        tab.AddSlab("Body", Placement.Fill(), Skin.Orange).Owner.AddIcon("wrench", Placement.Fill(10));
        // The sheet itself serves as the toggle's mark, so it shows while the tab is on.
        tab.Add(new Toggle { Mark = sheet });
    }
}
