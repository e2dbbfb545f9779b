/*
 * Checks that DriverSettings.Apply sets the variable to "true" when it is absent and keeps a value
 * that is already there. The environment belongs to the whole process, so the test saves the
 * variable first and restores it in a finally block, even when the assertion fails.
 */
using System.Runtime.InteropServices;
using Vaulters.Desktop.Windowing;

namespace Vaulters.Desktop.Tests;

public sealed class DriverSettingsTests
{
    private const string Name = "mesa_glthread";

    [Theory]
    [InlineData(null, "true")]
    [InlineData("false", "false")]
    public void The_driver_threads_the_calls_unless_the_player_has_said_otherwise(string? players, string seen)
    {
        var before = Read();
        try
        {
            if (players is null)
                _ = unsetenv(Name);
            else
                _ = setenv(Name, players, 1);

            DriverSettings.Apply();

            Assert.Equal(seen, Read());
        }
        finally
        {
            if (before is null)
                _ = unsetenv(Name);
            else
                _ = setenv(Name, before, 1);
        }
    }

    // The driver reads the process's own environment, which the runtime's copy does not show.
    private static string? Read() => Marshal.PtrToStringUTF8(getenv(Name));

    /// <summary>
    /// Returns a zero pointer for a variable that is not set, which PtrToStringUTF8 turns into
    /// null.
    /// </summary>
    [DllImport("libc")]
    private static extern nint getenv(string name);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);
}
