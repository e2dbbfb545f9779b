/*
 * Sorts the entries of one unit into a queue per placement and passes requests on to the queue
 * concerned. SetWaterfallsData must run before any ad can be found; derived controllers use
 * NextReadyAd to get a queued ad and turn it into one to show.
 */
namespace Tavrel.CrossPromo;

/// <summary>The queues of one unit. Each unit adds how a queued ad becomes one that can be shown.</summary>
public abstract class AdUnitControllerBase : IAdUnitController
{
    private readonly OrderedDictionary<string, AdQueue> placementQueues = [];

    public bool IsAvailable { get; private set; }

    public abstract AdUnit SupportedAdUnit { get; }

    public virtual void Initialize()
    {
    }

    public virtual void Deinitialize()
    {
    }

    /// <summary>
    /// A unit that does not override this hands out no ads.
    /// </summary>
    public virtual IAd? GetAdForPlacement(string placement) => null;

    public virtual void SetWaterfallsData(List<WaterfallEntry> entries)
    {
        // Checked before the old queues are cleared, so they survive this failure.
        var service = CrossPromoService.Running ?? throw new InvalidOperationException("The cross-promotion service does not exist.");
        Log.InfoFormat("[CP] Received waterfalls for {0}. Entries: {1}", SupportedAdUnit, entries.Count);
        placementQueues.Clear();
        foreach (var entry in entries)
        {
            if (!placementQueues.TryGetValue(entry.targetPlacement, out var queue))
                placementQueues[entry.targetPlacement] = queue = new AdQueue(entry.targetPlacement, service);
            queue.Add(new AdData(entry));
        }

        Log.InfoFormat("[CP] Finished setting waterfalls data for {0}", SupportedAdUnit);
        // Runs after all entries are sorted, since a queue limits its passes by its ad count.
        // Entries for A, B, A give A two ads and B one, and A prefetches first.
        foreach (var queue in placementQueues.Values)
            queue.StartDownloadingAssets(service.GetAdUnitConfiguration(SupportedAdUnit).adsDownloadedInAdvance);
        // Set even for an empty list; the lookups then find no queue and return null.
        IsAvailable = true;
    }

    public bool IsAdAvailableForPlacement(string placement) => NextReadyAd(placement, requireHostContent: false) is not null;

    public void AdvanceQueue(string? placement)
    {
        if (string.IsNullOrEmpty(placement))
            Exceptions.Throw(new ArgumentNullException(nameof(placement)));
        else
            placementQueues.GetValueOrDefault(placement)?.Advance();
    }

    /// <summary>
    /// The creative is required in each case, the host page only if the caller says so. An unknown
    /// placement gives null.
    /// </summary>
    protected AdData? NextReadyAd(string placement, bool requireHostContent) => IsAvailable
        ? placementQueues.GetValueOrDefault(placement)?.GetNextReadyQueueElement(requireHostContent, requireAssetContent: true)
        : null;
}
