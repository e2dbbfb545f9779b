/*
 * Downloads and loads two kinds of file: resources declared in the configuration, and temporary
 * files known by URL and version. Calls for declared resources go through Find, which wraps one
 * variant in a DeclaredFile that picks the source. Calls for temporary files ask FindCurrent and
 * start a download only when it returns null. Initialize must run first, because until then the
 * configuration lists no resources and Find throws. The lasting state is the default variants and
 * the configuration, whose variants hold the running downloads.
 */
using Tavrel.Assets.Config;

namespace Tavrel.Assets;

/// <inheritdoc cref="IAssetsService"/>
[RequiredServices]
public sealed class AssetsService : CoreService, IAssetsService
{
    /// <summary>
    /// The order of this list does not matter, because AssetsResource.GetVariant walks the variants
    /// as the configuration lists them. With "hd" listed before "sd", adding "sd" and then "hd"
    /// still selects "hd".
    /// </summary>
    private readonly List<string> defaultVariants = [];
    private AssetsConfigNode configNode = new();

    public void AddDefaultVariant(string variantIdentifier) => defaultVariants.Add(variantIdentifier);

    public IReadOnlyList<string> GetDefaultVariants() => defaultVariants;

    public bool IsDownloadingResource(string resource, string? variant = null) => Find(resource, variant).Variant.IsDownloading;

    public IAssetRequest? GetCurrentDownloadRequest(string resource, string? variant = null) =>
        Find(resource, variant).Variant.DownloadRequest;

    public void CancelDownload(string resource, string? variant = null)
    {
        // A request that is present but not in the Downloading state is left alone, and no warning
        // is logged for it.
        if (GetCurrentDownloadRequest(resource, variant) is { } request)
        {
            CancelIfDownloading(request);
            return;
        }

        Log.WarningFormat("There is no asset download request being active for the resource: {0}.",
            variant is null ? resource : $"{resource} with variant {variant}");
    }

    public bool IsResourceUpToDate(string resource, string? variant = null) => Find(resource, variant).IsUpToDate;

    /// <summary>
    /// Only the cached copy goes. A packaged copy of a sufficient version keeps IsResourceUpToDate
    /// true afterwards.
    /// </summary>
    public void DeleteCachedResource(string resource, string? variant = null) =>
        Cache.DeleteFile(Find(resource, variant).CachePath, deleteEmptyParentDirectories: true);

    public void DownloadResource(string resource, string? variant = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null) =>
        Find(resource, variant).Download(progressChangedTo, succeeded, failed);

