using System.Globalization;
using System.Text;

namespace Vaulters.Engine.Text;

/// <summary>Prepares text of any direction for a widget that draws characters one by one from left to right.</summary>
public static class VisualText
{
    /// <summary>From a character to its base and mark. Empty until someone supplies the tables.</summary>
    public static Dictionary<char, string> Decompositions { get; } = [];

    /// <summary>
    /// From a base and a mark to the one character that stands for both, which fonts draw better and which can be shaped.
    /// </summary>
    public static Dictionary<string, char> Compositions { get; set; } = [];

    /// <summary>Shapes and orders each line by itself. Direction marks have done their work by then, and are left out.</summary>
    public static string FromLogical(string text) => string.Join('\n', text.ReplaceLineEndings("\n").Split('\n').Select(OrderLine));

    private static string OrderLine(string line)
    {
        int[] codePoints = [.. ArabicShaping.Shape(Normalize(line)).EnumerateRunes().Select(rune => rune.Value)];
        var resolved = new BidiLine(codePoints);
        var visual = new StringBuilder(line.Length);
        foreach (int index in resolved.VisualOrder())
        {
            bool isRightToLeft = resolved.Levels[index] % 2 == 1;
            var shown = new Rune(isRightToLeft ? CharacterData.MirrorImageOf(codePoints[index]) : codePoints[index]);
            if (Rune.GetUnicodeCategory(shown) != UnicodeCategory.Format)
                visual.Append(shown.ToString());
        }

        return visual.ToString();
    }

    private static string Normalize(string line)
    {
        var normal = new StringBuilder(line.Length);
        foreach (char character in string.Concat(line.Select(whole => Decompositions.GetValueOrDefault(whole) ?? whole.ToString())))
        {
            if (normal.Length > 0 && Compositions.TryGetValue($"{normal[^1]}{character}", out char composed))
                normal[^1] = composed;
            else
                normal.Append(character);
        }

        return normal.ToString();
    }
}
