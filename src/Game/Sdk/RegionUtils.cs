using Quarrow.Glimline;

namespace Utils;

/// <summary>Where in the world the device is, as far as the SDK can tell.</summary>
public static class RegionUtils
{
    private const string ChineseRegion = "CN";

    private static string usedRegion = "";

    /// <summary>In upper case. Empty until the SDK is ready and knows it; asked for again at every read until then.</summary>
    public static string UsedRegion
    {
        get
        {
            if (usedRegion.Length == 0 && GlimPluginsBinding.IsReady)
                usedRegion = GlimSDK.GetDeviceRegion().ToUpperInvariant();
            return usedRegion;
        }
    }

    public static bool IsChineseRegion =>
        IsChinese(Machine.Language.ToString()) || UsedRegion == ChineseRegion || IsChinese(Core.Localization.ActiveLanguage?.Name);

    private static bool IsChinese(string? language) =>
        language is nameof(SystemLanguage.Chinese) or nameof(SystemLanguage.ChineseSimplified) or nameof(SystemLanguage.ChineseTraditional);
}
