using System.Globalization;

namespace Vaulters.Engine.Text;

/// <summary>
/// A chain of typefaces: each character comes from the first that has it. Devanagari and Thai go to the shaper whole, a run at a time,
/// since their letters join and stack.
/// </summary>
public sealed class Font : Asset
{
    /// <summary>In ems.</summary>
    internal const float LinePitch = 1.2f;

    /// <summary>How far the baseline lies below a line's top, in ems: this centres the capitals.</summary>
    internal const float Ascent = 0.95f;

    private readonly Typeface[] typefaces;
    private readonly Dictionary<char, Glyph?> glyphs = [];
    private readonly List<PlacedGlyph> placed = [];

    /// <summary>The order in which the typefaces are tried; the first always leads.</summary>
    private Typeface[] order;

    /// <param name="files">Names of files in assets/fonts, in the order they are tried.</param>
    public Font(string name, params string[] files)
    {
        Name = name;
        typefaces = [.. files.Select(file => new Typeface(file))];
        order = typefaces;
    }

    /// <summary>
    /// The game's typeface, with the fallbacks for Arabic, Devanagari, Thai, Chinese, Japanese and Korean. Hanzi and kanji come from
    /// the face of the language being read (see <see cref="PreferFor"/>); simplified Chinese draws them otherwise.
    /// </summary>
    public static Font Default { get; } = new("Nunito", "Nunito-Black.ttf", "NotoSansArabic-Bold.ttf", "NotoSansDevanagari-Bold.ttf",
        "NotoSansThai-Bold.ttf", "NotoSansSC-Bold.otf", "NotoSansTC-Bold.otf", "Mplus1-Black.otf", "VaultersRound-ExtraBold.ttf");

    public string Name { get; }

    /// <summary>The size at which <see cref="LineHeight"/> is given.</summary>
    public int Size => 100;

    public int LineHeight => (int)MathF.Round(Size * LinePitch);

    /// <summary>Glyphs are made for whatever size is asked for.</summary>
    public bool IsDynamic => true;

    /// <summary>Line breaks and direction marks count as present: they take no room.</summary>
    public bool HasCharacter(char character) => IsInvisible(character) || Find(character) is not null;

    /// <summary>
    /// Lets the face that writes a language's characters as its readers expect come before the others: Japanese kanji and traditional
    /// hanzi differ from simplified ones in many strokes. Nothing changes for a language without such a face.
    /// </summary>
    public void PreferFor(CultureInfo culture)
    {
        var preferred = PreferredFile(culture) is { } file ? Array.Find(typefaces, face => face.FileName == file) : null;
        Typeface[] wanted = preferred is null ? typefaces : [typefaces[0], preferred, .. typefaces.Skip(1).Where(face => face != preferred)];
        if (wanted.SequenceEqual(order))
            return;
        order = wanted;
        glyphs.Clear();
    }

    public GlyphMetrics Measure(char character, int size) =>
        GlyphFor(character) is { } glyph ? new(glyph.AdvanceAt(size), (int)MathF.Ceiling(glyph.Height * size)) : default;

    /// <summary>A text's width as it is drawn, shaped, and the height of its tallest glyph.</summary>
    public GlyphMetrics Measure(string text, int size)
    {
        placed.Clear();
        Shape(text, placed);
        var (advance, height) = (0, 0);
        foreach (var glyph in placed)
        {
            advance += (int)MathF.Round(glyph.Advance * size);
            if (glyph.Glyph is { } drawn)
                height = Math.Max(height, (int)MathF.Ceiling(drawn.Height * size));
        }
        return new(advance, height);
    }

    /// <summary>Loads the shapes of a text's characters. They are rasterised only when they are drawn.</summary>
    public void Prepare(string text)
    {
        foreach (var character in text)
            Find(character);
    }

    /// <summary>What is drawn for a character; null for one that takes no room.</summary>
    internal Glyph? GlyphFor(char character) => IsInvisible(character) ? null : Find(character) ?? typefaces[0].Missing;

    /// <summary>The glyphs of a text in order: one for each character, but for the runs that the shaper joins.</summary>
    internal void Shape(string text, List<PlacedGlyph> into)
    {
        for (var i = 0; i < text.Length;)
        {
            var end = Scripts.ShapedRunEnd(text, i);
            if (end > i && FaceWith(text[i]) is { } face)
            {
                face.Shape(text, i, end - i, into);
                i = end;
                continue;
            }
            var glyph = GlyphFor(text[i]);
            into.Add(new PlacedGlyph(i++, glyph, glyph?.Advance ?? 0, Vector2.Zero));
        }
    }

    private Typeface? FaceWith(char character)
    {
        foreach (var face in order)
        {
            if (face.Find(character) is not null)
                return face;
        }
        return null;
    }

    private static string? PreferredFile(CultureInfo culture) => culture.Name switch
    {
        "zh-HK" or "zh-MO" or "zh-TW" or "zh-Hant" => "NotoSansTC-Bold.otf",
        _ when culture.TwoLetterISOLanguageName == "ja" => "Mplus1-Black.otf",
        _ when culture.TwoLetterISOLanguageName == "ko" => "VaultersRound-ExtraBold.ttf",
        _ => null,
    };

    private static bool IsInvisible(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    private Glyph? Find(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;

        // Number formats group digits with spaces of several widths.
        var drawn = char.GetUnicodeCategory(character) == UnicodeCategory.SpaceSeparator ? ' ' : character;
        for (var i = 0; glyph is null && i < order.Length; i++)
            glyph = order[i].Find(drawn);
        return glyphs[character] = glyph;
    }
}
