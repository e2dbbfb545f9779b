using Vaulters.Engine.Text;

namespace Tavrel.Localization;

/// <summary>Keeps the world text beside it in the active language, in capitals by that language's rules.</summary>
public sealed class LocalizedWorldText : LocalizedTextComponent
{
    protected override void TextUpdated()
    {
        if (Get<WorldText>() is not { } shown)
            return;
        var culture = Core.GetService<ILocalizationService>()?.ActiveLanguage?.CultureInfo ?? CultureInfo.InvariantCulture;
        shown.Text = localizedText.Value.ToUpper(culture);
    }
}
