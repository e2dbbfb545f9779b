namespace Vaulters.Sdk;

/// <summary>A store page shown inside the game. This platform's store has no such view, so asking for it does nothing.</summary>
public static class StoreNativeView
{
    public static void ShowAppInStore(string appId) => _ShowAppInStore(appId, landscape: false);

    public static void _ShowAppInStore(string appId, bool landscape)
    {
    }
}
