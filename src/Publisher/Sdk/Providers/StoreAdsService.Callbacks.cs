/*
 * Turns the plugin's messages, handed over by StoreAdsComponent, into the provider's public
 * events, and decides when to load again. A failed load doubles the delay for its format and
 * schedules another attempt, and a successful one resets it. Closing an ad schedules the next
 * load. Interstitials are scheduled only when automatic loading was asked for, videos regardless
 * of that setting.
 */
namespace Quarrow.Glimline;

public sealed partial class StoreAdsService
{
    public event Action? AdFailEvent;
    public event Action? EndOfAdEvent;
    public event Action? InterstitialCachedSuccessfulEvent;
    public event Action? InterstitialCachedFailEvent;
    public event Action<string>? InterstitialDisplayEvent;
    public event Action? InterstitialClickedEvent;
    public event Action? VideoCachedSuccessfulEvent;
    public event Action? VideoCachedFailEvent;
    public event Action<string>? VideoDisplayEvent;
    public event Action? VideoSuccessEvent;
    public event Action<string>? VideoFailEvent;
    public event Action? VideoCaneceledEvent;
    public event Action? VideoClickEvent;
    public event Action? BannerShowEvent;
    public event Action? BannerHideEvent;
    public event Action? BannerIsNotShownEvent;
    public event Action<string>? ClickOnBannerEvent;

    // The plugin does not tell when it starts on a request.
    public event Action? GetInterstitialRequestEvent { add { } remove { } }
    public event Action? GetVideoRequestEvent { add { } remove { } }

    internal void OnInterstitialLoadSucceeded()
    {
        InterstitialCachedSuccessfulEvent?.Invoke();
        // Back to 0.5 seconds, so earlier failures do not slow the next load.
        interstitialLoadDelay = STARTING_INTERSTITIAL_LOAD_DELAY;
    }

    internal void OnInterstitialLoadFailed()
    {
        InterstitialCachedFailEvent?.Invoke();
        // Doubled before scheduling: the first retry waits 1 second, the second 2, the third 4.
        interstitialLoadDelay *= 2;
        StartLoadingNextInterstitial();
    }

    internal void OnInterstitialOpened() => InterstitialDisplayEvent?.Invoke(interstitialId);

    internal void OnInterstitialClicked() => InterstitialClickedEvent?.Invoke();

    internal void OnInterstitialClosed()
    {
        EndOfAdEvent?.Invoke();
        StartLoadingNextInterstitial();
    }

    internal void OnInterstitialFailed() => AdFailEvent?.Invoke();

    internal void OnVideoLoadSucceeded()
    {
        VideoCachedSuccessfulEvent?.Invoke();
        videoLoadDelay = STARTING_VIDEO_LOAD_DELAY;
    }

    internal void OnVideoLoadFailed()
    {
        VideoCachedFailEvent?.Invoke();
        // Grows separately from the interstitial delay, so trouble with one format does not hold
        // back the other.
        videoLoadDelay *= 2;
        StartLoadingNextVideo();
    }

    internal void OnVideoOpened() => VideoDisplayEvent?.Invoke(videoId);

    internal void OnVideoClicked() => VideoClickEvent?.Invoke();

    /// <summary>
    /// Raises no event of its own; callers learn the outcome from the cancelled or rewarded
    /// message.
    /// </summary>
    internal void OnVideoClosed() => StartLoadingNextVideo();

    internal void OnVideoCancelled() => VideoCaneceledEvent?.Invoke();

    internal void OnVideoRewarded() => VideoSuccessEvent?.Invoke();

    /// <summary>
    /// ShowVideo also calls this when no video is loaded, so both kinds of failure reach callers by
    /// the same event.
    /// </summary>
    internal void OnVideoFailed() => VideoFailEvent?.Invoke(videoId);

    internal void OnBannerLoadSucceeded()
    {
        // HideBanner may have been called during the load, and then the banner stays off.
        // Otherwise ShowBanner runs again and now finds it loaded.
        if (isBannerWanted)
            ShowBanner();
    }

    internal void OnBannerOpened() => BannerShowEvent?.Invoke();

    internal void OnBannerClicked() => ClickOnBannerEvent?.Invoke(bannerId);

    internal void OnBannerClosed() => BannerHideEvent?.Invoke();

    internal void OnBannerFailed() => BannerIsNotShownEvent?.Invoke();
}
