using SkiaSharp;
using Shaper = HarfBuzzSharp.Font;

namespace Vaulters.Engine.Text;

/// <summary>One file of assets/fonts, opened when a glyph is first asked of it; its shaper is opened at the first shaped text.</summary>
internal sealed class Typeface(string fileName)
{
    private readonly Dictionary<ushort, Glyph> byIndex = [];
    private HarfBuzzSharp.Buffer? buffer;
    private int unitsPerEm;

    public string FileName => fileName;

    /// <summary>The box drawn in place of a character that no typeface has.</summary>
    public Glyph Missing => field ??= Read(0);

    private string FilePath => Path.Combine(Paths.Packaged, "fonts", fileName);

    private SKFont Face => field ??= Open();

    private Shaper Shaper => field ??= OpenShaper();

    public Glyph? Find(char character) => Face.GetGlyph(character) is > 0 and var id ? Read(id) : null;

    /// <summary>
    /// Shapes a run of one script: its glyphs go in in visual order, each with the index of the first character that it draws.
    /// The text around the run is given to the shaper as context.
    /// </summary>
    public void Shape(string text, int start, int length, List<PlacedGlyph> into)
    {
        buffer ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        var shaper = Shaper;
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var perUnit = 1f / unitsPerEm;
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        for (var i = 0; i < infos.Length; i++)
        {
            var place = positions[i];
            into.Add(new PlacedGlyph((int)infos[i].Cluster, Read((ushort)infos[i].Codepoint), place.XAdvance * perUnit,
                new Vector2(place.XOffset, place.YOffset) * perUnit));
        }
    }

    private Glyph Read(ushort id) => byIndex.TryGetValue(id, out var known)
        ? known
        : byIndex[id] = new(id, Face.GetGlyphPath(id) ?? new SKPath(), Face.GetGlyphWidths([id])[0] / Glyph.UnitsPerEm);

    private SKFont Open()
    {
        var typeface = SKTypeface.FromFile(FilePath)
            ?? throw new FileNotFoundException($"The font {FilePath} is missing or damaged.", FilePath);
        return new SKFont(typeface, Glyph.UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    private Shaper OpenShaper()
    {
        using var blob = HarfBuzzSharp.Blob.FromFile(FilePath);
        using var face = new HarfBuzzSharp.Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        var shaper = new Shaper(face);
        shaper.SetFunctionsOpenType();
        return shaper;
    }
}
