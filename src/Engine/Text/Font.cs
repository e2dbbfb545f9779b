using System.Globalization;

namespace Vaulters.Engine.Text;

/// <summary>A chain of typefaces: each character comes from the first that has it.</summary>
public sealed class Font : Asset
{
    /// <summary>In ems.</summary>
    internal const float LinePitch = 1.2f;

    /// <summary>How far the baseline lies below a line's top, in ems: this centres the capitals.</summary>
    internal const float Ascent = 0.95f;

    private readonly Typeface[] typefaces;
    private readonly Dictionary<char, Glyph?> glyphs = [];

    /// <param name="files">Names of files in assets/fonts, in the order they are tried.</param>
    public Font(string name, params string[] files)
    {
        Name = name;
        typefaces = [.. files.Select(file => new Typeface(file))];
    }

    /// <summary>The game's typeface, with the fallbacks for Arabic and Chinese.</summary>
    public static Font Default { get; } = new("Nunito", "Nunito-Black.ttf", "NotoSansArabic-Bold.ttf", "NotoSansSC-Bold.otf");

    public string Name { get; }

    /// <summary>The size at which <see cref="LineHeight"/> is given.</summary>
    public int Size => 100;

    public int LineHeight => (int)MathF.Round(Size * LinePitch);

    /// <summary>Glyphs are made for whatever size is asked for.</summary>
    public bool IsDynamic => true;

    /// <summary>Line breaks and direction marks count as present: they take no room.</summary>
    public bool HasCharacter(char character) => IsInvisible(character) || Find(character) is not null;

    public GlyphMetrics Measure(char character, int size, FontStyle style = FontStyle.Normal) =>
        GlyphFor(character) is { } glyph ? new(glyph.AdvanceAt(size), (int)MathF.Ceiling(glyph.Height * size)) : default;

    /// <summary>Loads the shapes of a text's characters. They are rasterised only when they are drawn.</summary>
    public void Prepare(string text, int size, FontStyle style = FontStyle.Normal)
    {
        foreach (var character in text)
            Find(character);
    }

    /// <summary>What is drawn for a character; null for one that takes no room.</summary>
    internal Glyph? GlyphFor(char character) => IsInvisible(character) ? null : Find(character) ?? typefaces[0].Missing;

    private static bool IsInvisible(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    private Glyph? Find(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;

        // Number formats group digits with spaces of several widths.
        var drawn = char.GetUnicodeCategory(character) == UnicodeCategory.SpaceSeparator ? ' ' : character;
        for (var i = 0; glyph is null && i < typefaces.Length; i++)
            glyph = typefaces[i].Find(drawn);
        return glyphs[character] = glyph;
    }
}
