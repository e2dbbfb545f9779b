namespace Tavrel.Localization;

/// <summary>Either a translation key or a plain text.</summary>
public sealed class LocalizedEntry
{
    public bool isValueLocalizedStringKey = true;
    public string? localizedStringKey;
    public string? rawString;

    public LocalizedEntry() { }

    public LocalizedEntry(string? text, bool isKey = true) => Set(text, isKey);

    [Obsolete("Use isValueLocalizedStringKey.")]
    public bool isLocaleKey { get => isValueLocalizedStringKey; set => isValueLocalizedStringKey = value; }

    [Obsolete("Use localizedStringKey.")]
    public string? localeKey { get => localizedStringKey; set => localizedStringKey = value; }

    public string? Value => GetTranslatedString();

    /// <summary>The key or the plain text, whichever the entry is.</summary>
    internal string? Source => isValueLocalizedStringKey ? localizedStringKey : rawString;

    /// <summary>Without a localization service, a key stands for itself.</summary>
    public string? GetTranslatedString() =>
        isValueLocalizedStringKey && Core.GetService<ILocalizationService>() is { } service
            ? service.GetString(localizedStringKey)
            : Source;

    internal void Set(string? text, bool isKey)
    {
        isValueLocalizedStringKey = isKey;
        (isKey ? ref localizedStringKey : ref rawString) = text;
    }
}
