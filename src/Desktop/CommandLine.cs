/*
 * Turns the program's arguments into StartOptions and hands them to the game. Run declares the
 * options, parses once, and then either reports the first mistake or lets the library invoke the
 * matching action, whose result is the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vaulters.Desktop.Windowing;
using Vaulters.Host;

namespace Vaulters.Desktop;

/// <summary>The executable's options.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>Answers --help, --version and mistakes itself, and otherwise calls <paramref name="play"/>. Gives the exit code.</summary>
    public static int Run(string[] arguments, Func<StartOptions, int> play)
    {
        // The default is worked out only when the option is absent: first from the name of the
        // running executable, then from the fixed default.
        var variant = new Option<string>("--variant")
        {
            Description = "The game to play; a name it does not know lists those it does",
            HelpName = "NAME",
            DefaultValueFactory = _ => ProductFace.VariantOfLauncher(Environment.ProcessPath) ?? StartOptions.DefaultVariant,
        };
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "Keeps the player's files in DIR/NAME, and not in the system's place for application data",
            HelpName = "DIR",
            Validators = { RequireFolderName },
        };
        var command = new RootCommand($"{App.ProductName}: fifteen stunt games from one program.") { variant, dataDirectory };
        command.SetAction(given =>
            play(new() { Variant = given.GetRequiredValue(variant), DataDirectory = given.GetValue(dataDirectory) }));

        var parsed = command.Parse(arguments);
        // Exceptions from the game pass through to the caller, and the library sets up no handling
        // of termination signals, which GameLoop does itself.
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });

        Console.Error.WriteLine($"{mistake.Message} See --help.");
        return BadUsage;
    }

    private static void RequireFolderName(OptionResult option)
    {
        // In "--data-dir --fullscreen" the unknown option would otherwise be taken as the folder's
        // name.
        if (option.Tokens is [{ Value: var name }] && (string.IsNullOrWhiteSpace(name) || name.StartsWith("--", StringComparison.Ordinal)))
            option.AddError("--data-dir needs the name of a folder.");
    }
}
