namespace Quarrow.Glimline;

/// <summary>
/// A source of ads, as the mechanisms drive it. A shown interstitial ends in one of <see cref="EndOfAdEvent"/> and
/// <see cref="AdFailEvent"/>; a video in one of success, cancel and failure. Texts are placements. Main thread only.
/// </summary>
public interface IAdsProvider
{
    event Action? AdFailEvent;
    event Action? EndOfAdEvent;
    event Action? InterstitialCachedSuccessfulEvent;
    event Action? InterstitialCachedFailEvent;
    event Action<string>? InterstitialDisplayEvent;
    event Action? InterstitialClickedEvent;
    event Action? GetInterstitialRequestEvent;

    event Action? VideoCachedSuccessfulEvent;
    event Action? VideoCachedFailEvent;
    event Action<string>? VideoDisplayEvent;
    event Action? VideoSuccessEvent;
    event Action<string>? VideoFailEvent;
    event Action? VideoCaneceledEvent;
    event Action? VideoClickEvent;
    event Action? GetVideoRequestEvent;

    /// <summary>The banner has loaded, or has been put on screen.</summary>
    event Action? BannerShowEvent;

    event Action? BannerHideEvent;

    /// <summary>The banner failed to load.</summary>
    event Action? BannerIsNotShownEvent;

    /// <summary>Carries the mediation's name.</summary>
    event Action<string>? ClickOnBannerEvent;

    /// <param name="ids">The keys or ad units that this provider needs.</param>
    /// <param name="autoInterstitialCaching">Load the first interstitial without being asked.</param>
    void Initialize(IReadOnlyList<string> ids, bool autoInterstitialCaching);

    /// <summary>Called before <see cref="Initialize"/>, with the consent to the privacy policy.</summary>
    void SetConsent(bool hasConsent);

    void StartCachingInterstitial();

    /// <summary>May start a load when the answer is no.</summary>
    bool IsInterstitialReady(string placement);

    void ShowAdWithLocation(string placement);

    /// <summary>May start a load when the answer is no.</summary>
    bool IsVideoAvailable(string placement);

    /// <summary>Whether a video has been started and has not ended.</summary>
    bool IsVideoShowed();

    void ShowVideo(string placement);

    void ShowBanner();

    void HideBanner();
}
