namespace Vaulters.Content.Levels;

/// <summary>The levels, in the order they are played.</summary>
public static class LevelCatalogue
{
    /// <summary>The places of the jetpack game.</summary>
    public static IReadOnlyList<Level> Olive { get; } =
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

    /// <summary>The levels of the product that is running. A process plays one product, whose registration chooses them.</summary>
    public static IReadOnlyList<Level> All { get; private set; } = Olive;

    public static void RegisterScenes(IReadOnlyList<Level> levels)
    {
        All = levels;
        FirstScenery.ModelAhead(All, level => level.PrefsId, level => level.PrepareScenery());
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
    public static LevelSelectController.LevelSettings[] BuildSettings(IReadOnlyList<Level> levels) =>
        [.. levels.Select(level => level.BuildSettings())];

    /// <summary>
    /// A level takes a third of a second to model. With a player watching, that is done early and off the frame's thread, on one
    /// thread only, so that the picture being drawn meanwhile keeps the other cores.
    /// </summary>
    private static void WorkAhead(Action work)
    {
        if (App.HasWindow)
            MainThread.RunInBackground(() => Workers.OnOneThread(work));
    }

    private static void PreparePictures()
    {
        foreach (var level in All)
            level.PreparePicture();

        // Hands what the modelling left behind back to the system.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
