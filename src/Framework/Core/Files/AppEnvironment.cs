namespace Tavrel.Host;

/// <summary>
/// The application's directories, for any thread. The log may need them before they are captured; then they are the engine's.
/// </summary>
public static class AppEnvironment
{
    public const bool ApplicationIsPlaying = true;
    public const bool IsDevelopmentBuild = false;

    public static string DataPath { get => field ?? Paths.Program; set; }

    /// <summary>Writable, and kept across updates.</summary>
    public static string PersistentDataPath { get => field ?? Paths.PlayerData; set; }

    public static string TemporaryCachePath { get => field ?? Paths.Cache; set; }

    public static string StreamingAssetsPath { get => field ?? Paths.Packaged; set; }

    /// <summary>The game runs without a display.</summary>
    public static bool IsBatchMode { get; set; }

    public static void CacheRuntimeValues()
    {
        DataPath = Paths.Program;
        PersistentDataPath = Paths.PlayerData;
        TemporaryCachePath = Paths.Cache;
        StreamingAssetsPath = Paths.Packaged;
        IsBatchMode = !App.HasWindow;
    }
}
