using System.Globalization;
using Vaulters.Content.Products;
using Vaulters.Host.Tests.Offline;

namespace Vaulters.Game.Tests.Economy;

/// <summary>The shipped main scene, with its managers at hand, as any variant and with any designer values.</summary>
public abstract class MainSceneTest : OfflineTest
{
    protected MainSceneTest()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Store(("attemptsCounter", 5), ("attemptsEndCounter", 5));
    }

    protected MultiProjectTypeEnum Variant { get; set; } = MultiProjectTypeEnum.Olive;

    /// <summary>Whose scenes are built: the ramp jump's main scene serves the designer values of most variants.</summary>
    protected MultiProjectTypeEnum Product { get; set; } = MultiProjectTypeEnum.Olive;

    /// <summary>Changes designer values at every load, before any callback has run.</summary>
    protected Action? Redesign { get; set; }

    protected static GameManager Game => GameManager.Instance;

    protected static CoinsManager Coins => CoinsManager.Instance;

    protected static CarParameterManager Shop => CarParameterManager.Instance;

    protected static ResultScreenManager Page => ResultScreenManager.Instance;

    protected static void Store(params (string Key, object Value)[] values)
    {
        foreach (var (key, value) in values)
        {
            if (value is int number)
                Preferences.SetInt(key, number);
            else
                Preferences.SetString(key, $"{value}");
        }
    }

    protected static void Reload()
    {
        Game.RestartLevel();
        RunSeconds(1);
    }

    protected void Open()
    {
        Store(("_GAME_START_LOGO_ENABLED", 0));
        LaunchWithAds();
        RunSeconds(1);
    }

    protected override void StartSdk()
    {
        ProductCatalogue.Register(Product);
        MultiProjectTypeConfig.multiProjectType = Variant;
        Stage.SceneBuilt += scene => (scene.Name == GameManager.MainScene ? Redesign : null)?.Invoke();
        Stage.Load(GameManager.MainScene);
        Stage.ApplyLoads();
    }
}
