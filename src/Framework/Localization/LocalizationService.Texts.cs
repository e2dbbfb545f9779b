namespace Tavrel.Localization;

public sealed partial class LocalizationService
{
    public string GetString(string? key) => GetString(key, ActiveLanguage);

    public string GetString(string? key, string language) => GetString(key, GetLanguage(language));

    public string GetString(string? key, ILanguage? language)
    {
        TryGetString(key, language, out string value);
        return value;
    }

    public string GetStringFormat(string? key, params string?[] values)
    {
        TryGetStringFormat(key, out string value, values);
        return value;
    }

    public bool TryGetString(string? key, out string value) => TryGetString(key, ActiveLanguage, out value);

    public bool TryGetString(string? key, string language, out string value) => TryGetString(key, GetLanguage(language), out value);

    public bool TryGetString(string? key, ILanguage? language, out string value) =>
        localizationConfigNodeController.TryGetString(key, language, out value);

    public bool TryGetStringFormat(string? key, out string value, params string?[] values) =>
        localizationConfigNodeController.TryGetStringFormat(key, ActiveLanguage, out value, values);

    public string[] GetAllLocales(string language) => GetAllStrings(GetLanguage(language));

    public string[] GetAllLocales() => GetAllStrings();

    public string[] GetAllStrings(ILanguage? language) => localizationConfigNodeController.GetAllStrings(language);

    public string[] GetAllStrings() => GetAllStrings(ActiveLanguage);

    public string ApplyBiDi(string text, ILanguage? language = null) => BidiText.ToVisual(text);
}
