using Tavrel.Utility;

namespace Tavrel.Localization;

public sealed partial class LocalizationService
{
    private readonly Dictionary<(Font Font, string Language), bool> fontSupport = [];

    public bool ValidateFont(Font? font, string language) => FontSupportsLanguage(font, GetLanguage(language));

    public Font ValidateFontForCurrentLanguage(Font sourceFont) =>
        FontSupportsLanguage(sourceFont, ActiveLanguage) ? sourceFont : FontUtility.DefaultFont;

    public bool FontSupportsLanguage(Font? font, ILanguage? language)
    {
        if (language is null || font is null)
        {
            Exceptions.Throw(language is null
                ? new ArgumentException("Language cannot be null", nameof(language))
                : new ArgumentException("Font to validate cannot be null", nameof(font)));
            return false;
        }

        if (ConfigNode.fontsConfiguration.Exists(entry =>
            entry.fontName == font.Name && entry.unsupportedLanguages.Contains(language.Name)))
            return false;
        if (!fontSupport.TryGetValue((font, language.Name), out bool supported))
            fontSupport[(font, language.Name)] = supported = GetAllStrings(language).All(text => CanDraw(font, text));
        return supported;
    }

    private static bool CanDraw(Font font, string text)
    {
        foreach (char character in LiteralCharacters(text))
        {
            if (FontUtility.FontHasCharacter(font, character))
                continue;

            Log.WarningFormat("Unsupported character '{0}' ({1}) in text \"{2}\"", character, (int)character, text);
            return false;
        }

        return true;
    }

    /// <summary>
    /// What is left of a format text without its placeholders; a doubled brace stands for one. A stray brace is reported, and a doubled
    /// closing brace inside a placeholder does not end it.
    /// </summary>
    private static IEnumerable<char> LiteralCharacters(string text)
    {
        bool insideItem = false;
        for (int index = 0; index < text.Length; index++)
        {
            char character = text[index];
            bool isBrace = character is '{' or '}';
            // Inside a placeholder only "}}" is taken as a pair; "{{" there is two stray braces.
            bool doubled = isBrace && (!insideItem || character == '}') && index + 1 < text.Length && text[index + 1] == character;
            index += doubled ? 1 : 0;
            if (!isBrace)
            {
                if (!insideItem)
                    yield return character;
            }
            else if (!insideItem && doubled)
            {
                yield return character;
            }
            else if (character == (insideItem ? '}' : '{') && !doubled)
            {
                insideItem = !insideItem;
            }
            else
            {
                Log.WarningFormat("Incorrect curly brackets sequence in phrase '{0}'", text);
            }
        }
    }
}
