namespace Tavrel.Localization.Configuration;

/// <summary>One text in a <see cref="LanguageTranslations"/>.</summary>
public class TranslationKeyValue
{
    public string key = "";
    public string value = "";
}
