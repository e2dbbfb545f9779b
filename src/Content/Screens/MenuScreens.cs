using static Vaulters.Ui.BoardManager;

namespace Vaulters.Content.Screens;

/// <summary>Every screen that is not part of a run, from the lowest to the topmost.</summary>
public static class MenuScreens
{
    /// <param name="hasGarage">False for a product without vehicles to choose, unlock or win in a box.</param>
    public static void Build(SceneObject canvas, BoardManager manager, SfxManager sfx, QualityManager quality, bool hasGarage = true)
    {
        var boards = manager.boards;
        if (hasGarage)
            boards[(int)Board.carSelect] = GarageScreen.Build(canvas);
        boards[(int)Board.levelSelect] = LevelListScreen.Build(canvas);
        boards[(int)Board.settings] = SettingsScreen.Build(canvas, sfx, quality);
        boards[(int)Board.offlineEarnings] = OfflineEarningsScreen.Build(canvas);
        boards[(int)Board.rateMe] = RateMeScreen.Build(canvas);
        boards[(int)Board.waitForPM] = WaitingScreen.Build(canvas);
        if (hasGarage)
            UnlockNotice.Build(canvas);
        LoopNotice.Build(canvas);
        if (hasGarage)
            MysteryBoxPopup.Build(canvas);
        QuestionDialog.Build(canvas);
        DebugPanel.Build(canvas);
        StartLogo.Build(canvas);
    }
}
