namespace Tavrel.Utility;

/// <summary>What a path is relative to.</summary>
public enum TargetDirectory
{
    /// <summary>The path is used as given.</summary>
    Global,
    DataPath,
    PersistentDataPath,
    Cache,

    /// <summary>The read-only files packaged with the application.</summary>
    StreamingAssets,
}
