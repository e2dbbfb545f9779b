/*
 * Builds the commands and runs the game around them. Define adds the shared options to each verb
 * and turns its outcome into exit code 0 or 1. Run prepares the save folder and the computer's
 * language, starts a Tester, lets the verb play and cleans up afterwards. A verb succeeds only if
 * its player says so and no fault was counted meanwhile.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Vaulters.Desktop;
using Vaulters.Host;

namespace Vaulters.Playtest;

/// <summary>What all verbs share: their options, the game they start, and their exit code.</summary>
internal static class Verbs
{
    /// <summary>
    /// The shared options are single objects that every command carries, and Run uses the same
    /// objects as keys to read their values.
    /// </summary>
    private static readonly Option<string> Variant = new("--variant")
    {
        Description = "The product to play.",
        DefaultValueFactory = _ => StartOptions.DefaultVariant,
    };

    /// <summary>
    /// Has no default value, as null is what tells Run to make a temporary folder and to delete it
    /// at the end.
    /// </summary>
    private static readonly Option<string> DataDirectory = new("--data-dir")
    {
        Description = "Where the save lies; by default a new folder.",
    };
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of all random draws.", DefaultValueFactory = _ => 1,
    };
    private static readonly Option<SystemLanguage?> Language = new("--language") { Description = "The computer's language." };
    private static readonly Option<string?> Speaks = new("--speaks")
    {
        Description = "The language chosen in the game's own list, as a player would; for one that a computer cannot be set to.",
    };

    private static readonly Option<bool> Window = new("--window") { Description = "Shows the game in a window." };
    private static readonly Option<bool> ShowSaves = new("--show-saves")
    {
        Description = "Prints what the save should hold, with the wall-clock time, each time the game changes it in memory.",
    };

    /// <param name="play">Plays the started game, and says whether all went well.</param>
    public static Command Define(string name, string description, Func<Tester, ParseResult, bool> play, params Symbol[] extras)
    {
        Command command = new(name, description) { Variant, DataDirectory, Seed, Language, Speaks, Window, ShowSaves };
        // Arguments are told apart by position alone, so the order in which a verb passes them is
        // the order on the command line.
        foreach (var argument in extras.OfType<Argument>())
            command.Add(argument);
        foreach (var option in extras.OfType<Option>())
            command.Add(option);
        command.SetAction(given => Run(given, play) ? 0 : 1);
        return command;
    }

    /// <summary>
    /// Takes the first neutral culture that the game maps to this language, and fails if the
    /// computer has none.
    /// </summary>
    private static CultureInfo CultureOf(SystemLanguage language) =>
        Array.Find(CultureInfo.GetCultures(CultureTypes.NeutralCultures), culture => Machine.LanguageOf(culture) == language)
        ?? throw new StepFailedException($"This computer knows no culture that speaks {language}.");

    private static bool Run(ParseResult given, Func<Tester, ParseResult, bool> play)
    {
        LogConsole.Written += entry => Console.Error.WriteLine(entry);
        if (given.GetValue(ShowSaves))
            Preferences.Changed += ShowSave;
        var temporary = given.GetValue(DataDirectory) is null ? Directory.CreateTempSubdirectory("vaulters-playtest-") : null;
        var options = new StartOptions
        {
            Variant = given.GetRequiredValue(Variant),
            DataDirectory = temporary?.FullName ?? given.GetValue(DataDirectory),
            Seed = given.GetValue(Seed),
        };

        try
        {
            // Set before the Tester is made, since its constructor starts the game.
            if (given.GetValue(Language) is { } language)
                Machine.Culture = CultureOf(language);

            bool wentWell;
            // The block ends the game before the faults are counted, so those raised while it
            // shuts down still fail the verb, and before the temporary folder is deleted.
            using (var tester = new Tester(options, given.GetValue(Window)))
            {
                if (given.GetValue(Speaks) is { } spoken)
                    Speak(spoken);
                wentWell = play(tester, given);
            }
            return wentWell && Faults.Count == 0;
        }
        catch (Exception failure) when (failure is StartException or DisplayException or StepFailedException)
        {
            // These expected failures become one line and exit code 1. Other exceptions pass on,
            // though the cleanup below still runs.
            Console.Error.WriteLine(failure.Message);
            return false;
        }
        finally
        {
            // Removing a handler that was not added does nothing, so this needs no check of the
            // option.
            Preferences.Changed -= ShowSave;
            // Null when the user named a folder, which is therefore kept.
            temporary?.Delete(recursive: true);
        }
    }

    private static void Speak(string language)
    {
        // The name must match the game's list exactly, including case.
        if (!Core.Localization.GetAllLanguageNames().Contains(language))
            throw new StepFailedException($"The game offers no language '{language}'.");
        Core.Localization.SetActiveLanguage(language);
    }

    private static void ShowSave()
    {
        // Parsed so that the save is written as nested JSON and not as one quoted string. The root
        // element belongs to the document, so it must be written before the document is disposed.
        using var save = JsonDocument.Parse(Preferences.ToJson());
        Output.Write(new { ChangedAt = (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds, Save = save.RootElement });
    }
}
