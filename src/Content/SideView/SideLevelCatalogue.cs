namespace Vaulters.Content.SideView;

/// <summary>The side-view levels, in the order they are played.</summary>
public static class SideLevelCatalogue
{
    public static IReadOnlyList<SideLevel> All { get; } = [new Meadow(), new Mesa()];

    public static void RegisterScenes()
    {
        foreach (var level in All)
            Stage.Register(level.Name, level.Build);
    }

    public static LevelSelectController.LevelSettings[] BuildSettings() => [.. All.Select(level => level.BuildSettings())];
}
