/*
 * Gives the game its static calls and events for ads. Calls go through Instance, which starts the
 * SDK at first use, to the mechanism for that kind of ad; they do nothing, or answer false, when
 * the SDK or the mechanism is missing. In the other direction, SetAdEvents links the mechanisms
 * and the provider to the static events and to the analytics tracker.
 */
namespace Quarrow.Glimline;

public sealed partial class GlimSDK
{
    public static event Action? VideoDisplayEvent;
    public static event Action? VideoClickEvent;
    public static event Action? VideoSuccessEvent;
    public static event Action? VideoCancelEvent;
    public static event Action? VideoFailEvent;
    public static event Action? InterstitialDisplayEvent;
    public static event Action? InterstitialClickEvent;
    public static event Action? InterstitialCloseEvent;
    public static event Action? InterstitialFailEvent;
    public static event Action? BannerDisplayEvent;

    public static bool IsInterstitialReady(string placement) => Instance?.interstitialMechanism?.IsInterstitialReady(placement) == true;

    public static bool IsRewardedReady(string placement) => Instance?.rewardedMechanism?.IsRewardedReady(placement) == true;

    /// <summary>Whether a reward video has been started and has not ended.</summary>
    public static bool IsRewardedShowed() => Instance?.rewardedMechanism?.IsRewardedShowed() == true;

    /// <summary>Answered by <see cref="InterstitialCloseEvent"/> or <see cref="InterstitialFailEvent"/>.</summary>
    public static void ShowInterstitial(string placement)
    {
        // The banner is told only when an ad is ready to cover it. The request below goes out
        // either way, so the mechanism deals with the case of no ad.
        if (IsInterstitialReady(placement))
            BannerMechanism.Instance?.FullscreenAdShowed();
        Instance?.interstitialMechanism?.ShowInterstitial(placement);
    }

    /// <summary>Answered by <see cref="VideoSuccessEvent"/>, <see cref="VideoCancelEvent"/> or <see cref="VideoFailEvent"/>.</summary>
    public static void ShowRewarded(string placement)
    {
        if (IsRewardedReady(placement))
            BannerMechanism.Instance?.FullscreenAdShowed();
        Instance?.rewardedMechanism?.ShowRewarded(placement);
    }

    public static void ShowBanner() => BannerMechanism.Instance.OrNull()?.ShowBanner();

    public static void HideBanner() => BannerMechanism.Instance.OrNull()?.HideBanner(userAction: true);

    /// <summary>
    /// Dropped, not queued, when it comes before InitAds has created the provider. It matters when
    /// "manual_interstitial_caching" is "TRUE", as the provider is then told not to cache by
    /// itself.
    /// </summary>
    public static void StartCachingInterstitial() => Instance?.adsProvider?.StartCachingInterstitial();

    /// <summary>
    /// Only records the failure for analytics; VideoFailEvent is not raised.
    /// </summary>
    public static void TrackNoRewardedVideo(string placement) => Instance?.analyticsTracker.TrackAdFail(AdType.rewarded, placement);

    /// <summary>
    /// Must run once per set of mechanisms, since a second run would double every event and record.
    /// InitAds ensures this with InitializationComplete.
    /// </summary>
    private void SetAdEvents(InterstitialMechanism interstitials, RewardedMechanism videos, IAdsProvider provider)
    {
        // The static event is read when the lambda runs, not now, so a game that subscribes later
        // is still called.
        interstitials.InterstitialDisplayEvent += placement => OnDisplayed(AdType.interstitial, placement, InterstitialDisplayEvent);
        interstitials.InterstitialClickEvent += () => InterstitialClickEvent?.Invoke();
        interstitials.InterstitialCloseEvent += () => InterstitialCloseEvent?.Invoke();
        interstitials.InterstitialFailEvent += () => InterstitialFailEvent?.Invoke();

        videos.VideoCachedSuccessfulEvent += () => analyticsTracker.TrackFill(AdType.rewarded);
        videos.VideoDisplayEvent += placement => OnDisplayed(AdType.rewarded, placement, VideoDisplayEvent);
        videos.VideoClickEvent += () => VideoClickEvent?.Invoke();
        videos.VideoSuccessEvent += () => VideoSuccessEvent?.Invoke();
        videos.VideoCanceledEvent += OnVideoCanceled;
        videos.VideoFailEvent += OnVideoFailed;

        provider.BannerShowEvent += () => OnDisplayed(AdType.banner, "", BannerDisplayEvent);
    }

    /// <summary>
    /// Tracks first, so an exception in a game's handler cannot lose the record. displayEvent is
    /// null when nobody has subscribed.
    /// </summary>
    private void OnDisplayed(AdType adType, string placement, Action? displayEvent)
    {
        analyticsTracker.TrackDisplay(adType, placement);
        displayEvent?.Invoke();
    }

    private void OnVideoCanceled()
    {
        VideoCancelEvent?.Invoke();
        analyticsTracker.TrackFill(AdType.rewarded);
    }

    private void OnVideoFailed(string placement)
    {
        analyticsTracker.TrackAdFail(AdType.rewarded, placement);
        VideoFailEvent?.Invoke();
    }
}
