using Tavrel.Initialization;

namespace Tavrel.Assets;

/// <summary>
/// Fetches files and keeps them on the device: resources that the configuration declares, and temporary files named only by their address.
/// Without a variant, a resource's default is meant. Unknown names throw. Nothing is retried. Main thread only.
/// </summary>
[ServiceTypeKey("servicesFacade/servicesConfig/assetsServiceType", "Tavrel.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService
{
    void AddDefaultVariant(string variantIdentifier);

    IReadOnlyList<string> GetDefaultVariants();

    bool IsDownloadingResource(string resource, string? variant = null);

    IAssetRequest? GetCurrentDownloadRequest(string resource, string? variant = null);

    void CancelDownload(string resource, string? variant = null);

    bool IsResourceUpToDate(string resource, string? variant = null);

    void DeleteCachedResource(string resource, string? variant = null);

    /// <summary>Brings the variant up to date without loading it.</summary>
    void DownloadResource(string resource, string? variant = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null);

    /// <summary>Reports exactly once: inside the call when the file is cached, and without a request when the address is empty.</summary>
    void DownloadTemporaryResource(string? url, uint resourceVersion, Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest?>? failed);

    bool IsTemporaryResourceUpToDate(string url, uint resourceVersion);

    void DeleteTemporaryResource(string url);

    /// <summary>Absolute, whether or not a file is there.</summary>
    string GetCachedResourcePath(string resource, string? variant = null);

    /// <summary>Absolute; null when the cache has no record of the address.</summary>
    string? GetCachedTemporaryResourcePath(string url);

    ITextureRequest LoadTexture(string resource, string? variant = null, Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null);

    ITextureRequest LoadTemporaryTexture(string url, uint resourceVersion, Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null);

    IBundleRequest LoadBundle(string resource, string? variant = null, Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null);

    IBundleRequest LoadTemporaryBundle(string url, uint resourceVersion, Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null);

    [Obsolete("Use IsResourceUpToDate.")]
    bool IsBundleUpToDate(string resource, string? variant = null) => IsResourceUpToDate(resource, variant);

    [Obsolete("Use DeleteCachedResource.")]
    void DeleteCachedBundle(string resource, string? variant = null) => DeleteCachedResource(resource, variant);

    [Obsolete("Use DownloadResource.")]
    void DownloadBundle(string resource, string? variant = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null) =>
        DownloadResource(resource, variant, progressChangedTo, succeeded, failed);
}
