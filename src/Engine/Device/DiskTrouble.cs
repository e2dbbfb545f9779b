namespace Vaulters.Engine.Device;

/// <summary>A folder that cannot be written, or a full disk, does not stop the game: it is mentioned once.</summary>
internal static class DiskTrouble
{
    private static bool mentioned;

    public static bool Covers(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Runs <paramref name="write"/> and tells whether the disk took it.</summary>
    public static bool Attempt(string folder, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (Covers(error))
        {
            Mention(folder, error);
            return false;
        }
    }

    public static void Mention(string folder, Exception error)
    {
        if (!Interlocked.Exchange(ref mentioned, true))
            LogConsole.Warning($"Cannot write to {folder}, so progress may not be kept: {error.Message}");
    }
}
