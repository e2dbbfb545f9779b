/*
 * Checks that Hindi and Thai text is shaped as a whole and not letter by letter, and that Thai
 * wraps between words. Font.Default.Shape fills a list of placed glyphs, which is compared with
 * what HarfBuzz gives in ShapeWhole, or with the measured widths. ThaiWords.FindStarts fills a
 * list of word starts, against which the line starts of TextLayout are checked.
 */
using Vaulters.Engine.Tests.Ui;

namespace Vaulters.Engine.Tests.Text;

/// <summary>Devanagari and Thai, whose letters join, reorder and stack, as the shaper places them.</summary>
public sealed class ShapingTests : UiTest
{
    [Theory]
    [InlineData("नई गाड़ी अनलॉक हुई। क्षत्रिय", "NotoSansDevanagari-Bold.ttf")]
    [InlineData("ที่นี่ไม่มีโฆษณาจริง ปิดได้ทุกเมื่อ", "NotoSansThai-Bold.ttf")]
    public void Hindi_and_Thai_are_drawn_in_the_glyphs_that_the_shaper_gives(string sentence, string file)
    {
        List<PlacedGlyph> placed = [];
        Font.Default.Shape(sentence, placed);
        // Spaces are left out on both sides, so that just the glyphs of the script itself are
        // compared.
        var drawn = placed.Where(glyph => sentence[glyph.Source] != ' ').ToList();
        var expected = ShapeWhole(sentence, file).Where(glyph => sentence[glyph.Cluster] != ' ').ToList();

        Assert.Equal(expected.Select(glyph => (glyph.Id, glyph.Cluster)), drawn.Select(glyph => ((uint)glyph.Glyph!.Index, glyph.Source)));
        // Advances and offsets are compared exactly, both as fractions of the font size.
        Assert.Equal(expected.Select(glyph => glyph.Advance), drawn.Select(glyph => glyph.Advance));
        Assert.Equal(expected.Select(glyph => glyph.Offset), drawn.Select(glyph => glyph.Offset));
        // It is not the letter-by-letter drawing: letters have joined, or marks have moved.
        Assert.True(drawn.Count < sentence.Count(letter => letter != ' ') || drawn.Any(glyph => glyph.Offset != Vector2.Zero));
    }

    [Fact]
    public void A_vowel_sign_written_after_its_consonant_is_drawn_before_it_and_a_conjunct_is_one_glyph()
    {
        List<PlacedGlyph> placed = [], ka = [];
        Font.Default.Shape("कि क्ष", placed);
        // The letter shaped alone gives the glyph to look for in the longer text.
        Font.Default.Shape("क", ka);

        Assert.Equal(ka[0].Glyph, placed[1].Glyph); // The i sign stands left of its ka.
        Assert.NotEqual(ka[0].Glyph, placed[0].Glyph);
        Assert.Equal(4, placed.Count); // i, ka, space, and one glyph for ka-virama-ssa.
    }

    [Fact]
    public void A_shaped_text_is_measured_and_laid_out_at_its_shaped_advances()
    {
        const string text = "ที่นี่ क्षत्रिय";
        var widget = Canvas.AddRect("Text").Add(new TextWidget { Text = text, FontSize = 45 });
        List<PlacedGlyph> placed = [];
        Font.Default.Shape(text, placed);
        // Each advance is rounded to a whole pixel before adding. Four glyphs of 0.45 make 4 × 20
        // = 80 at size 45, while rounding their sum would give 81.
        var shaped = placed.Sum(glyph => (int)MathF.Round(glyph.Advance * 45));

        Assert.Equal(shaped, Font.Default.Measure(text, 45).Advance);
        Assert.Equal(shaped, widget.PreferredWidth);
        // Makes sure that the sample tells the two apart: added up letter by letter, its width is
        // different.
        Assert.NotEqual(text.Sum(letter => Font.Default.Measure(letter, 45).Advance), shaped);
    }

    /// <summary>
    /// Starts count UTF-16 units, vowel and tone marks included, and the start at 0 is not listed.
    /// In the first sample words of 7, 2 and 4 units put the next starts at 7, 9 and 13.
    /// </summary>
    [Theory]
    [InlineData("ปลดล็อกรถใหม่แล้ว", new[] { 7, 9, 13 })] // ปลดล็อก|รถ|ใหม่|แล้ว
    [InlineData("เร็วๆ นี้", new int[0])] // The repetition mark stays with its word; the space breaks.
    [InlineData("ยอมรับและดำเนินการต่อ", new[] { 6, 9, 18 })]
    [InlineData("รถสวยมาก", new[] { 2, 5 })] // รถ|สวย|มาก: letters outside the list stay together, whole syllables.
    public void Thai_breaks_between_the_words_of_the_list(string text, int[] starts)
    {
        List<int> found = [];
        ThaiWords.FindStarts(text, found);

        Assert.Equal(starts, found);
    }

    [Fact]
    public void A_Thai_line_wraps_between_words_and_never_inside_one()
    {
        const string text = "ปลดล็อกรถใหม่แล้ว ลองดูว่ากระโดดได้ไกลแค่ไหน";
        var widget = Canvas.AddRect("Text", Placement.Centred(260, 50)).Add(new TextWidget { Text = text, FontSize = 50, Wraps = true });
        var layout = new TextLayout();
        // Same text, size 50 and width 260 as the widget, so that the two heights can be compared
        // at the end.
        layout.Arrange(new TextBlock(text, Font.Default, 50, 260, 1, 0.5f, false));
        List<int> starts = [];
        ThaiWords.FindStarts(text, starts);

        // At least three lines, so that there are two or more breaks to look at.
        Assert.InRange(layout.LineStarts.Count(), 3, 8);
        // The first line is skipped: it starts at 0, which has no character before it and is not
        // among the word starts.
        Assert.All(layout.LineStarts.Skip(1), start => Assert.True(starts.Contains(start) || text[start - 1] == ' ', $"a line starts at {start}"));
        Assert.Equal(layout.Size.Y, widget.PreferredHeight);
    }

    /// <summary>
    /// Shapes with HarfBuzz directly and from a single font file, so that the expected glyphs do
    /// not come from the engine's own Font.
    /// </summary>
    private static List<(uint Id, int Cluster, float Advance, Vector2 Offset)> ShapeWhole(string text, string file)
    {
        using var blob = HarfBuzzSharp.Blob.FromFile(Path.Combine(Paths.Packaged, "fonts", file));
        using var face = new HarfBuzzSharp.Face(blob, 0);
        using var font = new HarfBuzzSharp.Font(face);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        // Sets script and direction from the text itself; the shaper needs them to choose the
        // rules for joining and reordering.
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        // A new HarfBuzz font measures in the face's own units. With 1000 units to the em, an
        // advance of 600 becomes 0.6.
        var perUnit = 1f / face.UnitsPerEm;
        // After shaping, Codepoint holds the glyph's index in the font and no longer a character.
        // Cluster is the position in the UTF-16 text that the glyph came from.
        return [.. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, place) => (info.Codepoint, (int)info.Cluster,
            place.XAdvance * perUnit, new Vector2(place.XOffset, place.YOffset) * perUnit))];
    }
}
