/*
 * Reads the English file once, then sets the file of each offered language against it key by key.
 * Reading and comparing both add to one list of problems, so a file that cannot be read becomes a
 * line in the report and does not stop the other languages. At the end the folder is searched the
 * other way, for files whose language is not offered.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vaulters.Playtest.Checks;

/// <summary>Holds each language's file against the English one.</summary>
public static partial class TranslationCheck
{
    private const string SourceLanguage = "English";

    /// <summary>The files as the translators wrote them: the game itself is given them merged into its settings.</summary>
    public static string Folder => Path.Combine(Paths.Program, "translations");

    /// <summary>
    /// A lone brace matches too, so a broken placeholder differs from a whole one: "{0} of {1"
    /// gives "{0}" and "{".
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder { get; }

    /// <param name="offered">The names of the languages that the game offers.</param>
    public static List<string> Problems(string folder, IReadOnlyCollection<string> offered)
    {
        List<string> problems = [];
        var source = Read(folder, SourceLanguage, problems);
        foreach (var language in offered)
        {
            // English is compared with itself, which still finds its blank texts, missing glyphs
            // and unknown Thai. When English cannot be read, the others are still read for their
            // own faults, but nothing is compared.
            if ((language == SourceLanguage ? source : Read(folder, language, problems)) is { } texts && source is not null)
                problems.AddRange(Compare(texts, source).Select(problem => $"{language}: {problem}"));
        }

        var written = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Select(Path.GetFileNameWithoutExtension) : [];
        problems.AddRange(written.Except(offered).Select(language => $"{language}: the settings do not offer this language."));
        return problems;
    }

    /// <summary>
    /// Null means the file gave no texts, and the reason is already in the list. A missing file
    /// ends here as an IOException; a root that is not an object, or a value that is not a string,
    /// as an InvalidOperationException.
    /// </summary>
    private static Dictionary<string, string>? Read(string folder, string language, List<string> problems)
    {
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, $"{language}.json")));
            Dictionary<string, string> texts = [];
            foreach (var entry in file.RootElement.EnumerateObject())
            {
                // The first of two equal keys keeps its value. A JSON null becomes an empty text,
                // which Compare then reports as not translated.
                if (!texts.TryAdd(entry.Name, entry.Value.GetString() ?? ""))
                    problems.Add($"{language}: '{entry.Name}' is given twice.");
            }

            return texts;
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException)
        {
            problems.Add($"{language}: the file cannot be read. {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// A key gets at most one problem, the first that applies, so a text with wrong placeholders
    /// shows its missing glyphs only once those are put right.
    /// </summary>
    private static IEnumerable<string> Compare(Dictionary<string, string> texts, Dictionary<string, string> source)
    {
        foreach (var key in texts.Keys.Except(source.Keys))
            yield return $"'{key}' is not a key of {SourceLanguage}.";

        foreach (var (key, original) in source)
        {
            if (texts.GetValueOrDefault(key) is not { } text || string.IsNullOrWhiteSpace(text))
                yield return $"'{key}' is not translated.";
            else if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(original)))
                yield return $"'{key}' has other placeholders than \"{original}\".";
            else if (Undrawable(text) is { Length: > 0 } characters)
                yield return $"'{key}' needs glyphs that the fonts lack: {characters}";
            else if (ThaiWords.Unknown(text).ToList() is { Count: > 0 } unknown)
                yield return $"'{key}' has Thai that the word list lacks, where its lines cannot break: {string.Join(", ", unknown)}";
        }
    }

    /// <summary>
    /// As sets, order and repetition do not count: "{0} {1}" equals "{1} {0} {0}".
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];

    /// <summary>A text may be drawn in capitals, and Arabic is drawn in its joined forms.</summary>
    private static string Undrawable(string text) => string.Concat(
        $"{text}{text.ToUpperInvariant()}{VisualText.FromLogical(text)}".Distinct().Where(letter => !Font.Default.HasCharacter(letter)));
}
