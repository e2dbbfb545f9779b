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
        new SceneObject("Variant").Add(new MultiProjectTypeConfig { projectType = product.Variant });
        var boards = new SceneObject("Boards").Add<BoardManager>();

        // The languages panel restores the stored language, so it is created before anything that writes a text.
        boards.boards[(int)Board.languages] = LanguagesScreen.Build(UiCanvas.Create("Canvas-Languages", order: 2).Owner);
        if (product.FirstLanguage is { } first)
            LeadWith(boards.boards[(int)Board.languages]!.Owner.Require<LanguagesPanel>(), first);

        var camera = RunCameras.Build();
        var game = new SceneObject("Game").Add(new GameManager { cam = camera });
        game.Owner.Add<ApplicationPauseHelper>();
        var sfx = WorldEffects.Build(camera.Owner);
        var quality = new SceneObject("Quality").Add<QualityManager>();
        new SceneObject("Input").Add<UiEventSystem>().Owner.Add<UiInputController>();
        AddServices();
        AddLevelList(product);
        var liveOps = DrawingEvent.AddManagers();

        var coins = new SceneObject("Coins").Add<CoinsManager>();
        var points = new SceneObject("Points").Add<PointsManager>();
        var upgrades = new SceneObject("Upgrades").Add<CarParameterManager>();
        var garage = new SceneObject("Garage").Add(new NewCarCounterManager { carParameters = Garage.Catalogue(product.Vehicles) });
        product.Tuning(upgrades);
        EconomyTuning.Apply(upgrades, points, product.Stunts);

        var hud = UiCanvas.Create("Canvas-Gameplay").Owner;
        game.canvasRect = hud.UiRect;
        boards.boards[(int)Board.gamePlay] = RunScreen.Build(hud, game);
        StuntPopups.Build(UiCanvas.Create("Canvas-Dynamic", order: 1).Owner, points);

        var menus = UiCanvas.Create("Canvas-Menus", order: 3).Owner;
        boards.boards[(int)Board.playMenu] = PlayMenuScreen.Build(menus, upgrades, garage);
        if (Variants.Of(product.Variant).IsChineseBuild)
            HideInChineseBuild(menus.Find("Cross-promotion")!);
        TutorialScreen.Build(menus, upgrades.engineUpgradeButton.Owner, upgrades.tiresUpgradeButton.Owner);
        boards.boards[(int)Board.resultPage] = ResultScreen.Build(menus);
        boards.boards[(int)Board.liveOps_playMenu] = MissionScreen.Build(menus, liveOps);
        boards.boards[(int)Board.liveOps_resultPage] = MissionResultScreen.Build(menus, liveOps);
        MenuScreens.Build(menus, boards, sfx, quality);
        CoinCounter.Build(menus, coins, over: boards.GetBoard(Board.offlineEarnings)!);
    }

    /// <summary>The Chinese stores take no promotion of other games.</summary>
    private static void HideInChineseBuild(SceneObject promotion) => promotion.Add<DisableOnChineseBuild>();

    /// <summary>Puts a language at the head of the list, and starts a player who has never chosen one in it.</summary>
    private static void LeadWith(LanguagesPanel panel, string language)
    {
        panel.languageOrder = [language, .. panel.languageOrder.Where(other => other != language)];
        if (!Preferences.Has(LanguagesPanel.LanguagePrefsKey))
            Preferences.SetString(LanguagesPanel.LanguagePrefsKey, language);
    }

    private static void AddServices()
    {
        var services = new SceneObject("Services");
        services.Add<GlimPluginsBinding>();
        services.Add<LocalNotificationBinding>();
        services.Add(new BannerController { boardsWithBanner = [Board.playMenu, Board.resultPage] });
    }

    private static void AddLevelList(RampJump product)
    {
        var sun = new SceneObject("Default sun");
        sun.Transform.Euler = new(50, -30, 0);
        sun.Add(new Light { kind = LightKind.Sun });
        new SceneObject("Levels").Add(new LevelSelectController
        {
            levelParameters = LevelCatalogue.BuildSettings(product.Levels),
            liveOpsSceneParameters = DrawingEvent.BuildSettings(),
            loopLevels = true,
            defaultDirectionalLightObject = sun,
        });
    }
}
