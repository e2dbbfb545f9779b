/*
 * Pairs the configured host page with the creative that suits the supported banner width, or gives
 * null without assets.
 */
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>A promoted app's banner.</summary>
public sealed class BannerQueueResponseElement : QueueResponseElement
{
    [SerializeToJsonAs("assets")] public BannerAssetCollection? assets;

    internal override (string?, string?)? FindAssets(RavioConfigNode config) =>
        assets is null ? null : (config.bannerHtmlContainer, assets.UrlFor(BannerController.GetSupportedBannerSize().X));
}
