using Vaulters.Content.SideView.Slingshot;

namespace Vaulters.Content.Products;

/// <summary>The slingshot: pull the band back, let go, and wreck every parked car on the range with the three cars you are given.</summary>
public static class IlexProduct
{
    public static void Register()
    {
        Stage.Register(GameManager.MainScene, IlexMainScene.Build);
        ProductCatalogue.RegisterVersion();
        SlingshotRange.Register();
    }
}
