namespace Tavrel.Localization;

/// <summary>A language as the configuration describes it.</summary>
public sealed class Language : ILanguage
{
    public string name = "";

    /// <summary>An unsupported language stays in the configuration but is not offered.</summary>
    public bool isSupported = true;
    public string translatedName = "";
    public bool rightToLeft;

    /// <summary>Null means the current culture; empty, the one that <see cref="CultureInfos"/> gives.</summary>
    public string? cultureInfoName;

    public static IReadOnlyDictionary<string, string> CultureInfos { get; } = new Dictionary<string, string>
    {
        ["English"] = "en-US", ["Arabic"] = "ar-SA", ["ChineseSimplified"] = "zh-CN", ["ChineseTraditional"] = "zh-HK",
        ["Danish"] = "da-DK", ["Dutch"] = "nl-NL", ["Finnish"] = "fi-FI", ["French"] = "fr-FR",
        ["German"] = "de-DE", ["Hindi"] = "hi-IN", ["Indonesian"] = "id-ID", ["Italian"] = "it-IT",
        ["Japanese"] = "ja-JP", ["Korean"] = "ko-KR", ["Malay"] = "ms-MY", ["Norwegian"] = "nb-NO",
        ["Polish"] = "pl-PL", ["Portuguese"] = "pt-PT", ["Russian"] = "ru-RU", ["Spanish"] = "es-ES",
        ["Swedish"] = "sv-SE", ["Thai"] = "th-TH", ["Turkish"] = "tr-TR", ["Vietnamese"] = "vi-VN",
    };

    public string Name => name;

    public string TranslatedName => translatedName;

    public bool RightToLeft => rightToLeft;

    public string CultureInfoName => cultureInfoName ?? CultureInfo.CurrentCulture.Name;

    public CultureInfo CultureInfo =>
        field ??= FindCulture(CultureInfoName is "" ? CultureInfos.GetValueOrDefault(name, "") : CultureInfoName);

    private static CultureInfo FindCulture(string cultureName)
    {
        try
        {
            return CultureInfo.GetCultureInfo(cultureName, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
