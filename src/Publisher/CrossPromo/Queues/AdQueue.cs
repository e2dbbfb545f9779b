/*
 * Picks which ad of a placement to hand out and keeps its downloads going. A selection first looks
 * for a ready ad among those noted as late, then walks on from the current index, noting the
 * waiting ads it passes. Asking whether an ad is available runs the same selection as taking one.
 * Advance, called on an impression, moves the index and requests more files. All of this state is
 * guarded by queueLock.
 */
namespace Tavrel.CrossPromo;

/// <summary>
/// The ads of one placement, handed out in rotation. An ad keeps its turn until its impression; one that was not ready at its turn
/// is tried first from then on.
/// </summary>
public sealed class AdQueue(string placementId, CrossPromoService service)
{
    private const int DownloadPriority = 2;

    private readonly List<AdData> queue = [];
    /// <summary>
    /// Indexes into queue, each at most once. They stay valid because ads are only appended.
    /// </summary>
    private readonly List<int> notReadyElements = [];
    private readonly Lock queueLock = new();
    private int currentAdIndex;
    private bool isAnyAdReady;

    private enum Readiness
    {
        /// <summary>
        /// Lacks a required file address or is filtered out; passed over without being noted as
        /// late.
        /// </summary>
        Unfit,
        Waiting,
        Ready,
    }

    public void Add(AdData ad)
    {
        lock (queueLock)
            queue.Add(ad);
    }

    public bool IsNextAdAvailable(bool requireHostContent, bool requireAssetContent) =>
        GetNextReadyQueueElement(requireHostContent, requireAssetContent) is not null;

    public AdData? GetNextReadyQueueElement(bool requireHostContent, bool requireAssetContent)
    {
        lock (queueLock)
        {
            // Once true this stays true and spares the scan. Until then the method returns early,
            // so neither the index nor the late list changes while nothing is ready.
            isAnyAdReady = isAnyAdReady || queue.Exists(ad => Judge(ad) == Readiness.Ready);
            if (!isAnyAdReady)
                return null;
            // Advance does not wrap the index: with three ads it can go from 2 to 3, and starts
            // again at 0 here.
            if (currentAdIndex >= queue.Count)
                currentAdIndex = 0;
            return TakeLatecomer(Judge) ?? Rotate(Judge);
        }

        Readiness Judge(AdData ad)
        {
            // Needed besides the ready properties, which count a file without an address as ready.
            var lacksFile = (requireHostContent && string.IsNullOrEmpty(ad.remoteHostAssetUrl))
                || (requireAssetContent && string.IsNullOrEmpty(ad.remoteContentAssetUrl));
            if (lacksFile || !service.CanShowAd(ad.FilterArgs))
                return Readiness.Unfit;
            return ad.ContentAssetReady && ad.HostAssetReady ? Readiness.Ready : Readiness.Waiting;
        }
    }

    public void StartDownloadingAssets(int adsDownloadedInAdvance)
    {
        Log.InfoFormat("[CP] Starting assets prewarm for placement {0}", placementId);
        lock (queueLock)
        {
            for (var pass = 0; pass < Math.Min(adsDownloadedInAdvance, queue.Count); pass++)
                QueueNextAdForDownload();
        }
    }

    /// <summary>
    /// One prefetch pass: asks for the files of the first ad that lacks one which is not waiting for its download already.
    /// </summary>
    public void QueueNextAdForDownload()
    {
        lock (queueLock)
        {
            foreach (var ad in queue)
            {
                if ((ad.ContentAssetReady && ad.HostAssetReady) || !service.CanShowAd(ad.FilterArgs))
                    continue;

                // Two separate statements, so that asking for the creative does not short-circuit
                // the request for the host page.
                var askedForContent = !ad.ContentAssetReady && Request(ad, ad.remoteContentAssetUrl!, isContent: true);
                var askedForHost = !ad.HostAssetReady && Request(ad, ad.remoteHostAssetUrl!, isContent: false);
                if (askedForContent || askedForHost)
                    return;
            }
        }
    }

    public void Advance()
    {
        lock (queueLock)
        {
            // The call below takes queueLock again, which works because Lock lets the thread that
            // holds it re-enter.
            currentAdIndex++;
            QueueNextAdForDownload();
        }
    }

    private bool Request(AdData ad, string url, bool isContent)
    {
        if (service.AssetsDownloadManager.IsQueued(url))
            return false;

        service.AssetsDownloadManager.QueueAssetDownload(url, isContent, ad, DownloadPriority);
        return true;
    }

    private AdData? TakeLatecomer(Func<AdData, Readiness> judge)
    {
        var position = notReadyElements.FindIndex(index => judge(queue[index]) == Readiness.Ready);
        if (position < 0)
            return null;

        var ad = queue[notReadyElements[position]];
        // Once handed out, the ad is no longer late and takes its turns in the normal rotation
        // again.
        notReadyElements.RemoveAt(position);
        return ad;
    }

    private AdData? Rotate(Func<AdData, Readiness> judge)
    {
        // The index moves only past ads that were not returned, so a ready ad keeps its turn. With
        // index 1 waiting and 2 ready, 1 is noted as late and the index rests at 2. A full round
        // without success ends where it began.
        for (var step = 0; step < queue.Count; step++, currentAdIndex = (currentAdIndex + 1) % queue.Count)
        {
            if (notReadyElements.Contains(currentAdIndex))
                continue;

            var readiness = judge(queue[currentAdIndex]);
            if (readiness == Readiness.Ready)
                return queue[currentAdIndex];
            if (readiness == Readiness.Waiting)
                notReadyElements.Add(currentAdIndex);
        }

        return null;
    }
}
