/*
 * Takes both the host page and the creative from the server's assets, so the configuration has no
 * part in it.
 */
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>A promoted app's interstitial.</summary>
public sealed class InterstitialQueueResponseElement : QueueResponseElement
{
    [SerializeToJsonAs("assets")] public InterstitialAssetCollection? assets;

    internal override (string?, string?)? FindAssets(RavioConfigNode config) => assets is null ? null : (assets.htmlUrl, assets.videoUrl);
}
