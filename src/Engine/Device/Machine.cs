/*
 * Holds the computer's culture, memory and system description, each read once when the class is
 * first used and replaceable afterwards. Region and Language are worked out from Culture on every
 * read, so setting Culture changes both at once. Language goes through LanguageOf, which hands
 * Chinese on to ChineseScript because the language code alone does not tell the two scripts apart.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vaulters.Engine.Device;

/// <summary>Facts about the computer that the game runs on. They can be set, to play as if on another.</summary>
public static class Machine
{
    /// <summary>The player's language and country; the invariant culture where the system names none.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InstalledUICulture;

    /// <summary>
    /// The shift divides bytes by 1,048,576 and rounds down, so 8 GiB gives 8192. The figure is
    /// what the garbage collector may use, which a container limit can hold below the physical
    /// memory.
    /// </summary>
    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;

    /// <summary>The country of <see cref="Culture"/>, or null where it names none.</summary>
    public static RegionInfo? Region
    {
        get
        {
            try
            {
                // Throws for the invariant culture and for one without a country, such as "en";
                // "en-GB" gives GB.
                return new RegionInfo(Culture.Name);
            }
            catch (ArgumentException)
            {
                return null;
            }
        }
    }

    public static SystemLanguage Language => LanguageOf(Culture);

    /// <summary>
    /// Country is ignored here: "pt-BR" and "pt-PT" both give Portuguese. A code without an arm
    /// gives Unknown.
    /// </summary>
    public static SystemLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "af" => SystemLanguage.Afrikaans,
        "ar" => SystemLanguage.Arabic,
        "be" => SystemLanguage.Belarusian,
        "bg" => SystemLanguage.Bulgarian,
        "ca" => SystemLanguage.Catalan,
        "cs" => SystemLanguage.Czech,
        "da" => SystemLanguage.Danish,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "en" or "iv" => SystemLanguage.English, // A system that names no locale speaks English.
        "es" => SystemLanguage.Spanish,
        "et" => SystemLanguage.Estonian,
        "eu" => SystemLanguage.Basque,
        "fi" => SystemLanguage.Finnish,
        "fo" => SystemLanguage.Faroese,
        "fr" => SystemLanguage.French,
        "he" => SystemLanguage.Hebrew,
        "hu" => SystemLanguage.Hungarian,
        "id" => SystemLanguage.Indonesian,
        "is" => SystemLanguage.Icelandic,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "lt" => SystemLanguage.Lithuanian,
        "lv" => SystemLanguage.Latvian,
        "nl" => SystemLanguage.Dutch,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "sk" => SystemLanguage.Slovak,
        "sl" => SystemLanguage.Slovenian,
        "sv" => SystemLanguage.Swedish,
        "th" => SystemLanguage.Thai,
        "tr" => SystemLanguage.Turkish,
        "uk" => SystemLanguage.Ukrainian,
        "vi" => SystemLanguage.Vietnamese,
        "nb" or "nn" or "no" => SystemLanguage.Norwegian,
        "bs" or "hr" or "sr" => SystemLanguage.SerboCroatian,
        "zh" => ChineseScript(culture),
        _ => SystemLanguage.Unknown,
    };

    /// <summary>
    /// Looks only at the second part of the name, so in "zh-Hant-HK" the script decides, while
    /// "zh-TW" is settled by its country. Plain "zh" has no second part and falls through to
    /// Chinese.
    /// </summary>
    private static SystemLanguage ChineseScript(CultureInfo culture) => culture.Name.Split('-').ElementAtOrDefault(1) switch
    {
        "Hans" or "CN" or "SG" => SystemLanguage.ChineseSimplified,
        "Hant" or "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
        _ => SystemLanguage.Chinese,
    };
}
