/*
 * Checks the ordering of mixed left-to-right and right-to-left text in two ways. BidiLine is run
 * over Unicode's own test file, where Passes compares the base level, the levels and the visual
 * order of a case. VisualText is run over short samples that also need joined letters, mirrored
 * brackets and several lines. The first test depends on a file on the machine, and
 * ConformanceAttribute decides whether it is skipped.
 */
namespace Vaulters.Engine.Tests.Text;

public sealed class BidiTests
{
    private const string PathVariable = "BIDI_CHARACTER_TEST";

    private static string ConformanceFile => Environment.GetEnvironmentVariable(PathVariable) ?? "/usr/share/unicode/BidiCharacterTest.txt";

    [Conformance]
    public void Passes_every_case_of_Unicodes_character_test()
    {
        var cases = File.ReadLines(ConformanceFile).Where(line => line.Length > 0 && line[0] != '#').ToList();

        // The check below would pass on an empty or cut-off file, so the number of cases is
        // checked first.
        Assert.InRange(cases.Count, 91_707, int.MaxValue);
        // At most five failing lines are taken, to keep the message readable.
        Assert.Empty(cases.Where(line => !Passes(line.Split(';'))).Take(5));
    }

    /// <summary>
    /// The second string is in the order drawn, from left to right. A line takes its direction from
    /// its first strong character: in the last sample the middle line starts with Latin and stays
    /// as it is, while the mark U+200F turns "5 km" around and is itself dropped.
    /// </summary>
    [Theory]
    [InlineData("abc (1)", "abc (1)")]
    [InlineData("", "")]
    [InlineData("\u05D0\u05D1 (12) c", "c (12) \u05D1\u05D0")]
    [InlineData("\u0628\u0628\u0628 \u0628", "\uFE8F \uFE90\uFE92\uFE91")] // Initial, medial, final; isolated.
    [InlineData("\u062F\u0628", "\uFE8F\uFEA9")] // Dal does not join forwards.
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")] // Lam and alef become one glyph.
    [InlineData("\u0628\u064E\u0628", "\uFE90\u064E\uFE91")] // Letters join across a vowel mark.
    [InlineData("\u05D0\u05D1\nab \u05D2\n\u200F5 km", "\u05D1\u05D0\nab \u05D2\nkm 5")]
    public void Lines_are_shaped_mirrored_and_ordered_one_by_one(string logical, string visual) =>
        Assert.Equal(visual, VisualText.FromLogical(logical));

    private static bool Passes(string[] fields)
    {
        var codePoints = Array.ConvertAll(fields[0].Split(' '), code => Convert.ToInt32(code, 16));
        // A 2 gives null, so that the line must find its direction itself; 1 gives true and 0
        // gives false.
        var line = new BidiLine(codePoints, fields[1] == "2" ? null : fields[1] == "1");
        // The file writes x for a character that takes no part in the ordering, so
        // BidiLine.Removed is put in that form before the comparison.
        return $"{line.BaseLevel}" == fields[2]
            && string.Join(' ', line.Levels.Select(level => level == BidiLine.Removed ? "x" : $"{level}")) == fields[3]
            && string.Join(' ', line.VisualOrder()) == fields[4];
    }

    /// <summary>Skipped without Unicode's file, except in continuous integration, where its absence is a failure.</summary>
    private sealed class ConformanceAttribute : FactAttribute
    {
        public ConformanceAttribute()
        {
            // If Skip is left unset without the file, the test runs and fails on reading it.
            if (!File.Exists(ConformanceFile) && Environment.GetEnvironmentVariable("CI") != "true")
                Skip = $"{ConformanceFile} is missing. Install the unicode-data package, or set {PathVariable} to the file.";
        }
    }
}
