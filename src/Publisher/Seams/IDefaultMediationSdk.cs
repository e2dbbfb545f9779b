namespace Vaulters.Publisher.Seams;

/// <summary>The default ad mediation. It works with one key and placement names, and loads reward videos by itself.</summary>
public interface IDefaultMediationSdk
{
    event Action<string> SegmentReceived;
    event Action<Impression> ImpressionTracked;

    event Action<bool> RewardedAvailabilityChanged;
    event Action RewardedOpened;
    event Action RewardedStarted;
    event Action RewardedEnded;

    /// <summary>Carries the placement.</summary>
    event Action<string> RewardGranted;

    event Action RewardedClosed;
    event Action RewardedShowFailed;

    event Action InterstitialReady;
    event Action InterstitialLoadFailed;
    event Action InterstitialOpened;
    event Action InterstitialShowSucceeded;
    event Action InterstitialShowFailed;
    event Action InterstitialClicked;
    event Action InterstitialClosed;

    event Action BannerLoaded;
    event Action BannerLoadFailed;
    event Action BannerClicked;

    bool IsInterstitialReady { get; }

    bool IsRewardedAvailable { get; }

    void SetSegment(IReadOnlyDictionary<string, string> properties);

    void EnableClientSideRewards();

    void SetConsent(bool hasConsent);

    void SetMetadata(string key, string value);

    void Initialize(string appKey);

    void SetApplicationPaused(bool paused);

    bool IsInterstitialCapped(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    bool IsRewardedCapped(string placement);

    void ShowRewarded(string placement);

    /// <summary>Loads a screen-wide banner at the bottom. It appears as soon as it has loaded.</summary>
    void LoadBanner();

    void SetBannerVisible(bool visible);

    void DestroyBanner();
}
