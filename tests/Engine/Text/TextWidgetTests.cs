/*
 * Checks how TextWidget and Font measure, break and shrink text, and which typeface a character is
 * taken from. Most tests put a widget on the canvas of UiTest and read its preferred or drawn
 * size, with no picture compared. The test of the typefaces builds a Font of its own, so that its
 * language preference does not touch Font.Default.
 */
using System.Globalization;
using Vaulters.Engine.Tests.Ui;

namespace Vaulters.Engine.Tests.Text;

public class TextWidgetTests : UiTest
{
    [Theory]
    [InlineData("Größe İığş ¿Qué? Œuvre")]
    [InlineData("Ёжик і ґанок")]
    [InlineData("\u200F\uFE90\uFECC\uFEDF\uFE8D \uFEFC")]
    [InlineData("点击开始，好！")]
    [InlineData("1\u202F000\u00A0€")]
    [InlineData("Đã mở khóa xe mới, Łódź, Ærø")]
    [InlineData("繁體中文 日本語のかな 한국어")]
    public void Every_shipped_script_is_drawn_at_the_advances_that_the_font_reports(string text)
    {
        var widget = Canvas.AddRect("Text").Add(new TextWidget { Text = text, FontSize = 45 });

        Assert.All(text, character => Assert.True(Font.Default.HasCharacter(character), $"U+{(int)character:X4}"));
        // A sum over single characters holds here because these samples need no shaping: the
        // Arabic one is already written in its joined forms.
        Assert.Equal(text.Sum(character => Font.Default.Measure(character, 45).Advance), widget.PreferredWidth);
    }

    [Fact]
    public void Kanji_and_traditional_hanzi_come_from_the_face_of_the_language_being_read()
    {
        // The order counts: the first face leads, and the later ones serve what it lacks, in an
        // order that PreferFor can change.
        var font = new Font("Test", "Nunito-Black.ttf", "NotoSansSC-Bold.otf", "NotoSansTC-Bold.otf", "Mplus1-Black.otf");
        var (simplified, latin) = (font.GlyphFor('中'), font.GlyphFor('A'));

        font.PreferFor(CultureInfo.GetCultureInfo("ja-JP"));
        var japanese = font.GlyphFor('中');
        Assert.Same(latin, font.GlyphFor('A')); // The first face still leads.
        font.PreferFor(CultureInfo.GetCultureInfo("zh-HK"));
        var traditional = font.GlyphFor('中');
        // Going back to a language without a preference must undo the earlier choices, which the
        // last line checks.
        font.PreferFor(CultureInfo.GetCultureInfo("en-US"));

        // Three different glyphs mean that no two of the languages were served from the same face.
        Assert.Equal(3, new HashSet<Glyph?> { simplified, japanese, traditional }.Count);
        Assert.Same(simplified, font.GlyphFor('中'));
    }

    [Fact]
    public void A_character_that_no_typeface_has_is_reported_and_still_takes_room()
    {
        Assert.False(Font.Default.HasCharacter('ሀ'));
        Assert.True(Font.Default.Measure('ሀ', 50).Advance > 0);
    }

    [Theory]
    [InlineData("jump", 1)]
    [InlineData("jump\n\njump", 3)]
    [InlineData("jump jump jump", 2)]
    [InlineData("unbreakablewordunbreakable", 1)]
    [InlineData("点击开始点击开始", 2)]
    public void Lines_break_at_line_feeds_spaces_and_ideographs(string text, int lines)
    {
        var widget = Canvas.AddRect("Text", Placement.Centred(300, 50)).Add(new TextWidget { Text = text, FontSize = 50, Wraps = true });

        // A line at size 50 is 60 high, so "jump\n\njump" gives 180: the empty line counts as
        // well. A long word without a place to break stays on one line.
        Assert.Equal(lines * 60, widget.PreferredHeight, 1);
    }

    [Fact]
    public void A_text_shrinks_just_enough_to_fit()
    {
        var widget = new TextWidget { Text = "A long way down", FontSize = 90, ShrinksToFit = true };
        Canvas.AddRect("Text", Placement.Centred(300, 200)).Add(widget);

        // Above 300 the text would not fit its box; below 270 it would have shrunk by more than it
        // had to.
        Assert.InRange(widget.DrawnSize.X, 270, 300);
    }
}
