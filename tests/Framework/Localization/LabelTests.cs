/*
 * Checks what a Label finally draws: its text after translation, parameters, case, wrapping and
 * right-to-left ordering, and the font and size it settles on. NewLabel builds each label on a
 * canvas of its own with a known width and a design size of 60, and the tests then change text,
 * language, font or rectangle and read the label back. The languages and texts come from the base
 * class, whose Start must run before any label is made.
 */
using Tavrel.Localization;
using Tavrel.UI;
using Tavrel.Utility;
using Utils.Localizations;
using static Tavrel.Localization.Internal.LocalizedLabelController;

namespace Tavrel.Tests;

public sealed class LabelTests : TranslatedTest
{
    private const int DesignSize = 60;

    /// <summary>
    /// xUnit creates a new instance for each case, so each one starts again in English whatever
    /// language the last one chose.
    /// </summary>
    public LabelTests() => Start();

    /// <summary>
    /// A line limit of 0 means no limit: at width 300 the text takes two lines at full size, but
    /// with a limit of 1 it shrinks instead. At 150 it has to do both.
    /// </summary>
    [Theory]
    [InlineData("Monster truck", 900, WrapMode.Allowed, 0, "Monster truck", true)]
    [InlineData("Monster truck", 300, WrapMode.NotAllowed, 0, "Monster truck", false)]
    [InlineData("Monster truck", 300, WrapMode.Allowed, 0, "Monster\ntruck", true)]
    [InlineData("Monster truck", 300, WrapMode.Allowed, 1, "Monster truck", false)]
    [InlineData("Monster truck", 150, WrapMode.Allowed, 0, "Monster\ntruck", false)]
    [InlineData("a  b\r\n\nc ", 900, WrapMode.Allowed, 0, "a b\n\nc", true)]
    [InlineData("没有视频，请再试", 900, WrapMode.Allowed, 0, "没有视频，请再试", true)]
    [InlineData("没有视频，请再试", 320, WrapMode.Allowed, 0, "没有视频，\n请再试", true)]
    [InlineData("   ", 300, WrapMode.Allowed, 0, "", true)]
    [InlineData("ปลดล็อกรถใหม่แล้ว", 900, WrapMode.Allowed, 0, "ปลดล็อกรถใหม่แล้ว", true)]
    [InlineData("ปลดล็อกรถใหม่แล้ว", 300, WrapMode.Allowed, 0, "ปลดล็อก\nรถใหม่\nแล้ว", true)] // Between words, with no spaces.
    public void Text_wraps_or_shrinks_until_it_fits(string text, float width, WrapMode wrapping, int mostLines, string drawn, bool fullSize)
    {
        // The assignments run from left to right, so the text comes last, when the wrapping rules
        // are already in place.
        var label = NewLabel(width);
        (label.labelController.maxWrapLines, label.Wrapping, label.Text) = (mostLines, wrapping, text);

        Assert.Equal((drawn, fullSize), (label.Text, label.FontSize == DesignSize));
        // The drawn width may exceed the rectangle by 2 percent.
        Assert.InRange(label.DrawnSize.X, 0, width * 1.02f);
    }

    [Fact]
    public void Arabic_is_wrapped_in_reading_order_and_each_line_runs_from_the_right()
    {
        Core.Localization.SetActiveLanguage("Arabic");
        var label = NewLabel(width: 330);
        label.Wrapping = WrapMode.Allowed;
        label.SetText("level", "12 GT4000");

        // Lines are broken in reading order first and only then turned into visual order. The text
        // reads word, 12, GT4000, word, so the first line holds the word and 12, drawn with the
        // word on the right.
        var word = BidiText.LogicalToVisual("مرحلة");
        Assert.Equal($"12 {word}\nGT4000\n{word}", label.Text);
    }

