/*
 * Builds the side-view car's main scene, as the builder that FirProduct registers for it. Boards
 * and camera come first, then the game, level list and managers, and last the canvases and screens
 * that are wired to them. Each screen is stored in the board table under its Board value, which is
 * how the rest of the game finds it. The order matters, because later calls read what earlier ones
 * have made.
 */
using Vaulters.Content.Screens;
using Vaulters.Content.SideView;
using Vaulters.Content.SideView.Slingshot;
using Vaulters.Content.SideView.Vehicles;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Content.Products;

/// <summary>The side-view car's "Main": the same flow, effects and menus as the ramp jump's, round a camera that looks from the side.</summary>
internal static class FirMainScene
{
    public static void Build()
    {
        var boards = MainScene.AddBoards(MultiProjectTypeEnum.Fir);
        var camera = SideCamera.Build();
        SlingshotEvent.Frame(camera);
        // The track lies some 40 to 60 metres from the side camera: shadows beyond it would fall on the hills behind.
        var (game, sfx, quality) = MainScene.AddGame(camera, shadowReach: (80, 90));
        MainScene.AddLevelList(SideLevelCatalogue.BuildSettings, SlingshotRange.BuildSettings);
        var liveOps = SlingshotEvent.AddManagers();

        var coins = new SceneObject("Coins").Add<CoinsManager>();
        var upgrades = new SceneObject("Upgrades").Add<Car2DParameters>();
        var garage = new SceneObject("Garage").Add(new CarGarage2D { prices = SideCars.Prices });
        SideTuning.Apply(upgrades);

        var hud = MainScene.GameplayCanvas(game);
        boards.boards[(int)Board.gamePlay] = SideRunScreen.Build(hud, game, coins);
        // The slingshot run gets an empty board of its own on the same canvas; its display is
        // built separately on a canvas of order 1.
        boards.boards[(int)Board.gamePlayLO] = hud.AddBoard("Slingshot run");
        SlingshotHud.Build(UiCanvas.Create("Canvas-Slingshot HUD", order: 1).Owner, game, liveOps);

        var menus = MainScene.MenusCanvas();
        var playMenu = PlayMenuScreen.Build(menus, upgrades, garage);
        boards.boards[(int)Board.playMenu] = playMenu;
        SlingshotEvent.AddEntry(playMenu);
        // Reads the engine upgrade button from upgrades, so it must come after the play menu,
        // which is built with that same object.
        TutorialScreen.Build(menus, upgrades.engineUpgradeButton.Owner, boost: null);
        boards.boards[(int)Board.liveOps_playMenu] = SlingshotEvent.BuildMenu(menus, liveOps);
        boards.boards[(int)Board.liveOps_resultPage] = MissionResultScreen.Build(menus, liveOps);
        boards.boards[(int)Board.resultPage] = ResultScreen.Build(menus);
        MenuScreens.Build(menus, boards, sfx, quality, hasGarage: false);
        // Set after MenuScreens.Build, which is told there is no garage, so the side-view garage
        // is what ends up in this slot.
        boards.boards[(int)Board.carSelect] = SideGarageScreen.Build(menus);
        // Stays last: the offline earnings board is not assigned in this method, so it must
        // already have been filled in by a call that was given boards.
        CoinCounter.Build(menus, coins, over: boards.GetBoard(Board.offlineEarnings)!);
    }
}
