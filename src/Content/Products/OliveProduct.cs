using Vaulters.Content.Levels;
using Vaulters.Content.LiveOps;
using Vaulters.Content.Vehicles;

namespace Vaulters.Content.Products;

/// <summary>Dravolt Vaulters itself.</summary>
public static class OliveProduct
{
    public static void Register()
    {
        Stage.Register(GameManager.MainScene, MainScene.Build);
        Resources.Register(VersionInfo.configPath, () => new VersionInfo { versionString = App.Version, bundleVersionCode = "1" });
        Garage.Register();
        LevelCatalogue.RegisterScenes();
        Stage.Register(DrawingEvent.SceneName, DrawingEvent.Build);
        Props.RegisterVillains();
    }
}
