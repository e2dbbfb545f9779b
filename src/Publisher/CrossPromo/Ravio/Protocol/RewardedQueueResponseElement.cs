/*
 * Reads the host page and the video from the ad's own assets; either may be null in a pair that is
 * not.
 */
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>A promoted app's rewarded ad.</summary>
public sealed class RewardedQueueResponseElement : QueueResponseElement
{
    [SerializeToJsonAs("assets")] public RewardedAssetCollection? assets;

    internal override (string?, string?)? FindAssets(RavioConfigNode config) => assets is null ? null : (assets.htmlUrl, assets.videoUrl);
}
