namespace Vaulters.Economy;

/// <summary>Extreme mode keeps its own coins, upgrades and best distance.</summary>
internal static class SaveSlot
{
    /// <summary>The key under which the present mode stores that value.</summary>
    public static string Key(string normalKey) => ExtremeModeController.IsExtreme ? normalKey + "E" : normalKey;
}
