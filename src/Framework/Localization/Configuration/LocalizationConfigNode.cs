using Tavrel.Config;

namespace Tavrel.Localization.Configuration;

/// <summary>The "localization" section. The translations are read from its tree, not from these fields.</summary>
public class LocalizationConfigNode : ConfigNode
{
    public const string ConfigKey = "localization";
    public const string DefaultNodeFileName = "Localization Config Node";

    /// <summary>Start in the default language instead of the system's.</summary>
    public bool forceDefaultLanguage;
    public string defaultLanguage = "English";

    /// <summary>A failed lookup says why, instead of giving the key.</summary>
    public bool returnDebugInfoInLocalizedStrings;
    public List<Language>? languages = [new() { name = "English", translatedName = "English", cultureInfoName = "en-US" }];
    public LanguageTranslationsCollection languageTranslationsCollection = new();
    public List<FontConfiguration> fontsConfiguration = [new() { fontName = "Arial", lineHeightOffset = 0.94873f }];

    public override string Key => ConfigKey;

    public override bool WantsExternalUpdates => false;
}
