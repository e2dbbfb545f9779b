using Vaulters.Content.Screens;
using Vaulters.Content.Vehicles;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Content.Products;

/// <summary>
/// The drawn ramp's "Main": the ramp jump's flow, shop and result page, a play menu whose press opens the drawing desk of the
/// level, and no event, since every run is drawn. Its lesson is the hint on the first sheet: the ramp jump's lessons start runs
/// themselves, which here would send the car off a pad with no ramp drawn.
/// </summary>
internal static class AlderMainScene
{
    public static void Build()
    {
        var boards = MainScene.AddBoards(MultiProjectTypeEnum.Alder);
        var camera = RunCameras.Build();
        var (game, sfx, quality) = MainScene.AddGame(camera);
        MainScene.AddLevelList(() => [.. Alder.Levels.Select(level => level.BuildSettings())], () => new());

        var (coins, points, upgrades, garage) = MainScene.AddShop(Alder.Vehicles, AlderTuning.Apply, SiblingStunts.Wreck);

        var hud = MainScene.GameplayCanvas(game);
        boards.boards[(int)Board.gamePlay] = RunScreen.Build(hud, game);
        StuntPopups.Build(UiCanvas.Create("Canvas-Dynamic", order: 1).Owner, points);

        var menus = MainScene.MenusCanvas();
        boards.boards[(int)Board.playMenu] =
            PlayMenuScreen.Build(menus, upgrades, garage, pressOpens: Board.liveOps_playMenu, hasEvent: false);
        var result = ResultScreen.Build(menus);
        VariantProgress.Build(result);
        boards.boards[(int)Board.resultPage] = result;
        boards.boards[(int)Board.liveOps_playMenu] = DrawingScreen.Build(menus);
        MenuScreens.Build(menus, boards, sfx, quality);
        CoinCounter.Build(menus, coins, over: boards.GetBoard(Board.offlineEarnings)!);
    }
}
