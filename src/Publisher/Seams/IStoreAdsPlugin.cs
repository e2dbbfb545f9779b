namespace Vaulters.Publisher.Seams;

/// <summary>
/// The ads of the second app store. It reports by messages to the <see cref="Quarrow.Glimline.StoreAdsComponent"/> on
/// <see cref="CallbackObject"/>; each shown video ends in one of rewarded and cancelled, and one closed.
/// </summary>
public interface IStoreAdsPlugin
{
    string CallbackObject { get; }

    bool IsInterstitialLoaded { get; }

    bool IsInterstitialLoading { get; }

    bool IsRewardedVideoLoaded { get; }

    bool IsRewardedVideoShown { get; }

    bool IsBannerLoaded { get; }

    void Initialize(string interstitialId, string videoId, string bannerId);

    void SetTestMode(bool enabled);

    void SetConsent(bool hasConsent);

    void LoadInterstitial();

    void ShowInterstitial();

    void LoadRewardedVideo();

    void ShowRewardedVideo();

    void LoadBanner();

    void ShowBanner();

    void HideBanner();
}
