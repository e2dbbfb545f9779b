using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Vaulters.Playtest;

namespace Vaulters.WholeGame.Tests;

/// <summary>The real game in a process of its own, played through the playtest's script commands.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Process process;
    private readonly Task<string> log;

    /// <param name="program">Another copy of the game's program than the one built with the tests.</param>
    /// <param name="options">More of the playtest's options, such as a variant or a window.</param>
    public GameProcess(
        SaveFolder save,
        int seed = 1,
        IReadOnlyDictionary<string, string>? environment = null,
        string? program = null,
        params string[] options)
    {
        process = Launch(["script", "-", "--data-dir", save.Parent, "--seed", $"{seed}", .. options], environment, program);
        log = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The answer to the last command.</summary>
    public GameState State { get => field ?? Do("state"); private set; }

    /// <summary>Starts the playtest with any verb.</summary>
    public static Process Launch(string[] arguments, IReadOnlyDictionary<string, string>? environment = null, string? program = null)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = [dotnet, program ?? ProgramCopy.Original, .. arguments];

        // A window needs a display; without one, a virtual one is made for it.
        if (arguments.Contains("--window") && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            command = ["xvfb-run", "-a", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        };
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Runs a verb to its end, which must be a good one, and gives its summary.</summary>
    public static async Task<JsonNode> Summary(params string[] arguments)
    {
        using var process = Launch(arguments);
        var log = process.StandardError.ReadToEndAsync();
        var answer = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.True(process.ExitCode == 0, answer + await log);
        return JsonNode.Parse(answer.TrimEnd().Split('\n')[^1])!;
    }

    /// <summary>Runs commands that must all succeed without any callback throwing, and gives the last answer.</summary>
    public GameState Do(params string[] commands)
    {
        foreach (var command in commands)
        {
            if (Try(command) is { Error: not null } or { Errors: > 0 })
                Fail($"'{command}': {State.Error ?? "a callback threw"} "
                    + $"The board is {State.Board}, with {string.Join(", ", State.Buttons)}.");
        }

        return State;
    }

    /// <summary>Runs a command that may fail.</summary>
    public GameState Try(string command)
    {
        process.StandardInput.WriteLine(command);
        var answer = process.StandardOutput.ReadLineAsync();
        if (!answer.Wait(Patience) || answer.Result is null)
            Fail($"The game did not answer '{command}'.");
        return State = JsonSerializer.Deserialize<GameState>(answer.Result!, Format)!;
    }

    /// <summary>Waits until the button takes a tap, and taps it.</summary>
    public GameState Tap(string button) => Do($"until button {button}", $"tap {button}");

    /// <summary>Quits as if the window closed, so that the save is complete. Gives the log.</summary>
    public string Quit()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(Patience))
            process.Kill();
        return log.Result;
    }

    /// <summary>Another product than the jetpack game, from its own folder in the save.</summary>
    public GameProcess(SaveFolder save, string variant)
    {
        process = Launch(["script", "-", "--data-dir", save.Parent, "--seed", "1", "--variant", variant]);
        log = process.StandardError.ReadToEndAsync();
    }

    public void Dispose()
    {
        Quit();
        process.Dispose();
    }

    private void Fail(string reason)
    {
        process.Kill();
        Assert.Fail($"{reason}{Environment.NewLine}{log.Result}");
    }
}
