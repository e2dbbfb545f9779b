using Vaulters.Content.Screens;
using Vaulters.Content.SideView;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Content.Products;

/// <summary>The side-view car's "Main": the same flow, effects and menus as the ramp jump's, round a camera that looks from the side.</summary>
internal static class FirMainScene
{
    public static void Build()
    {
        var boards = MainScene.AddBoards(MultiProjectTypeEnum.Fir);
        var camera = SideCamera.Build();
        // The track lies some 40 to 60 metres from the side camera: shadows beyond it would fall on the hills behind.
        var (game, sfx, quality) = MainScene.AddGame(camera, shadowReach: (80, 90));
        MainScene.AddLevelList(SideLevelCatalogue.BuildSettings, () => new());

        var coins = new SceneObject("Coins").Add<CoinsManager>();
        var upgrades = new SceneObject("Upgrades").Add<Car2DParameters>();
        SideTuning.Apply(upgrades);

        var hud = UiCanvas.Create("Canvas-Gameplay").Owner;
        game.canvasRect = hud.UiRect;
        boards.boards[(int)Board.gamePlay] = SideRunScreen.Build(hud, game, coins);

        var menus = MainScene.MenusCanvas();
        boards.boards[(int)Board.playMenu] = PlayMenuScreen.Build(menus, upgrades);
        boards.boards[(int)Board.resultPage] = ResultScreen.Build(menus);
        MenuScreens.Build(menus, boards, sfx, quality, hasGarage: false);
        CoinCounter.Build(menus, coins, over: boards.GetBoard(Board.offlineEarnings)!);
    }
}
