namespace Vaulters.Content.SideView;

/// <summary>The side-view levels, in the order they are played.</summary>
public static class SideLevelCatalogue
{
    public static IReadOnlyList<SideLevel> All { get; } =
    [
        new Meadow(), new Mesa(), new Pinewood(), new Seaside(), new Glacier(), new Orchard(), new Quarry(), new Volcano(), new Savanna(),
        new Moonbase(),
    ];

    public static void RegisterScenes()
    {
        ModelFirstSceneryAhead();
        foreach (var level in All)
            Stage.Register(level.Name, level.Build);
    }

    /// <summary>
    /// The scenery that a returning player's first picture shows is modelled on another thread while the window opens and the menus
    /// are built. Should the player's selection lead elsewhere, the level that loads is modelled then, as it always was.
    /// </summary>
    private static void ModelFirstSceneryAhead()
    {
        if (!App.HasWindow)
            return;
        var likely = All.FirstOrDefault(level => level.PrefsId == LevelSelectController.StoredPrefsID) ?? All[0];
        Task.Run(likely.PrepareScenery).Detach();
    }

    public static LevelSelectController.LevelSettings[] BuildSettings() => [.. All.Select(level => level.BuildSettings())];
}
