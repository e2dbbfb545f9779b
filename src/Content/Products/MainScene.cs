using UI.Languages;
using Utils;
using Vaulters.Content.Effects;
using Vaulters.Content.Levels;
using Vaulters.Content.LiveOps;
using Vaulters.Content.Screens;
using Vaulters.Content.Vehicles;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Content.Products;

/// <summary>The managers, cameras and screens that every level is loaded beside. It is built anew after every run.</summary>
internal static class MainScene
{
    public static void Build(RampJump product)
    {
        var boards = AddBoards(product.Variant);
        if (product.FirstLanguage is { } first)
            LeadWith(boards.boards[(int)Board.languages]!.Owner.Require<LanguagesPanel>(), first);

        var traits = Variants.Of(product.Variant);
        var camera = RunCameras.Build(framesAHero: traits.IsFlyingFigure);
        var (game, sfx, quality) = AddGame(camera);
        AddLevelList(() => LevelCatalogue.BuildSettings(product.Levels), DrawingEvent.BuildSettings);
        var liveOps = DrawingEvent.AddManagers();

        var (coins, points, upgrades, garage) = AddShop(product.Vehicles, product.Tuning, product.Stunts);

        var hud = GameplayCanvas(game);
        // A flying hero has no boost tank, and his target lies along the horizon, under the running counter's usual place: the
        // counter takes the boost bar's.
        boards.boards[(int)Board.gamePlay] = RunScreen.Build(hud, game, hasBoostTank: !traits.IsFlyingFigure);
        StuntPopups.Build(UiCanvas.Create("Canvas-Dynamic", order: 1).Owner, points, countsBesideSpeedometer: traits.IsFlyingFigure);

        var menus = MenusCanvas();
        boards.boards[(int)Board.playMenu] = PlayMenuScreen.Build(menus, upgrades, garage);
        if (traits.IsChineseBuild)
            SuitChineseStores(boards.boards[(int)Board.playMenu]!, menus.Find("Cross-promotion")!);
        TutorialScreen.Build(menus, upgrades.engineUpgradeButton.Owner, upgrades.tiresUpgradeButton.Owner);
        boards.boards[(int)Board.resultPage] = ResultScreen.Build(menus);
        boards.boards[(int)Board.liveOps_playMenu] = MissionScreen.Build(menus, liveOps);
        boards.boards[(int)Board.liveOps_resultPage] = MissionResultScreen.Build(menus, liveOps);
        MenuScreens.Build(menus, boards, sfx, quality);
        CoinCounter.Build(menus, coins, over: boards.GetBoard(Board.offlineEarnings)!);
    }

    /// <summary>
    /// The Chinese stores take no promotion of other games, and ask for the advice on healthy play on the menu, where the banner
    /// of other builds would stand.
    /// </summary>
    private static void SuitChineseStores(BoardAnim playMenu, SceneObject promotion)
    {
        const float Above = 36;
        const float Height = 132;

        var advice = playMenu.Controls(playMenu.Owner.AddRect("Health advice", Placement.AcrossBottom(Above, Height, Theme.Margin)),
            GuiRectAnim.AnimDirection.down);
        advice.AddLabel("health_advice", Placement.Fill(), TextLook.Outlined(36).Wrapped());
        advice.SetActive(false);
        playMenu.Owner.Add(new DisableOnChineseBuild { disableThisObject = false, disableObjects = [promotion], enableObjects = [advice] });
    }

    /// <summary>Puts a language at the head of the list, and starts a player who has never chosen one in it.</summary>
    private static void LeadWith(LanguagesPanel panel, string language)
    {
        panel.languageOrder = [language, .. panel.languageOrder.Where(other => other != language)];
        if (!Preferences.Has(LanguagesPanel.LanguagePrefsKey))
            Preferences.SetString(LanguagesPanel.LanguagePrefsKey, language);
    }

