/*
 * Translates between the alternative mediation's interface and the player's three slots, one for
 * each ad format. Initialize subscribes to the slots; from then on requests and shows go straight
 * to a slot, and what the slot raises comes back as this class's own events. The unit passed to a
 * request or show does not select an ad, because a format has just one slot. SetUpPlugin has to
 * name a unit for a format before an ad of that format opens, since the impression looks it up.
 */
using Quarrow.Glimline;

namespace Vaulters.Host.Offline;

/// <summary>The alternative mediation, played by the <see cref="AdPlayer"/>. Its ads never expire, and lead nowhere when clicked.</summary>
public sealed class OfflineAltMediation(AdPlayer player) : IAltMediationSdk
{
    private const string Service = "altMediation";

    /// <summary>
    /// The unit that impressions report for each format. A format that was never set up makes the
    /// lookup in OnShown throw.
    /// </summary>
    private readonly Dictionary<AdType, string> adUnits = [];

    public event Action? Initialized;
    public event Action<Impression>? ImpressionTracked;
    public event Action? RewardedLoaded;
    public event Action? RewardedLoadFailed;
    public event Action? RewardedShown;
    public event Action? RewardedPlayFailed;
    public event Action? RewardReceived;
    public event Action? RewardedClosed;
    public event Action? InterstitialLoaded;
    public event Action? InterstitialFailed;
    public event Action? InterstitialShown;
    public event Action? InterstitialDismissed;
    public event Action? BannerLoaded;
    public event Action? BannerFailed;

    /// <summary>
    /// The empty accessors satisfy the interface without keeping the handler, so subscribing to
    /// these has no effect.
    /// </summary>
    public event Action? RewardedExpired { add { } remove { } }
    public event Action? InterstitialExpired { add { } remove { } }
    public event Action? InterstitialClicked { add { } remove { } }
    public event Action? BannerClicked { add { } remove { } }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The list must hold at least one unit. The first is kept, and a later call for the same
    /// format replaces it.
    /// </summary>
    public void SetUpPlugin(AdType format, IReadOnlyList<string> adUnitIds) => adUnits[format] = adUnitIds[0];

    public void Initialize(AltMediationConfiguration configuration)
    {
        // The lambdas read the event when the slot raises its own, so handlers added after this
        // call are still reached. Call this once, as a second call would subscribe again and
        // double every event.
        player.Video.LoadEnded += filled => (filled ? RewardedLoaded : RewardedLoadFailed)?.Invoke();
        player.Video.Opened += () => OnShown(player.Video, RewardedShown);
        player.Video.Closed += OnVideoClosed;
        player.Video.ShowFailed += () => RewardedPlayFailed?.Invoke();
        player.Interstitial.LoadEnded += filled => (filled ? InterstitialLoaded : InterstitialFailed)?.Invoke();
        player.Interstitial.Opened += () => OnShown(player.Interstitial, InterstitialShown);
        player.Interstitial.Closed += _ => InterstitialDismissed?.Invoke();
        // A failed show raises the same event as a failed load, whereas videos have a separate
        // event for each.
        player.Interstitial.ShowFailed += () => InterstitialFailed?.Invoke();
        player.Banner.LoadEnded += OnBannerLoadEnded;

        // The networks' settings are keys, so only their names are noted.
        var networks = configuration.MediatedNetworks.Select(network => network.AdapterConfigurationClass);
        Journal.Write(Service, "initialize", new { logLevel = $"{configuration.LogLevel}", networks });
        // The flag is set before the event is raised, so a handler that checks IsInitialized
        // already sees true.
        MainThread.Post(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public void SetPartnerConsent(bool granted) => Journal.Write(Service, "setPartnerConsent", new { granted });

    public void RequestInterstitial(string adUnitId) => player.Interstitial.Load();

    public bool IsInterstitialReady(string adUnitId) => player.Interstitial.IsLoaded;

    public void ShowInterstitial(string adUnitId) => player.Interstitial.Show();

    public void RequestRewarded(string adUnitId) => player.Video.Load();

    public bool HasRewarded(string adUnitId) => player.Video.IsLoaded;

    public void ShowRewarded(string adUnitId) => player.Video.Show();

    public void RequestBanner(string adUnitId, Vector2 maxSize) => player.Banner.Load();

    public void SetBannerVisible(string adUnitId, bool visible) => player.Banner.SetVisible(visible);

    public void DestroyBanner(string adUnitId) => player.Banner.Unload();

    /// <summary>
    /// The shown event goes out before the impression. Banners pass null, as they have no such
    /// event.
    /// </summary>
    private void OnShown(AdSlot slot, Action? shown)
    {
        shown?.Invoke();
        ImpressionTracked?.Invoke(AdPlayer.ImpressionOf(slot.Format, adUnits[slot.Format]));
    }

    private void OnVideoClosed(bool playedToEnd)
    {
        // The reward comes before the close, so a listener that settles up on closing already
        // knows of it. A video cut short raises only the close.
        if (playedToEnd)
            RewardReceived?.Invoke();
        RewardedClosed?.Invoke();
    }

    private void OnBannerLoadEnded(bool filled)
    {
        // The banner appears as soon as it loads, and a failed load takes down one still on
        // screen. This precedes the event, so a handler that hides the banner has the last word.
        player.Banner.SetVisible(filled);
        (filled ? BannerLoaded : BannerFailed)?.Invoke();
        // Checked after the handlers have run, so a banner they hid reports no impression. A
        // reload while the strip stays open reports another one.
        if (player.Banner.IsVisible)
            OnShown(player.Banner, shown: null);
    }
}
