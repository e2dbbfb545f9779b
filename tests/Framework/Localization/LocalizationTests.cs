/*
 * Checks the localization service and the text objects built on it: the choice of the first
 * language, lookups and their failures, change notices, font checks, Arabic shaping and the
 * fallbacks of LocalizeString. Most tests call Start from the base class with a system culture or
 * extra settings and then question Core.Localization. Two tests package a configuration of their
 * own, because they need an empty language list or one particular text.
 */
using System.Globalization;
using Tavrel.Localization;
using Tavrel.Localization.Internal;
using Utils.Localizations;

namespace Tavrel.Tests;

public sealed class LocalizationTests : TranslatedTest
{
    private static ILocalizationService Service => Core.Localization;

    /// <summary>
    /// An exact or neutral match is offered first, so ms-BN finds Malay, but zh-TW is not given
    /// simplified Chinese. A forced default beats the system and ignores case. Dutch is marked
    /// unsupported, so even as both system language and default it gives way to English.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", "", "Turkish")]
    [InlineData("fi-FI", "", "English")]
    [InlineData("zh", "", "ChineseSimplified")]
    [InlineData("zh-TW", "", "English")]
    [InlineData("ms-MY", "", "Malay")]
    [InlineData("ms-BN", "", "Malay")]
    [InlineData("hi-IN", "", "English")]
    [InlineData("tr-TR", """ "forceDefaultLanguage":true, "defaultLanguage":"italian", """, "Italian")]
    [InlineData("nl-NL", """ "defaultLanguage":"Dutch", """, "English")]
    public void The_first_language_is_the_systems_or_the_nearest_offered(string system, string settings, string language)
    {
        Start(system, settings);
        Assert.Equal(language, Service.ActiveLanguage!.Name);
    }

    [Fact]
    public void Without_languages_everything_shows_its_key()
    {
        PackageConfig("""{"localization":{"languages":[]}}""");
        Core.Start();

        // An empty language list must not stop the start-up.
        Assert.True(Core.IsInitialized);
        Assert.Equal("level", Service.GetString("level"));
    }

    [Theory]
    [InlineData(false, "", "nothing", "level")]
    [InlineData(true, "key is empty", "key not found in lang English / nothing", "language is null / level")]
    public void A_failed_lookup_gives_the_key_or_explains_itself(bool explains, string empty, string missing, string noLanguage)
    {
        // The flag is written as the quoted text True or False, since a C# bool prints with a
        // capital, which bare JSON would not accept.
        Start(settings: $""" "returnDebugInfoInLocalizedStrings":"{explains}", """);

        Assert.Equal([empty, missing, noLanguage],
            [Service.GetString(""), Service.GetStringFormat("nothing", "1"), Service.GetString("level", "Dutch")]);
        // Unlike a missing key, too few values for a translation do throw here.
        Assert.Throws<FormatException>(() => Service.GetStringFormat("two", "1"));
    }

