/*
 * Holds what is known of one promoted app: remote addresses fixed when the entry arrives, and
 * local paths set once the files are on disk. The queue reads the two ready properties to decide
 * whether the ad can be handed out.
 */
namespace Tavrel.CrossPromo;

/// <summary>One queued ad. The download manager fills in its local paths.</summary>
public sealed class AdData(WaterfallEntry entry)
{
    public readonly string? internalIdentifier = entry.internalId;
    public readonly string? name = entry.displayName;
    public readonly string? remoteHostAssetUrl = entry.hostAssetUrl;
    public readonly string? remoteContentAssetUrl = entry.contentAssetsUrl[WaterfallEntry.CreativeKey];
    public readonly string? impressionUrl = entry.impressionUrl;
    public readonly string? clickUrl = entry.clickUrl;
    public readonly string? creationId = entry.creationId;
    public readonly string? mediaType = entry.mediaType;
    /// <summary>
    /// Written under the download manager's lock but read under a queue's lock, so volatile is what
    /// makes a finished download visible to the reader.
    /// </summary>
    public volatile string? localContentAssetUrl;
    public volatile string? localHostAssetUrl;

    /// <summary>A file that the ad does not have is nothing to wait for.</summary>
    public bool HostAssetReady => string.IsNullOrEmpty(remoteHostAssetUrl) || !string.IsNullOrEmpty(localHostAssetUrl);

    /// <summary>
    /// With no remote address this is true at once; with one, it turns true when SetLocalPath
    /// stores a path that is not empty.
    /// </summary>
    public bool ContentAssetReady => string.IsNullOrEmpty(remoteContentAssetUrl) || !string.IsNullOrEmpty(localContentAssetUrl);

    /// <summary>
    /// The same identifier fills both bundleId and numericId, as the entry carries just one.
    /// </summary>
    internal AdFilterArgs FilterArgs => new(internalIdentifier, internalIdentifier, advertisingIdentifier: null, idfv: null, name);

    internal DisplayedAdInfo DisplayedAt(string placement) =>
        new(placement, creationId, internalIdentifier, name, clickUrl, impressionUrl, mediaType);

    internal void SetLocalPath(string path, bool isContent)
    {
        if (isContent)
            localContentAssetUrl = path;
        else
            localHostAssetUrl = path;
    }
}
