using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>The ads of each unit, in the order they are to be shown.</summary>
public sealed class QueueAdUnits
{
    [SerializeToJsonAs("banner")] public BannerQueueResponseElement?[]? banners;
    [SerializeToJsonAs("interstitial")] public InterstitialQueueResponseElement?[]? interstitials;
    [SerializeToJsonAs("rewarded")] public RewardedQueueResponseElement?[]? rewarded;
    [SerializeToJsonAs("video")] public EmbeddedSquareQueueResponseElement?[]? embeddedSquares;
}