    [Fact]
    public void A_Turkish_system_still_finds_Italian()
    {
        var before = CultureInfo.CurrentCulture;
        // Under Turkish rules "Italian" lowers to a word with a dotless ı, so a culture-sensitive
        // lookup would miss the key "italian".
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Start("it-IT");
            Assert.Equal("Livello 3", Service.GetStringFormat("level", "3"));
            // The configured culture name does not exist, and the language falls back to the
            // invariant culture instead of failing.
            Assert.Equal(CultureInfo.InvariantCulture, Service.ActiveLanguage!.CultureInfo);
        }
        finally
        {
            // The culture belongs to the thread, so leaving it Turkish could affect tests that run
            // there later.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Observers_hear_of_a_change_before_subscribers_and_of_no_change_never()
    {
        Start();
        var heard = new List<string>();
        var setter = new SceneObject("setter").Add(new LocalizedTextSetter { localizedStringKey = "title" });
        // One frame lets the setter start before any change is made.
        RunFrames(1);
        // The handler reads the setter's text at the moment of the event, so "isim" proves that
        // the setter was updated first; otherwise it would still read "title".
        Service.LanguageChanged += language => heard.Add($"{language.Name}: {setter.Text}");

        // English is already active and Dutch is unsupported, so only the Turkish call is heard.
        Service.SetActiveLanguage("english");
        Service.SetActiveLanguage(SystemLanguage.Turkish);
        Service.SetActiveLanguage(new Language { name = "Dutch" });

        Assert.Equal(["Turkish: isim"], heard);
        Assert.Throws<ArgumentNullException>(() => Service.SetActiveLanguage("Klingon"));
    }

    [Fact]
    public void A_font_supports_a_language_when_it_has_its_glyphs_and_is_not_ruled_out()
    {
        Start(settings: $$""" "fontsConfiguration":[{"fontName":"{{Font.Default.Name}}","unsupportedLanguages":["Italian"]}], """);

        Assert.Equal(["English", "Turkish", "Arabic", "ChineseSimplified", "Malay"],
            Service.GetAllLanguageNames().Where(name => Service.ValidateFont(Font.Default, name)));
        // Amharic fails for want of glyphs, not by configuration as Italian does, and that is
        // logged just once.
        Assert.False(Service.ValidateFont(Font.Default, "Amharic"));
        Assert.Equal(1, CountLogged("Unsupported character"));
    }

    /// <summary>
    /// Characters between single braces are a placeholder and are never drawn, so they are not
    /// checked. Doubled braces are literal text, so what lies between them is.
    /// </summary>
    [Theory]
    [InlineData("{0} ስም", false, 0)]
    [InlineData("{ስም} km", true, 0)]
    [InlineData("{{ስም}}", false, 0)]
    [InlineData("{0}}ስም", true, 1)]
    [InlineData("{0{ስም}", true, 1)]
    [InlineData("}ስም", false, 1)]
    public void A_font_check_passes_over_placeholders_and_reports_stray_braces(string text, bool supported, int warnings)
    {
        // The closing braces are kept apart by spaces because two together would end an
        // interpolation in this kind of literal.
        PackageConfig($$"""
            {"localization":{"languages":[{"name":"English"}],"languageTranslationsCollection":{"english":{"t":"{{text}}"} } } }
            """);
        Core.Start();

        Assert.Equal(supported, Service.ValidateFont(Font.Default, "English"));
        Assert.Equal(warnings, CountLogged("Incorrect curly brackets sequence"));
    }

    [Fact]
    public void A_letter_and_its_mark_are_joined_before_shaping()
    {
        Start();
        // Alef and the combining madda first compose to U+0622; only then can lam and that letter
        // form the single ligature U+FEF5.
        Assert.Equal("\uFEF5", Service.ApplyBiDi("\u0644\u0627\u0653"));
        Assert.Equal("", Service.ApplyBiDi(""));
    }

    [Fact]
    public void A_batch_of_edits_recomputes_a_text_once()
    {
        Start();
        var text = new LocalizedText("two");
        var updates = 0;
        text.ValueUpdated += () => updates++;

        // Without the batch, each of the two setters could raise ValueUpdated by itself. The title
        // parameter is a key and is translated, whereas "5" is used as given.
        text.BeginBatchEdit();
        text.SetLocalizedStringParameter(1, "title");
        text.SetRawStringParameter(0, "5");
        text.EndBatchEdit();
        Assert.Equal(("5 of title", 1), (text.Value, updates));

        // The two parameters fill indexes 0 and 1, so {2} has no value and the text is shown bare
        // with an error.
        text.SetRawString("{2} km");
        Assert.Equal("{2} km", text.Value);
        AssertLogged(LogLevel.Error, "Incorrect parameters count (2) in LocalizedText");
    }

    [Fact]
    public void The_games_defaults_stand_in_for_missing_translations()
    {
        Start();
        Assert.Equal("Level 2", LocalizeString.GetStringFormat("level", "Stage {0}", "2"));
        // There is no translation for "stage", so the default is used and formatted with the same
        // values.
        Assert.Equal("Stage 2", LocalizeString.GetStringFormat("stage", "Stage {0}", "2"));
        Assert.Equal("Sorry", LocalizeKeys.Sorry.Localized);

        // A translation that asks for more values than the game gives is as good as none.
        Assert.Equal("2 of all", LocalizeString.GetStringFormat("two", "{0} of all", "2"));
        AssertLogged(LogLevel.Error, "The translation \"{0} of {1}\" of two does not fit its 1 value");
    }
}
