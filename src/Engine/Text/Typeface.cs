using SkiaSharp;

namespace Vaulters.Engine.Text;

/// <summary>One file of assets/fonts, opened when a glyph is first asked of it.</summary>
internal sealed class Typeface(string fileName)
{
    private SKFont Face => field ??= Open();

    /// <summary>The box drawn in place of a character that no typeface has.</summary>
    public Glyph Missing => field ??= Read(0);

    public Glyph? Find(char character) => Face.GetGlyph(character) is > 0 and var id ? Read(id) : null;

    private Glyph Read(ushort id) => new(Face.GetGlyphPath(id) ?? new SKPath(), Face.GetGlyphWidths([id])[0] / Glyph.UnitsPerEm);

    private SKFont Open()
    {
        var path = Path.Combine(Paths.Packaged, "fonts", fileName);
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing or damaged.", path);
        return new SKFont(typeface, Glyph.UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
