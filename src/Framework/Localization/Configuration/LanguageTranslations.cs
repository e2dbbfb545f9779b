namespace Tavrel.Localization.Configuration;

/// <summary>One language's texts in a <see cref="LanguageTranslationsCollection"/>.</summary>
public class LanguageTranslations
{
    public string languageName = "";
    public List<TranslationKeyValue> translationKeyValues = [];
}
