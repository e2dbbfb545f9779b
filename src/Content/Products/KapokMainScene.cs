using Vaulters.Content.MatchRace;
using Vaulters.Content.Screens;
using Vaulters.Content.Sounds;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Content.Products;

/// <summary>
/// The match race's "Main": the race's controllers with every vehicle and every kind of ground under them, its camera, and its
/// screens. There is no level to load: each race is generated, and the scene is built anew after it.
/// </summary>
internal static class KapokMainScene
{
    public static void Build()
    {
        var boards = MainScene.AddBoards(MultiProjectTypeEnum.Kapok);

        var camera = RaceWorld.Build();
        // The race has none of the ramp jump's world effects, only their sounds.
        var (game, sfx, quality) =
            MainScene.AddGame(camera, sounds: () => new SceneObject("Sound").Add(new SfxManager { clips = SoundBank.All }));
        var coins = new SceneObject("Coins").Add<CoinsManager>();

        AddRace();
        Rivals.Build();
        RaceCoins.Build();

        var hud = MainScene.GameplayCanvas(game);
        NameTags.Build(hud);
        boards.boards[(int)Board.gamePlay] = RaceHud.Build(hud);
        var row = SwitchRow.Build(hud);

        var menus = MainScene.MenusCanvas();
        boards.boards[(int)Board.playMenu] = PickerScreen.Build(menus, row);
        boards.boards[(int)Board.resultPage] = RaceResultScreen.Build(menus);
        boards.boards[(int)Board.carSelect] = RacerShopScreen.Build(menus);
        boards.boards[(int)Board.settings] = SettingsScreen.Build(menus, sfx, quality);
        boards.boards[(int)Board.rateMe] = RateMeScreen.Build(menus);
        boards.boards[(int)Board.waitForPM] = WaitingScreen.Build(menus);
        QuestionDialog.Build(menus);
        DebugPanel.Build(menus);
        StartLogo.Build(menus);
        CoinCounter.Build(menus, coins, over: boards.GetBoard(Board.settings)!, spentBeside: true);
        RacerShopScreen.ShowBalance(boards.GetBoard(Board.carSelect)!, coins);
    }

    /// <summary>The controller stands at the world's origin: the row of chunks and both racers are laid out from there.</summary>
    private static void AddRace()
    {
        var race = new SceneObject("Race");
        var rival = new SceneObject("Rival", race);
        rival.Transform.LocalPosition = new(0, 0, Lanes.Opponent);
        var vehicles = new SceneObject("Vehicles", race);
        RacerGarage.Park(vehicles);
        vehicles.Add(new CarTypeController
        {
            defaultUnlockedCars = RacerGarage.FreeTypes,
            vehicleSpeed = RaceWorld.RaceSpeed,
            opponentParent = rival.Transform,
            carParams = RacerGarage.Catalogue(),
        });

        var chunks = new SceneObject("Chunks", race);
        var controller = chunks.Add(new ChunkTypeController());
        ChunkTemplates.Lay(controller);
        controller.finishChunk = FinishArea.Build(race);
    }
}
