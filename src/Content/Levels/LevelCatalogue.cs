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
        WorkAhead(PreparePictures);
        foreach (var (index, level) in All.Index())
        {
            Stage.Register(level.Name, () =>
            {
                level.Build();
                WorkAhead(All[(index + 1) % All.Count].PrepareScenery);
            });
        }
    }

    /// <summary>The records of the level list; their suns join the scene that is being built.</summary>
    public static LevelSelectController.LevelSettings[] BuildSettings() => [.. All.Select(level => level.BuildSettings())];

    /// <summary>A level takes a third of a second to model. With a player watching, that is done early and off the frame's thread.</summary>
    private static void WorkAhead(Action work)
    {
        if (App.HasWindow)
            MainThread.RunInBackground(work);
    }

    private static void PreparePictures()
    {
        foreach (var level in All)
            level.PreparePicture();

        // Hands what the modelling left behind back to the system.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
