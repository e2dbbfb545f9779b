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
        (hold, var lockSetAside) = Hold(path);
        log = new BoundedLog(Path.Combine(path, "game.log"));
        LogConsole.Written += Write;
        if (lockSetAside is not null)
            LogConsole.Warning($"A folder stood where the lock belongs, and is set aside: {lockSetAside}");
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
    /// <returns>The lock, and where a folder that stood in its place was moved to.</returns>
    private static (FileStream Lock, string? SetAside) Hold(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var lockPath = Path.Combine(path, ".lock");
            var aside = Directory.Exists(lockPath) ? SetAside(lockPath) : null;
            return (new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None), aside);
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

    // Nothing of ours is ever kept in a folder of that name, but what it holds may be someone's, so it is moved, not deleted.
    private static string? SetAside(string lockPath)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{lockPath}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            Directory.Move(lockPath, aside);
            return aside;
        }
        catch (DirectoryNotFoundException)
        {
            // Another copy starting at the same moment moved it first; the lock decides which of the two plays.
            return null;
        }
    }

    private void Write(LogEntry entry) => log.Append(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}"));
}
