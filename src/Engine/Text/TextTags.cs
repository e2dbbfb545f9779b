using System.Text.RegularExpressions;

namespace Vaulters.Engine.Text;

/// <summary>Reads the tags of rich text. Colour tags take effect; any other is only left out.</summary>
internal static partial class TextTags
{
    [GeneratedRegex("""</?\w+>|<\w+=("?#\w+"?|\d+)>""")]
    private static partial Regex Tag { get; }

    [GeneratedRegex("""^<color="?#([0-9a-fA-F]{6}|[0-9a-fA-F]{8})"?>$""")]
    private static partial Regex ColourTag { get; }

    public static string Strip(string text) => Tag.Replace(text, "");

    /// <summary>Applies the tag that starts at an index to the open colours, and gives its length; 0 when there is none.</summary>
    public static int Read(string text, int index, Stack<Colour> colours)
    {
        if (text[index] != '<' || Tag.Match(text, index) is not { Success: true } tag || tag.Index != index)
            return 0;
        if (tag.Value == "</color>")
            colours.TryPop(out _);
        else if (ColourTag.Match(tag.Value) is { Success: true } opening)
        {
            var bytes = Convert.FromHexString(opening.Groups[1].Value + "ff");
            colours.Push(new Colour(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f));
        }
        return tag.Length;
    }
}
