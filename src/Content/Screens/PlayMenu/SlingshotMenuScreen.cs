using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The slingshot's menu: the shop of two tracks and the settings; pulling the band itself starts the level.</summary>
internal static class SlingshotMenuScreen
{
    public static BoardAnim Build(SceneObject canvas, Car2DParameters upgrades)
    {
        var board = canvas.AddBoard("Play menu");
        board.cacheBonusTypes = [GlimPluginsBinding.BonusType.upgrade_engine, GlimPluginsBinding.BonusType.upgrade_bonus];
        var corner = Placement.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.SmallButton, Theme.SmallButton);
        board.Slides(board.Owner.AddRect("Settings", corner), AnimDirection.up)
            .AddButton("settings", Placement.Fill(), Skin.Blue).WithIcon("gear").Opens(BoardManager.Board.settings);
        UpgradeCards.Build(board, upgrades);
        return board;
    }
}
