using Tavrel.Initialization;

namespace Tavrel.Localization;

/// <summary>Languages and their texts. Without a language argument the active one is meant; a missing text comes back as its key.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/localizationServiceType", "Tavrel.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : ICoreService
{
    /// <summary>Raised after the observers have been told.</summary>
    event Action<ILanguage>? LanguageChanged;

    ILanguage? ActiveLanguage { get; }

    /// <summary>Ignores case. Null, and logged, unless the language is offered.</summary>
    ILanguage? GetLanguage(string? name);

    string GetString(string? key);

    string GetString(string? key, string language);

    string GetString(string? key, ILanguage? language);

    /// <exception cref="FormatException">The text's placeholders do not match the values.</exception>
    string GetStringFormat(string? key, params string?[] values);

    bool TryGetString(string? key, out string value);

    bool TryGetString(string? key, string language, out string value);

    bool TryGetString(string? key, ILanguage? language, out string value);

    bool TryGetStringFormat(string? key, out string value, params string?[] values);

    /// <summary>The text in visual order. Its direction comes from its letters, not from the language.</summary>
    string ApplyBiDi(string text, ILanguage? language = null);

    void SetActiveLanguage(SystemLanguage language);

    void SetActiveLanguage(string language);

    void SetActiveLanguage(ILanguage? language);

    List<string> GetAllLanguageNames();

    List<ILanguage> GetAllLanguages();

    string[] GetAllLocales(string language);

    string[] GetAllLocales();

    string[] GetAllStrings(ILanguage? language);

    string[] GetAllStrings();

    bool ValidateFont(Font? font, string language);

    /// <summary>Whether the font can draw every text of the language.</summary>
    bool FontSupportsLanguage(Font? font, ILanguage? language);

    /// <summary>The font itself if it supports the active language, else the default font.</summary>
    Font ValidateFontForCurrentLanguage(Font sourceFont);

    void RegisterILanguageChangeObserver(ILanguageChangeObserver observer);

    void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer);
}
