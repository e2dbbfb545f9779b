using Vaulters.Content.SideView;
using Vaulters.Content.SideView.Slingshot;

namespace Vaulters.Content.Products;

/// <summary>The side-view car: drive down the hill, jump, turn in the air, and land it before the flag.</summary>
public static class FirProduct
{
    public static void Register()
    {
        Stage.Register(GameManager.MainScene, FirMainScene.Build);
        ProductCatalogue.RegisterVersion();
        SideLevelCatalogue.RegisterScenes();
        SlingshotRange.Register();
    }
}
