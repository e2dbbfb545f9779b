/*
 * Finds one variant of a resource in the packaged files, in the cache or on its server, and
 * downloads it only when no local copy has a sufficient version. Load passes the file to the
 * loader, while Download only makes sure that it is there. Both also look for a copy under the
 * older cache path, and share Fetch for the server. The running download is recorded on the
 * variant and not here, so a second call through another instance sees it and fails with
 * AlreadyDownloading.
 */
using Tavrel.Assets.Config;
using Tavrel.Utility;

namespace Tavrel.Assets;

/// <summary>One variant of a declared resource: where it may be found, and how it is fetched.</summary>
internal sealed class DeclaredFile(AssetsConfigNode config, AssetsResource resource, AssetsResourceVariant variant)
{
    private const string AlreadyDownloading = "Another request is already downloading the resource variant. " +
        "Check if any request is downloading the variant before starting the download. ";

    public AssetsResourceVariant Variant => variant;

    public string CachePath => AssetsUtility.GetVariantCachePath(resource, variant);

    public bool IsUpToDate => IsPackaged || IsCached;

    private string Title =>
        $"\"{resource.identifier}\"" + (string.IsNullOrEmpty(variant.identifier) ? "" : $" variant \"{variant.identifier}\"");

    /// <summary>
    /// An empty or missing custom address falls back to the shared server. If that has none either,
    /// CombineUri throws an ArgumentException.
    /// </summary>
    private string Url => AssetsUtility.CombineUri(
        variant.customServerConfig?.url is { Length: > 0 } own ? own : config.serverConfig?.url, variant.serverRelativePath);

    private bool IsCached => Cache.IsCachedVersionUpToDate(CachePath, variant.requiredVersion);

    /// <summary>
    /// With version 2 packaged and 3 required, the packaged copy is ignored and the cache or the
    /// server has to provide the file.
    /// </summary>
    private bool IsPackaged => !string.IsNullOrEmpty(variant.streamingAssetsPath)
        && variant.versionInStreamingAssets >= variant.requiredVersion
        && FileUtility.FileExists(variant.streamingAssetsPath, TargetDirectory.StreamingAssets);

    public void Download(Action<float>? progress, Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest>? failed)
    {
        // Created before the checks because each outcome, even an immediate one, hands it to a
        // callback.
        AssetFileDownloadRequest download = NewDownload();
        if (IsUpToDate || TakeOverLegacyCopy())
        {
            progress?.Invoke(1);
            succeeded?.Invoke(download.Finalize(AssetsRequestStatusCode.Success));
        }
        else if (variant.IsDownloading)
        {
            progress?.Invoke(1);
            failed?.Invoke(download.Finalize(AssetsRequestStatusCode.AlreadyDownloading, AlreadyDownloading));
        }
        else
        {
            // The caller gets no request back, so this one exists to be stored on the variant,
            // where CancelDownload can reach it.
            var request = new AssetRequest();
            Fetch(request, download, progress, () =>
            {
                request.Finish(download.IsSuccessful);
                (download.IsSuccessful ? succeeded : failed)?.Invoke(download);
            });
        }
    }

    public void Load(AssetRequest request)
    {
        if (IsPackaged)
        {
            // The result is ignored, since IsPackaged has already compared the versions; the call
            // only logs the warning for a newer one.
            Cache.IsCurrent(variant.versionInStreamingAssets, variant.requiredVersion, $"Resource {Title} version in streaming assets");
            Log.InfoFormat("Loading resource {0} from streaming assets...", Title);
            AssetsResourcesLoader.LoadResourceFromFile(request, variant.streamingAssetsPath!, TargetDirectory.StreamingAssets);
        }
        else if (TakeOverLegacyCopy() || IsCached)
        {
            Log.InfoFormat("Loading resource {0} from local cache...", Title);
            AssetsResourcesLoader.LoadResourceFromFile(request, CachePath, Cache.CacheTargetDirectory);
        }
        else if (variant.IsDownloading)
        {
            request.Fail(AssetsRequestStatusCode.AlreadyDownloading, AlreadyDownloading);
        }
        else
        {
            Fetch(request, NewDownload(), progress: null, request.LoadDownloadedFile);
        }
    }

    /// <summary>
    /// The extension stays off so that the file ends up at exactly CachePath, where IsCached looks
    /// for it.
    /// </summary>
    private AssetFileDownloadRequest NewDownload() =>
        new(Url, CachePath, variant.requiredVersion, config.timeout) { AppendsExtension = false };

    private bool TakeOverLegacyCopy()
    {
        string legacyPath = AssetsUtility.GetFilePathInCache(variant.serverRelativePath);
        if (legacyPath == CachePath || !Cache.IsCachedVersionUpToDate(legacyPath, variant.requiredVersion))
            return false;

        Log.InfoFormat("Moving resource {0} to the new path...", Title);
        Cache.MoveFile(legacyPath, CachePath);
        return true;
    }

    private void Fetch(AssetRequest request, AssetFileDownloadRequest download, Action<float>? progress, Action ended)
    {
        Log.InfoFormat("Downloading resource {0} from remote server...", Title);
        // Set before Follow, because the end handler clears it: were Follow to end at once,
        // setting it afterwards would leave the variant marked as downloading.
        variant.DownloadRequest = request;
        request.Follow(download, progress, () =>
        {
            // Cleared before the callbacks run, so that one of them can start a new download of
            // this variant. The ended step runs on success and failure alike.
            variant.DownloadRequest = null;
            if (!download.IsSuccessful)
                request.Fail(download.StatusCode, download.Error);
            ended();
        });
    }
}
