/*
 * Starts the built program as a child process through dotnet and judges it by its exit code and
 * what it writes. Run empties DISPLAY for the child, so these starts do not open a window on an X
 * display.
 */
using System.Diagnostics;

namespace Vaulters.Desktop.Tests;

public sealed class ExecutableTests
{
    /// <summary>
    /// In the last row the option after --data-dir is not taken for its value, so the message must
    /// name --data-dir.
    /// </summary>
    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--variant", "--variant")]
    [InlineData("--variant Oak", "Oak")]
    [InlineData("--data-dir --variant=Olive", "--data-dir")]
    public async Task A_bad_start_gets_one_line_that_names_the_trouble(string arguments, string named)
    {
        var (exitCode, output, errors) = await Run(arguments);
        Assert.InRange(exitCode, 1, 2);
        Assert.Empty(output);
        Assert.Contains(named, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public async Task Without_a_display_the_game_says_so_and_does_not_crash()
    {
        // An empty DISPLAY matters only to X11, so elsewhere the test ends without starting the
        // game.
        if (!OperatingSystem.IsLinux())
            return;

        var (exitCode, _, errors) = await Run("");
        Assert.Equal(1, exitCode);
        Assert.Contains("window", Assert.Single(errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+\s*$")]
    public async Task Help_and_version_need_no_display(string argument, string pattern)
    {
        var (exitCode, output, _) = await Run(argument);
        Assert.Equal(0, exitCode);
        Assert.Matches(pattern, output);
    }

    private static async Task<(int ExitCode, string Output, string Errors)> Run(string arguments)
    {
        // The assembly's path is quoted because it may contain spaces. The arguments are not, so
        // "--variant Oak" arrives as two.
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(GameWindow).Assembly.Location}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "" },
        };
        using var game = Process.Start(start)!;
        // Both streams are read at once: if one were read to its end first, the child could block
        // on the other's full pipe and never exit.
        var written = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync();
        return (game.ExitCode, written[0], written[1]);
    }
}
