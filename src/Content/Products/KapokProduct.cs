namespace Vaulters.Content.Products;

/// <summary>The match race: the player and a rival side by side over a row of grounds, each switching to the vehicle that rules it.</summary>
public static class KapokProduct
{
    public static void Register()
    {
        Stage.Register(GameManager.MainScene, KapokMainScene.Build);
        ProductCatalogue.RegisterVersion();
    }
}
