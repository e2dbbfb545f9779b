using System.Runtime.InteropServices;

namespace Vaulters.Desktop.Windowing;

/// <summary>Settings the graphics driver reads once, as the window opens.</summary>
internal static partial class DriverSettings
{
    /// <summary>
    /// Has Mesa's drivers take our calls on a thread of their own, so the game and the driver work side by side. A player's own
    /// setting stands. Other drivers do not read it.
    /// </summary>
    public static void Apply()
    {
        if (OperatingSystem.IsLinux())
            _ = SetEnvironment("mesa_glthread", "true", overwrite: 0);
    }

    // The runtime keeps its own copy of the environment; the driver reads the process's.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
