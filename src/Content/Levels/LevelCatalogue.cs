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
        WorkAhead(PreparePictures, leavesMuch: true);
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

    /// <summary>Held by the modelling done ahead, so that one job runs at a time.</summary>
    private static readonly Lock Ahead = new();

    /// <summary>The jobs asked for and not yet done.</summary>
    private static int jobsWaiting;

    /// <summary>Whether the modelling has left much behind to hand back once the last job waiting is done.</summary>
    private static bool isCollectionDue;

    /// <summary>
    /// A level takes a third of a second to model. With a player watching, that is done early and off the frame's thread, on one
    /// thread only, so that the picture being drawn meanwhile keeps the other cores. The jobs take turns: the pictures for the level
    /// list and the next level's scenery, modelled at once, held their garbage together and lifted the game's peak memory by a fifth,
    /// while neither is wanted for seconds.
    /// </summary>
    /// <param name="leavesMuch">Whether the job leaves so much garbage that it is collected, once no other job waits to run.</param>
    internal static void WorkAhead(Action work, bool leavesMuch = false)
    {
        if (!App.HasWindow)
            return;

        Interlocked.Increment(ref jobsWaiting);
        MainThread.RunInBackground(() =>
        {
            lock (Ahead)
            {
                try
                {
                    Workers.OnOneThread(work);
                }
                finally
                {
                    isCollectionDue |= leavesMuch;
                    if (Interlocked.Decrement(ref jobsWaiting) == 0 && isCollectionDue)
                    {
                        // Hands what the modelling left behind back to the system.
                        isCollectionDue = false;
                        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                    }
                }
            }
        });
    }

    private static void PreparePictures()
    {
        foreach (var level in All)
            level.PreparePicture();
    }
}
