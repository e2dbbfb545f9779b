namespace Vaulters.Engine.Device;

/// <summary>The player's folder while the game runs: held against other copies, with the preferences and game.log kept in it.</summary>
public sealed class DataFolder : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private readonly BoundedLog log;

    private readonly FileStream hold;

    private DataFolder(string path)
    {
        hold = Hold(path);
        log = new BoundedLog(Path.Combine(path, "game.log"));
        LogConsole.Written += Write;
        Paths.PlayerData = path;
        try
        {
            Preferences.Open(path);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Makes the folder the player's, creating it if need be. The game is never played where progress cannot be kept.</summary>
    /// <exception cref="DataFolderInUseException">Another running copy holds it.</exception>
    /// <exception cref="DataFolderUnusableException">It cannot be made, or the save cannot be written in it.</exception>
    public static DataFolder Open(string path) => new(Path.GetFullPath(path));

    /// <summary>Writes the last changes and lets go of the folder.</summary>
    public void Dispose()
    {
        Preferences.Close();
        LogConsole.Written -= Write;
        log.Dispose();
        hold.Dispose();
    }

    // The system lets go of the lock when the process ends, however it ends, so there is never a stale one.
    private static FileStream Hold(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return new FileStream(Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock)
        {
            throw new DataFolderInUseException(path);
        }
        catch (Exception error) when (DiskTrouble.Covers(error))
        {
            throw new DataFolderUnusableException(path, error);
        }
    }

    private void Write(LogEntry entry) => log.Append(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}"));
}
