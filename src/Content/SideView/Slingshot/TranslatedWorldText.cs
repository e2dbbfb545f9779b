using Tavrel.Localization;
using Tavrel.Utility;
using Utils.Localizations;

namespace Vaulters.Content.SideView.Slingshot;

/// <summary>Writes a text that stands in the world in the player's language, in capitals, and in reading order for right-to-left ones.</summary>
internal sealed class TranslatedWorldText : Component
{
    public string key = "";
    public string fallback = "";

    protected override void OnStart()
    {
        Core.Localization.LanguageChanged += Write;
        Write(Core.Localization.ActiveLanguage);
    }

    protected override void OnDestroy() => Core.Localization.LanguageChanged -= Write;

    private void Write(ILanguage? language)
    {
        if (Get<WorldText>() is not { } text)
            return;

        var words = TextUtility.ToCase(LocalizeString.GetLocalize(key, fallback), TextCaseFormat.UpperCase,
            language?.CultureInfo);
        text.Text = TextUtility.IsAnyCharacterRightToLeft(words) ? BidiText.LogicalToVisual(words) : words;
    }
}
