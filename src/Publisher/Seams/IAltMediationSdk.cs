namespace Vaulters.Publisher.Seams;

/// <summary>The alternative ad mediation. It works with an ad unit for each format, and loads only what it is asked to.</summary>
public interface IAltMediationSdk
{
    event Action Initialized;
    event Action<Impression> ImpressionTracked;

    event Action RewardedLoaded;
    event Action RewardedLoadFailed;
    event Action RewardedExpired;
    event Action RewardedShown;
    event Action RewardedPlayFailed;
    event Action RewardReceived;
    event Action RewardedClosed;

    event Action InterstitialLoaded;

    /// <summary>Raised for a failed load and for a failed show alike.</summary>
    event Action InterstitialFailed;

    event Action InterstitialExpired;
    event Action InterstitialShown;
    event Action InterstitialClicked;
    event Action InterstitialDismissed;

    event Action BannerLoaded;
    event Action BannerFailed;
    event Action BannerClicked;

    bool IsInitialized { get; }

    void SetUpPlugin(Quarrow.Glimline.AdType format, IReadOnlyList<string> adUnitIds);

    void Initialize(AltMediationConfiguration configuration);

    void SetPartnerConsent(bool granted);

    void RequestInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId);

    void RequestRewarded(string adUnitId);

    bool HasRewarded(string adUnitId);

    void ShowRewarded(string adUnitId);

    /// <summary>Loads a banner at the bottom centre. It appears as soon as it has loaded.</summary>
    void RequestBanner(string adUnitId, Vector2 maxSize);

    void SetBannerVisible(string adUnitId, bool visible);

    void DestroyBanner(string adUnitId);
}
