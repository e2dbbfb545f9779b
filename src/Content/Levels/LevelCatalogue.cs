namespace Vaulters.Content.Levels;

/// <summary>The levels, in the order they are played.</summary>
public static class LevelCatalogue
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new Farm(),
        new Beach(),
        new Canyon(),
        new Harbour(),
        new City(),
        new Snow(),
        new RailYard(),
        new Stadium(),
        new Airfield(),
        new Moon(),
    ];

    public static void RegisterScenes()
    {
        foreach (var level in All)
            Stage.Register(level.Name, level.Build);

        // Each level takes a third of a second to model, and the level list pictures them all at once.
        if (App.HasWindow)
            Task.Run(() => All.ToList().ForEach(level => level.Prepare())).Detach();
    }

    /// <summary>The records of the level list; their suns join the scene that is being built.</summary>
    public static LevelSelectController.LevelSettings[] BuildSettings() => [.. All.Select(level => level.BuildSettings())];
}
