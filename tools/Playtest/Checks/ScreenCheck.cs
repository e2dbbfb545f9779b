using System.Text.RegularExpressions;

namespace Vaulters.Playtest.Checks;

/// <summary>Reads the screen that is showing in every language, and finds texts that a player could not read.</summary>
internal static partial class ScreenCheck
{
    /// <summary>In reference pixels. A text shrinks until it fits its place, so one that is too long ends up below this.</summary>
    private const int SmallestLegibleSize = 36;

    public static List<string> Problems(Tester tester)
    {
        var localization = Core.Localization;
        var spoken = localization.ActiveLanguage;
        List<string> problems = [];
        foreach (var language in localization.GetAllLanguages())
        {
            localization.SetActiveLanguage(language);
            tester.Step();
            foreach (var text in UiProbe.TextWidgets())
            {
                if (FlawOf(text) is { } flaw)
                    problems.Add($"in {language.Name}, '{text.Owner.Name}' {flaw}: \"{text.DrawnText}\".");
            }

            problems.AddRange(Crowding.Problems().Concat(RoundEdges.Problems()).Select(problem => $"in {language.Name}, {problem}."));
        }

        localization.SetActiveLanguage(spoken);
        return problems;
    }

    private static string? FlawOf(TextWidget text) =>
        text.DrawnText.AsSpan().ContainsAny('_', '{') ? "shows a key or a placeholder"
        : !text.DrawnText.All(text.Font.HasCharacter) ? "lacks a glyph"
        : text.DrawnFontSize < SmallestLegibleSize ? $"has shrunk to size {text.DrawnFontSize}"
        : UngroupedNumber().IsMatch(text.DrawnText) ? "writes a number without digit groups"
        : null;

    /// <summary>Four digits or more in a row: amounts are written with digit groups.</summary>
    [GeneratedRegex(@"\p{Nd}{4,}")]
    private static partial Regex UngroupedNumber();
}