    /// <summary>The product's own mark and the board manager, with the languages panel that every text waits for.</summary>
    internal static BoardManager AddBoards(MultiProjectTypeEnum variant)
    {
        new SceneObject("Variant").Add(new MultiProjectTypeConfig { projectType = variant });
        var boards = new SceneObject("Boards").Add<BoardManager>();

        // The languages panel restores the stored language, so it is created before anything that writes a text.
        boards.boards[(int)Board.languages] = LanguagesScreen.Build(UiCanvas.Create("Canvas-Languages", order: 2).Owner);
        return boards;
    }

    /// <summary>The game's flow, effects, quality, input and outside services, around the product's camera.</summary>
    /// <param name="shadowReach">How far from the camera shadows fall, in the menus and in a run, if not as in the ramp jump.</param>
    /// <param name="sounds">Makes the sound player instead of the ramp jump's world effects, for a product that has none of them.</param>
    internal static (GameManager Game, SfxManager Sfx, QualityManager Quality) AddGame(Camera camera, (float, float)? shadowReach = null,
        Func<SfxManager>? sounds = null)
    {
        var game = new SceneObject("Game").Add(new GameManager { cam = camera });
        game.Owner.Add<ApplicationPauseHelper>();
        var sfx = sounds is null ? WorldEffects.Build(camera.Owner, shadowReach) : sounds();
        var quality = new SceneObject("Quality").Add<QualityManager>();
        new SceneObject("Input").Add<UiEventSystem>().Owner.Add<UiInputController>();
        AddServices();
        return (game, sfx, quality);
    }

    /// <summary>The ramp jump's purse, stunt points, upgrades and garage, with what the product's upgrades and stunts are worth.</summary>
    internal static (CoinsManager Coins, PointsManager Points, CarParameterManager Upgrades, NewCarCounterManager Garage) AddShop(
        Func<GarageRow[]> vehicles, Action<CarParameterManager> tuning, IEnumerable<(PointsManager.PointsType Kind, float Coins)> stunts)
    {
        var coins = new SceneObject("Coins").Add<CoinsManager>();
        var points = new SceneObject("Points").Add<PointsManager>();
        var upgrades = new SceneObject("Upgrades").Add<CarParameterManager>();
        var garage = new SceneObject("Garage").Add(new NewCarCounterManager { carParameters = Garage.Catalogue(vehicles) });
        tuning(upgrades);
        EconomyTuning.Apply(upgrades, points, stunts);
        return (coins, points, upgrades, garage);
    }

    /// <summary>The canvas of the run's screens, on which the game's flow places what follows a point of the world.</summary>
    internal static SceneObject GameplayCanvas(GameManager game)
    {
        var hud = UiCanvas.Create("Canvas-Gameplay").Owner;
        game.canvasRect = hud.UiRect;
        return hud;
    }

    internal static SceneObject MenusCanvas() => UiCanvas.Create("Canvas-Menus", order: 3).Owner;

    private static void AddServices()
    {
        var services = new SceneObject("Services");
        services.Add<GlimPluginsBinding>();
        services.Add<LocalNotificationBinding>();
        services.Add(new BannerController { boardsWithBanner = [Board.playMenu, Board.resultPage] });
    }

    /// <summary>The level list. Its records are made after the default sun, as their own suns join the scene after it.</summary>
    internal static void AddLevelList(Func<LevelSelectController.LevelSettings[]> levels, Func<LevelSelectController.LevelSettings> liveOps)
    {
        var sun = new SceneObject("Default sun");
        sun.Transform.Euler = new(50, -30, 0);
        sun.Add(new Light { kind = LightKind.Sun });
        var records = levels();
        new SceneObject("Levels").Add(new LevelSelectController
        {
            levelParameters = records,
            liveOpsSceneParameters = liveOps(),
            loopLevels = true,
            // The list starts again after its last level, so what the result page shows coming next there is the first.
            comingSoonSprite = records[0].sprite,
            defaultDirectionalLightObject = sun,
        });
    }
}
