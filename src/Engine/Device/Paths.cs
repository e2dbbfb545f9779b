namespace Vaulters.Engine.Device;

/// <summary>Where the application's files lie.</summary>
public static class Paths
{
    /// <summary>The folder of the program itself.</summary>
    public static string Program => AppContext.BaseDirectory;

    /// <summary>The read-only files that ship with the program.</summary>
    public static string Packaged { get; set; } = Path.Combine(Program, "assets");

    /// <summary>The player's own folder. Start-up sets it before anything reads it.</summary>
    public static string PlayerData
    {
        get => field ?? throw new InvalidOperationException("The player's folder has not been chosen yet.");
        set;
    }

    /// <summary>A folder for files that may be lost between launches.</summary>
    public static string Cache => Path.Combine(PlayerData, "Cache");
}
