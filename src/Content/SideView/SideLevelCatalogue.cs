/*
 * Holds one shared instance of each side-view level and feeds that list, in the same order, to
 * scenery modelling, scene registration and the settings for level selection.
 */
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
        FirstScenery.ModelAhead(All, level => level.PrefsId, level => level.PrepareScenery());
        // A level's name is its class name, so each class should appear once.
        foreach (var level in All)
            Stage.Register(level.Name, level.Build);
    }

    public static LevelSelectController.LevelSettings[] BuildSettings() => [.. All.Select(level => level.BuildSettings())];
}
