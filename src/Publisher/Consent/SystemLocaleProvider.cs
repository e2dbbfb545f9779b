using System.Globalization;

namespace Tavrel.Privacy;

/// <summary>The device's language and country, as they were when the game was loaded.</summary>
public static class SystemLocaleProvider
{
    public static CultureInfo CultureInfo { get; private set; } = CultureInfo.InvariantCulture;

    public static RegionInfo RegionInfo { get; private set; } = RegionInfo.CurrentRegion;

    public static void Initialize()
    {
        CultureInfo = Machine.Culture;
        RegionInfo = Machine.Region ?? RegionInfo.CurrentRegion;
    }
}
