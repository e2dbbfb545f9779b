using Vaulters.Content.Screens;
using Vaulters.Content.SideView;
using Vaulters.Content.SideView.Slingshot;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Content.Products;

/// <summary>The slingshot's "Main": the side view's flow and shop, with the live-ops machinery on which every level is played.</summary>
internal static class IlexMainScene
{
    /// <summary>A level pays this much when it is won, and a third of it when it is lost.</summary>
    private const int LevelReward = 150;

    public static void Build()
    {
        var boards = MainScene.AddBoards(MultiProjectTypeEnum.Ilex);
        var camera = SlingshotCamera.Build();
        var (game, sfx, quality) = MainScene.AddGame(camera);
        MainScene.AddLevelList(() => [SlingshotRange.BuildSettings()], SlingshotRange.BuildSettings);
        var liveOps = AddLiveOps();

        var coins = new SceneObject("Coins").Add<CoinsManager>();
        var upgrades = new SceneObject("Upgrades").Add<Car2DParameters>();
        SideTuning.Apply(upgrades);

        var hud = MainScene.GameplayCanvas(game);
        boards.boards[(int)Board.gamePlayLO] = hud.AddBoard("Run");
        // Its aiming screen is the play menu, with the upgrade cards along the bottom.
        SlingshotHud.Build(UiCanvas.Create("Canvas-Slingshot HUD", order: 1).Owner, game, liveOps, lookAheadBottom: UpgradeCards.Top + Theme.Gap);

        var menus = MainScene.MenusCanvas();
        boards.boards[(int)Board.playMenu] = SlingshotMenuScreen.Build(menus, upgrades);
        boards.boards[(int)Board.liveOps_resultPage] = MissionResultScreen.Build(menus, liveOps);
        MenuScreens.Build(menus, boards, sfx, quality, hasGarage: false);
        CoinCounter.Build(menus, coins, over: boards.GetBoard(Board.offlineEarnings)!);
    }

    private static LiveOpsManager AddLiveOps()
    {
        var managers = new SceneObject("Live ops");
        managers.Add<LiveOpsTimer>();
        return managers.Add(new LiveOpsManager
        {
            liveOpsType = LiveOpsEnumType.Slingshot2D,
            missionsParameters = [new() { rewardValue = LevelReward }],
            // The result page is left out: a lost level's "out of ammo" stays a moment over it, and the HUD leaves it by itself.
            hideGuiOnBoards = [Board.settings, Board.languages, Board.offlineEarnings, Board.rateMe],
        });
    }
}
