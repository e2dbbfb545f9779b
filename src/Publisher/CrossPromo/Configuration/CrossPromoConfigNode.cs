using Tavrel.Config;

namespace Tavrel.CrossPromo;

/// <summary>The "CrossPromo" section of the configuration.</summary>
public sealed class CrossPromoConfigNode : ConfigNode
{
    public const string ConfigKey = "CrossPromo";
    public const string DefaultNodeFileName = "Cross Promo Config Node";

    /// <summary>The full name of an <see cref="IWaterfallsSource"/>.</summary>
    public string? waterfallsSource;
    public EmbeddedSquareAdUnitConfiguration embeddedSquareConfiguration = new();
    public BannerAdUnitConfiguration bannerConfiguration = new();
    public InterstitialConfiguration interstitialConfiguration = new();
    public RewardedConfiguration rewardedConfiguration = new();

    /// <summary>For another platform; nothing here reads it.</summary>
    public string iosSchemaTranslationUrl = "https://content.invalid/schemes.json";
    public int maximumConcurrentDownloads = AssetsDownloadManager.DefaultMaximumDownloads;

    /// <summary>The host of the app store's web pages. Links to it open in the store's own app.</summary>
    public string storeHost = "store.invalid";

    public override string Key => ConfigKey;

    internal static CrossPromoConfigNode Current => Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(ConfigKey);
}
