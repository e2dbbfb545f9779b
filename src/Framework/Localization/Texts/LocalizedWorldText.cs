using Tavrel.Utility;

namespace Tavrel.Localization;

/// <summary>
/// Keeps the world text beside it in the active language, in capitals by that language's rules, and in reading order for a
/// right-to-left one, since a text in the world is drawn as it is written.
/// </summary>
public sealed class LocalizedWorldText : LocalizedTextComponent
{
    protected override void TextUpdated()
    {
        if (Get<WorldText>() is not { } shown)
            return;
        var culture = Core.GetService<ILocalizationService>()?.ActiveLanguage?.CultureInfo ?? CultureInfo.InvariantCulture;
        var words = localizedText.Value.ToUpper(culture);
        shown.Text = TextUtility.IsAnyCharacterRightToLeft(words) ? BidiText.LogicalToVisual(words) : words;
    }
}
