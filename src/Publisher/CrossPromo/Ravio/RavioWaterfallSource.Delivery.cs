/*
 * Decides which units to ask for and hands the returned ads to their controllers. QueryServer
 * takes its keys from WantedUnits, and ProcessResponse walks the same list to find each unit's
 * array in the reply. Deliver turns that array into waterfall entries. Missing parts throw, which
 * RequestQueueAsync logs without another attempt.
 */
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

public sealed partial class RavioWaterfallSource
{
    /// <summary>
    /// Evaluated anew on each enumeration, so request and delivery both follow the flags and this
    /// order.
    /// </summary>
    private IEnumerable<ServedUnit> WantedUnits()
    {
        if (configNode.queryForBanners)
            yield return new(AdUnit.Banner, "banner", "banners", units => units.banners);
        if (configNode.queryForEmbeddedSquare)
            yield return new(AdUnit.EmbeddedSquare, "video", "embedded squares", units => units.embeddedSquares);
        if (configNode.queryForInterstitials)
            yield return new(AdUnit.Interstitial, "interstitial", "interstitials", units => units.interstitials);
        if (configNode.queryForRewarded)
            yield return new(AdUnit.Rewarded, "rewarded", "rewarded", units => units.rewarded);
    }

    private void ProcessResponse(string body)
    {
        if (body.Trim() is "" or "null" || Json.DeserializeFromString<QueueResponse>(body) is not { } response)
        {
            Log.Warning("[ravio] Queue response was successful, but the response body is null!");
            return;
        }

        // A different app id is only logged; the ads are still delivered.
        if (response.appId != appId)
            Log.WarningFormat("[ravio] Queue response has a different app id than queried!. Queried: `{0}` Got: `{1}`", appId,
                response.appId);

        var served = response.queueAdUnits ?? throw new InvalidDataException("The response has no \"ad_units\".");
        foreach (var unit in WantedUnits())
            Deliver(unit, unit.Elements(served));
    }

    private void Deliver(ServedUnit unit, QueueResponseElement?[]? elements)
    {
        if (elements is null or [])
            Log.WarningFormat("[ravio] Response for {0} was successful, but the queue is empty!", unit.Title);
        else if (getAdController?.Invoke(unit.Unit) is { } controller)
            controller.SetWaterfallsData([.. elements.Select(ToEntry)]);
        else
            Log.Error("[ravio] Could not communicate with Ad Controller to set waterfalls data");
    }

    private WaterfallEntry ToEntry(QueueResponseElement? element)
    {
        // A null element and an element without assets both end in this exception.
        var (hostPage, creative) =
            element?.FindAssets(configNode) ?? throw new InvalidDataException("An ad in the response has no \"assets\".");
        // The creative's address serves twice, under CreativeKey and as the creationId.
        return new WaterfallEntry(
            element.appId, AdUnitConfiguration.DefaultPlacement, hostPage, new() { [WaterfallEntry.CreativeKey] = creative },
            element.impressionUrl, element.clickUrl, element.appName, creationId: creative, element.mediaType);
    }

    /// <summary>A unit with the server's key for it, its name in the log, and its place in the response.</summary>
    private sealed record ServedUnit(AdUnit Unit, string Key, string Title, Func<QueueAdUnits, QueueResponseElement?[]?> Elements);
}
