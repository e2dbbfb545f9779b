using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>The host page and the creative of the rewarded ad.</summary>
public sealed class RewardedAssetCollection
{
    [SerializeToJsonAs("html")] public string? htmlUrl;
    [SerializeToJsonAs("video")] public string? videoUrl;
}
