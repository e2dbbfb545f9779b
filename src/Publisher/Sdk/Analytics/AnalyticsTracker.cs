/*
 * Sends display, fill and failure events for full-screen ads through FirebaseBinding, and counts
 * the displayed ads in the preferences to report certain totals. TrackDisplay filters banners
 * itself because it also counts; the other two rely on the check in Send.
 */
namespace Quarrow.Glimline;

/// <summary>Turns what full-screen ads do into analytics events. Banners are not reported.</summary>
public sealed class AnalyticsTracker
{
    private const string DisplayedAdsKey = "glim_displayed_ads_count";
    private const float TabletInches = 7;

    /// <summary>
    /// Totals that get an event of their own: the tenth ad shown sends "ads_10", the eleventh
    /// nothing.
    /// </summary>
    private readonly HashSet<int> trackedNumbers = [5, 10, 25, 50, 75, 100, 200];

    public static bool IsLimitedAdTracking() => false;

    public static bool _IsTablet()
    {
        try
        {
            // Pixels divided by dots per inch give inches, and Length is the diagonal: 1200 by
            // 1920 at 320 is 3.75 by 6, about 7.1 inches, a tablet.
            return (Screen.Size / Outside.Get<INativeUtilities>().DotsPerInch).Length() >= TabletInches;
        }
        catch (Exception)
        {
            // A display that cannot be measured counts as a phone's.
            return false;
        }
    }

    public void TrackDisplay(AdType adType, string placement)
    {
        if (adType == AdType.banner)
            return;

        Send("ad", adType, placement);
        if (adType == AdType.rewarded)
            Send("ad_video", null, placement);

        // Kept in the preferences, so the count runs on across launches and passes each total
        // once.
        var count = Preferences.GetInt(DisplayedAdsKey) + 1;
        Preferences.SetInt(DisplayedAdsKey, count);
        if (trackedNumbers.Contains(count))
            FirebaseBinding.LogEvent($"ads_{count}");
    }

    public void TrackFill(AdType adType) => Send("ad_fill", adType, null);

    public void TrackAdFail(AdType adType, string placement) => Send("ad_fail", adType, placement);

    public void TrackNoTablet()
    {
        if (!_IsTablet())
            FirebaseBinding.LogEventOnce("no_tablet");
    }

    /// <summary>A parameter without a value is left out.</summary>
    private static void Send(string eventName, AdType? adType, string? placement)
    {
        // A null type, as "ad_video" has, is not a banner and passes.
        if (adType != AdType.banner)
            FirebaseBinding.LogEvent(
                eventName, new Dictionary<string, string?> { ["ad_type"] = adType?.ToString(), ["ad_location"] = placement });
    }
}
