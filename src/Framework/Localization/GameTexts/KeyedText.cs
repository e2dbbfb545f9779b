namespace Utils.Localizations;

/// <summary>A translation key, and what to show without its translation.</summary>
public sealed record KeyedText(string Key, string Default)
{
    public string Localized => LocalizeString.GetLocalize(Key, Default);
}