    public void DownloadTemporaryResource(string? url, uint resourceVersion, Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest?>? failed)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.ErrorFormat("Invalid url `{0}`.", url);
            // Progress reaches 1 on this failure too, so 1 means that the call is over and not
            // that it succeeded.
            progressChangedTo?.Invoke(1);
            failed?.Invoke(null);
        }
        else if (FindCurrent(url, resourceVersion) is { } path)
        {
            progressChangedTo?.Invoke(1);
            // This request is never started. It only carries the address, path and version to the
            // callback as an already successful result.
            succeeded?.Invoke(new AssetFileDownloadRequest(url, path, resourceVersion, configNode.timeout)
                .Finalize(AssetsRequestStatusCode.Success));
        }
        else
        {
            Log.InfoFormat("Downloading resource \"{0}\" from remote server...", url);
            NewTemporaryDownload(url, resourceVersion).StartDownload(progressChangedTo, succeeded, failed);
        }
    }

    public bool IsTemporaryResourceUpToDate(string url, uint resourceVersion) => FindCurrent(url, resourceVersion) is not null;

    public void DeleteTemporaryResource(string url) =>
        Cache.DeleteFile(AssetsUtility.GetTemporaryCachePathForUrl(url, out _), deleteEmptyParentDirectories: true);

    public string GetCachedResourcePath(string resource, string? variant = null) => Cache.Absolute(Find(resource, variant).CachePath);

    public string? GetCachedTemporaryResourcePath(string url)
    {
        // Only the record is consulted here: neither the file's presence nor its version is
        // checked.
        string path = AssetsUtility.GetTemporaryCachePathForUrl(url, out AssetMetadata? metadata);
        return metadata is null ? null : Cache.Absolute(path);
    }

    public ITextureRequest LoadTexture(string resource, string? variant = null, Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null)
    {
        var request = new TextureRequest(ended, progressUpdated);
        Find(resource, variant).Load(request);
        return request;
    }

    public ITextureRequest LoadTemporaryTexture(string url, uint resourceVersion, Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null) =>
        LoadTemporaryResource(new TextureRequest(ended, progressUpdated), url, resourceVersion);

    public IBundleRequest LoadBundle(string resource, string? variant = null, Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null)
    {
        DeclaredFile file = Find(resource, variant);
        // The lookup must come before loading, because Bundle.Load returns null for a name that is
        // already in memory. It succeeds only if the configured resourceName equals the bundle's
        // Name; an empty resourceName finds nothing and takes the normal path.
        var request = new BundleRequest(ended, progressUpdated) { Bundle = Bundle.FindLoaded(file.Variant.resourceName) };
        if (request.Bundle is null)
        {
            file.Load(request);
            return request;
        }

        Log.InfoFormat("Loading asset bundle \"{0}\" from memory...", request.Bundle.Name);
        request.Finish(success: true);
        return request;
    }

    public IBundleRequest LoadTemporaryBundle(string url, uint resourceVersion, Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null) =>
        LoadTemporaryResource(new BundleRequest(ended, progressUpdated), url, resourceVersion);

    protected override void Initialize()
    {
        configNode = Core.Config.GetDeserializedPropertyTree<AssetsConfigNode>(AssetsConfigNode.ConfigKey);
        // Default variants added before this point are lost, so they have to be added after
        // initialization.
        defaultVariants.Clear();
        CacheCleaner.ClearCache(configNode);
    }

    protected override void Deinitialize()
    {
        defaultVariants.Clear();
        // Running downloads of declared resources are found through the variants of the current
        // configuration, so they are cancelled before it is replaced.
        foreach (AssetsResourceVariant variant in configNode.resources.SelectMany(resource => resource.GetVariants()))
            CancelIfDownloading(variant.DownloadRequest);
        configNode = new AssetsConfigNode();
    }

    private static void CancelIfDownloading(IAssetRequest? request)
    {
        if (request?.State == AssetRequestState.Downloading)
            request.CancelDownload();
    }

    /// <summary>
    /// A cached but outdated file counts as missing. With version 2 in the cache, asking for 2
    /// returns the path and asking for 3 returns null.
    /// </summary>
    private static string? FindCurrent(string url, uint version) =>
        Cache.GetCachedFilePathForUrl(url, version, out bool isUpToDate) is { } path && isUpToDate ? path : null;

    /// <summary>
    /// A null variantName picks the default; any other value must match a listed identifier or
    /// GetVariant throws, so a resource without listed variants accepts only null. A new
    /// DeclaredFile on each call loses nothing, because the download in progress is kept on the
    /// variant.
    /// </summary>
    private DeclaredFile Find(string resourceName, string? variantName)
    {
        AssetsResource resource = configNode.FindResource(resourceName);
        return new DeclaredFile(configNode, resource, variantName is null ? resource.GetVariant() : resource.GetVariant(variantName));
    }

    private AssetFileDownloadRequest NewTemporaryDownload(string url, uint version) =>
        new(url, AssetsUtility.GetTemporaryBasePath(url), version, configNode.timeout);

    private T LoadTemporaryResource<T>(T request, string url, uint version) where T : AssetRequest
    {
        if (FindCurrent(url, version) is { } path)
        {
            Log.InfoFormat("Will load resource '{0}' from local cache under path '{1}'.", url, path);
            AssetsResourcesLoader.LoadResourceFromFile(request, path, Cache.CacheTargetDirectory);
        }
        else
        {
            Log.InfoFormat("Will download resource '{0}' from remote server.", url);
            request.Follow(NewTemporaryDownload(url, version), progress: null, request.LoadDownloadedFile);
        }

        return request;
    }
}
