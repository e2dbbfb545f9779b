/*
 * Drives the player's slots on behalf of the default mediation and reports back through its
 * events. Initialize subscribes to the slots and starts the first video load. Videos are then kept
 * in supply from here: a failed load, a failed show and a close each lead to another load, while
 * interstitials and banners load only on request. The show methods store their placement, because
 * the slots' events carry none and the later impression and reward need it.
 */
using Quarrow.Glimline;

namespace Vaulters.Host.Offline;

/// <summary>
/// The default mediation, played by the <see cref="AdPlayer"/>. It caps no placement, and its ads lead nowhere when clicked.
/// </summary>
public sealed class OfflineDefaultMediation(AdPlayer player) : IDefaultMediationSdk
{
    private const string Service = "defaultMediation";

    /// <summary>
    /// Set by ShowRewarded and read when the video opens and when it closes, so it must outlast the
    /// show.
    /// </summary>
    private string videoPlacement = "";
    private string interstitialPlacement = "";
    /// <summary>
    /// The last known answer. It is null until the first load ends, so that the first result is
    /// announced whether it is true or false.
    /// </summary>
    private bool? lastAvailability;

    public event Action<Impression>? ImpressionTracked;
    public event Action<bool>? RewardedAvailabilityChanged;
    public event Action? RewardedOpened;
    public event Action? RewardedStarted;
    public event Action? RewardedEnded;
    public event Action<string>? RewardGranted;
    public event Action? RewardedClosed;
    public event Action? RewardedShowFailed;
    public event Action? InterstitialReady;
    public event Action? InterstitialLoadFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialShowSucceeded;
    public event Action? InterstitialShowFailed;
    public event Action? InterstitialClosed;
    public event Action? BannerLoaded;
    public event Action? BannerLoadFailed;

    public event Action<string>? SegmentReceived { add { } remove { } }
    public event Action? InterstitialClicked { add { } remove { } }
    public event Action? BannerClicked { add { } remove { } }

    public bool IsInterstitialReady => player.Interstitial.IsLoaded;

    public bool IsRewardedAvailable => player.Video.IsLoaded;

    /// <summary>
    /// Call this once, after which the slots' events flow. A second call would add every handler
    /// again.
    /// </summary>
    public void Initialize(string appKey)
    {
        player.Video.LoadEnded += OnVideoLoadEnded;
        player.Video.Opened += OnVideoOpened;
        player.Video.Closed += OnVideoClosed;
        player.Video.ShowFailed += () => RewardedShowFailed?.Invoke();
        // Runs after the failure has been reported. The slot drops its ad on any attempt to show
        // it, so a failed show also needs a new load.
        player.Video.ShowFailed += player.Video.Load;
        player.Interstitial.LoadEnded += filled => (filled ? InterstitialReady : InterstitialLoadFailed)?.Invoke();
        player.Interstitial.Opened += OnInterstitialOpened;
        player.Interstitial.Closed += _ => InterstitialClosed?.Invoke();
        player.Interstitial.ShowFailed += () => InterstitialShowFailed?.Invoke();
        player.Banner.LoadEnded += OnBannerLoadEnded;
        // The first load has to start here, since the later ones are only set off by the end of a
        // load or a show.
        player.Video.Load();
    }

    public void SetSegment(IReadOnlyDictionary<string, string> properties) => Journal.Write(Service, "setSegment", properties);

    public void EnableClientSideRewards() => Journal.Write(Service, "enableClientSideRewards");

    public void SetConsent(bool hasConsent) => Journal.Write(Service, "setConsent", new { hasConsent });

    public void SetMetadata(string key, string value) => Journal.Write(Service, "setMetadata", new { key, value });

    public void SetApplicationPaused(bool paused) => Journal.Write(Service, "setApplicationPaused", new { paused });

    public bool IsInterstitialCapped(string placement) => false;

    public bool IsRewardedCapped(string placement) => false;

    public void LoadInterstitial() => player.Interstitial.Load();

    public void ShowInterstitial(string placement)
    {
        interstitialPlacement = placement;
        player.Interstitial.Show();
    }

    public void ShowRewarded(string placement)
    {
        videoPlacement = placement;
        // The show uses up the ad, so the answer turns false without an event. When the next load
        // fills, true differs from false and is announced again; had this stayed true, that refill
        // would pass in silence.
        lastAvailability = false;
        player.Video.Show();
    }

    public void LoadBanner() => player.Banner.Load();

    public void SetBannerVisible(bool visible) => player.Banner.SetVisible(visible);

    public void DestroyBanner() => player.Banner.Unload();

    /// <summary>This mediation keeps trying by itself, and speaks only when the answer changes.</summary>
    private void OnVideoLoadEnded(bool filled)
    {
        // The slot has already cleared its loading flag when it raises this, so the new load is
        // accepted. While nothing fills, loads follow one another, but only the first failure is
        // announced: null differs from false, then false equals false.
        if (!filled)
            player.Video.Load();
        if (lastAvailability != filled)
            RewardedAvailabilityChanged?.Invoke(filled);
        lastAvailability = filled;
    }

    private void OnVideoOpened()
    {
        // Listeners get opened, then started, then the impression, all from the slot's single
        // event.
        RewardedOpened?.Invoke();
        RewardedStarted?.Invoke();
        ImpressionTracked?.Invoke(AdPlayer.ImpressionOf(AdType.rewarded, videoPlacement));
    }

    private void OnVideoClosed(bool playedToEnd)
    {
        if (playedToEnd)
        {
            // The reward names the placement of the show and precedes the close. A video closed
            // early skips both events.
            RewardedEnded?.Invoke();
            RewardGranted?.Invoke(videoPlacement);
        }

        RewardedClosed?.Invoke();
        // The slot has been empty since the show began, so the next video is fetched now, after
        // the listeners have heard of the close.
        player.Video.Load();
    }

    private void OnInterstitialOpened()
    {
        // One opening raises both events, as the slot reports a failed show separately and instead
        // of this.
        InterstitialOpened?.Invoke();
        InterstitialShowSucceeded?.Invoke();
        ImpressionTracked?.Invoke(AdPlayer.ImpressionOf(AdType.interstitial, interstitialPlacement));
    }

    private void OnBannerLoadEnded(bool filled)
    {
        // Shown before the event is raised, so a handler may still hide it, and then no impression
        // is counted below. A failed load hides the banner that was up.
        player.Banner.SetVisible(filled);
        (filled ? BannerLoaded : BannerLoadFailed)?.Invoke();
        if (player.Banner.IsVisible)
            ImpressionTracked?.Invoke(AdPlayer.ImpressionOf(AdType.banner, ""));
    }
}