    [Fact]
    public void Labels_and_their_clones_follow_the_language_and_its_case_rules_even_when_hidden_meanwhile()
    {
        var label = NewLabel();
        label.CaseFormat = TextCaseFormat.UpperCase;
        label.SetText("title");
        // The clone is taken before the original is hidden, so it stays active and hears of the
        // change at once. The hidden label keeps its old text until it is activated again.
        var clone = label.Owner.Clone(label.Transform.Parent).Require<Label>();
        label.Owner.SetActive(false);

        Core.Localization.SetActiveLanguage("Turkish");
        // Turkish upper case turns i into a dotted İ, which an invariant conversion of "isim"
        // would miss.
        Assert.Equal(("TITLE", "İSİM"), (label.Text, clone.Text));
        label.Owner.SetActive(true);
        Assert.Equal("İSİM", label.Text);
    }

    [Fact]
    public void Parameters_outlast_a_change_of_text_and_a_mismatch_shows_the_bare_text()
    {
        var label = NewLabel();
        // The translation needs two values and gets one, so it is shown with its placeholders
        // instead of throwing.
        label.SetText("two", "1");
        Assert.Equal("{0} of {1}", label.Text);
        AssertLogged(LogLevel.Error, "Incorrect parameters count (1) in label using translated string key \"two\"");

        // Setting index 2 leaves a gap at index 1, which shows as empty: "1--c". The direct text
        // also stays in force when a key is assigned, until the flag below is cleared.
        label.SetParameter(2, "c");
        label.SetTextDirectly("{0}-{1}-{2}");
        label.LocalizedStringKey = "level";
        Assert.Equal("1--c", label.Text);

        label.UseNonLocalizedTextInput = false;
        // Three parameters are held by now, and a translation that uses only the first accepts the
        // surplus.
        Assert.Equal("Level 1", label.Text);
        Assert.Throws<ArgumentException>(() => label.SetParameter(-1, ""));
    }

    [Fact]
    public void A_narrower_rectangle_refits_the_text_at_once()
    {
        var label = NewLabel();
        label.Text = "Monster truck";
        // Just over half the drawn width leaves room for exactly half the size, 30. No frame is
        // run before the check, so the refit must happen within the assignment.
        label.UiRect.SizeOffset = new(label.DrawnSize.X / 2 + 1, 300);

        Assert.Equal(DesignSize / 2, label.FontSize);
    }

    [Fact]
    public void A_font_that_lacks_a_character_gives_way_and_comes_back()
    {
        var latin = new Font("Latin", "Nunito-Black.ttf");
        var label = NewLabel();
        label.Font = latin;

        label.Text = "简体中文";
        // The replacement is visible through Font itself, yet the label remembers the font it was
        // given and returns to it once the text allows.
        Assert.Equal((Font.Default, true), (label.Font, label.labelController.UsingReplacementFont));
        label.Text = "English";
        Assert.Equal((latin, false), (label.Font, label.labelController.UsingReplacementFont));
    }

    [Fact]
    public void A_value_goes_into_a_translation_or_between_the_callers_words()
    {
        var (label, plain) = (NewLabel(), new SceneObject("plain").Add<TextWidget>());
        label.LocalizedStringKey = "level";
        SetTextParameter.ClearValueTxt(label);
        // The label puts the grouped number into its translation and drops the "x", while the
        // plain widget joins the "x" and the ungrouped digits.
        SetTextParameter.SetValueTxt(label, 1234567, "x", "");
        SetTextParameter.SetValueTxt(plain, 1234567, "x", "");
        Assert.Equal(($"Level {1234567:N0}", "x1234567"), (label.Text, plain.Text));

        label.Owner.Add(new IgnoreLabelParameters { ignoreLanguages = ["Italian"] });
        Core.Localization.SetActiveLanguage("Italian");
        // For an ignored language the placeholder stays bare, but the value is kept and reappears
        // in English.
        Assert.Equal("Livello {0}", label.Text);
        Core.Localization.SetActiveLanguage("English");
        Assert.Equal($"Level {1234567:N0}", label.Text);
    }

    private static Label NewLabel(float width = 900) =>
        UiCanvas.Create("canvas", 0).Owner.AddRect("label", Placement.Centred(width, 300)).Add(new Label { defaultFontSize = DesignSize });
}
