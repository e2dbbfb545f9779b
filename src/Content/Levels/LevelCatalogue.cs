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
        foreach (var (index, level) in All.Index())
        {
            Stage.Register(level.Name, () =>
            {
                level.Build();
                WorkAhead(next: All[(index + 1) % All.Count]);
            });
        }
    }

    /// <summary>The records of the level list; their suns join the scene that is being built.</summary>
    public static LevelSelectController.LevelSettings[] BuildSettings() => [.. All.Select(level => level.BuildSettings())];

    /// <summary>A level takes a third of a second to model, which a player would feel at the next level, and ten times in the level list.</summary>
    private static void WorkAhead(Level next)
    {
        if (!App.HasWindow)
            return;

        Task.Run(() =>
        {
            foreach (var level in All)
                level.PreparePicture();
            next.PrepareScenery();
        }).Detach();
    }
}
