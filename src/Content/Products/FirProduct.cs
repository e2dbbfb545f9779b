using Vaulters.Content.SideView;

namespace Vaulters.Content.Products;

/// <summary>The side-view car: drive down the hill, jump, turn in the air, and land it before the flag.</summary>
public static class FirProduct
{
    public static void Register()
    {
        Stage.Register(GameManager.MainScene, FirMainScene.Build);
        Resources.Register(VersionInfo.configPath, () => new VersionInfo { versionString = App.Version, bundleVersionCode = "1" });
        SideLevelCatalogue.RegisterScenes();
    }
}
