using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Utility;

/// <summary>Tells whether a font can draw a text, and names the font to use when it cannot.</summary>
public static class FontUtility
{
    /// <summary>Never held against a font: tab, line breaks, delete, no-break space and the typographic apostrophe.</summary>
    private const string Forgiven = "\t\n\r\u007F\u00A0\u2019";

    [AllowNull]
    public static Font DefaultFont { get => field ??= Font.Default; set; }

    public static bool FontHasCharacter(Font font, char character) => Forgiven.Contains(character) || font.HasCharacter(character);

    /// <summary>The font itself if it has every character, else the default font.</summary>
    public static Font ValidateText(Font font, string text)
    {
        foreach (char character in text)
        {
            if (char.IsSurrogate(character) || FontHasCharacter(font, character))
                continue;

            Log.WarningFormat("Unsupported character {0} ({1}) in text \"{2}\"", character, (int)character, text);
            return DefaultFont;
        }

        return font;
    }
}
