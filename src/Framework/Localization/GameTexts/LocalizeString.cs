namespace Utils.Localizations;

/// <summary>Translations with a default written in the code, so that a missing one shows English instead of a key.</summary>
public static class LocalizeString
{
    public static string GetLocalize(string key, string defaultString = "") =>
        Usable(Core.Localization?.GetString(key), key) ?? defaultString;

    /// <summary>A translation that does not fit the values (an edited settings file) gives way to the default too.</summary>
    public static string GetStringFormat(string key, string defaultString, params string[] values)
    {
        try
        {
            return Usable(Core.Localization?.GetStringFormat(key, values), key) ?? string.Format(defaultString, values);
        }
        catch (FormatException)
        {
            Tavrel.Log.ErrorFormat("The translation \"{0}\" of {1} does not fit its {2} value(s): the default text is shown.",
                Core.Localization.GetString(key), key, values.Length);
            return string.Format(defaultString, values);
        }
    }

    public static string GetRandomShareTitle() => PickOne(ShareKeys.Titles);

    public static string GetRandomShareText() => PickOne(ShareKeys.Messages);

    public static string GetRandomNotificationMessage() => PickOne(ShareKeys.Notifications);

    private static string? Usable(string? text, string key) => string.IsNullOrEmpty(text) || text == key ? null : text;

    private static string PickOne(KeyedText[] texts) => texts.Length == 0 ? "" : texts[Dice.Range(0, texts.Length)].Localized;
}
