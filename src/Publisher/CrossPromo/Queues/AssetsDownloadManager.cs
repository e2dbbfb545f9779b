using Tavrel.Assets;

namespace Tavrel.CrossPromo;

/// <summary>
/// Fetches each file once, a few at a time, for all the ads that use it. One that has failed is not tried again in this launch.
/// </summary>
public sealed class AssetsDownloadManager
{
    internal const int DefaultMaximumDownloads = 3;

    private const uint ResourceVersion = 1;

    // Taken inside a queue's lock, never around one.
    private readonly Lock requestLock = new();
    private readonly Dictionary<string, AssetRequest> requests = [];

    /// <summary>The requests that have not started, in the order they were made.</summary>
    private readonly List<AssetRequest> queue = [];
    private int activeDownloads;

    public int MaximumActiveDownloads { get; set; } = DefaultMaximumDownloads;

    /// <summary>Only a download that has yet to start counts as queued.</summary>
    public bool IsQueued(string assetUrl)
    {
        lock (requestLock)
            return queue.Exists(request => request.remoteUrl == assetUrl);
    }

    /// <param name="priority">The lowest starts first. Asking again for a waiting file moves it forward.</param>
    public void QueueAssetDownload(string remoteUrl, bool isContent, AdData element, int priority)
    {
        lock (requestLock)
        {
            if (!requests.TryGetValue(remoteUrl, out var request))
                queue.Add(requests[remoteUrl] = request = new AssetRequest(remoteUrl, priority));
            else if (request.localUrl is not null)
                element.SetLocalPath(request.localUrl, isContent);
            else if (!request.isBeingDownloaded)
                request.priority = Math.Min(request.priority, priority) / 2;

            request.elements.Add((element, isContent));
            ProcessNextQueueElement();
        }
    }

    /// <summary>Drops the waiting downloads; the running ones finish.</summary>
    public void StopAllDownloads()
    {
        lock (requestLock)
            queue.Clear();
    }

    public void OnContentAssetDownloadSucceeded(IAssetFileDownloadRequest download)
    {
        Log.InfoFormat("[CP] Received asset {0} {1}", download.FileUrl, download.DestinationPath);
        lock (requestLock)
        {
            if (requests.TryGetValue(download.FileUrl, out var request))
            {
                request.localUrl = download.DestinationPath;
                foreach (var (ad, isContent) in request.elements)
                    ad.SetLocalPath(download.DestinationPath, isContent);
            }
            else
            {
                Log.WarningFormat("[CP] Could not find matching request for url {0}", download.FileUrl);
            }

            FreeSlot();
        }
    }

    public void OnContentAssetDownloadFailed(IAssetFileDownloadRequest? download)
    {
        Log.ErrorFormat("[CP] Could not download asset {0}", download?.FileUrl);
        lock (requestLock)
            FreeSlot();
    }

    private void FreeSlot()
    {
        activeDownloads--;
        ProcessNextQueueElement();
    }

    private void ProcessNextQueueElement()
    {
        if (activeDownloads >= MaximumActiveDownloads || queue.MinBy(request => request.priority) is not { } next)
            return;

        activeDownloads++;
        queue.Remove(next);
        next.isBeingDownloaded = true;
        Core.GetService<IAssetsService>()?.DownloadTemporaryResource(
            next.remoteUrl, ResourceVersion, progressChangedTo: null, OnContentAssetDownloadSucceeded, OnContentAssetDownloadFailed);
    }
}
