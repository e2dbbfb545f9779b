/*
 * Passes the second store's calls to the player's slots and answers with messages instead of
 * events: each slot event becomes the name of a StoreAdsComponent method, sent to the scene object
 * that CallbackObject names. Initialize makes these connections and must come before any load or
 * show whose outcome matters. A failed video or interstitial show starts a new load here, but a
 * normal close does not. A loaded banner stays hidden until ShowBanner is called.
 */
using Receiver = Quarrow.Glimline.StoreAdsComponent;

namespace Vaulters.Host.Offline;

/// <summary>The second store's ads, played by the <see cref="AdPlayer"/>.</summary>
public sealed class OfflineStoreAds(AdPlayer player) : IStoreAdsPlugin
{
    private const string Service = "storeAds";

    /// <summary>
    /// Send addresses its messages to this name, so the object with the receiving component has to
    /// bear it.
    /// </summary>
    public string CallbackObject => "StoreAdsReceiver";

    public bool IsInterstitialLoaded => player.Interstitial.IsLoaded;

    public bool IsInterstitialLoading => player.Interstitial.IsLoading;

    public bool IsRewardedVideoLoaded => player.Video.IsLoaded;

    public bool IsRewardedVideoShown => player.Video.IsShowing;

    public bool IsBannerLoaded => player.Banner.IsLoaded;

    public void Initialize(string interstitialId, string videoId, string bannerId)
    {
        // Taking the names with nameof lets the compiler catch a renamed receiver method, which a
        // plain string would hide until the message was sent.
        player.Video.LoadEnded += filled => Send(filled ? nameof(Receiver.OnVideoLoadSucceeded) : nameof(Receiver.OnVideoLoadFailed));
        player.Video.Opened += () => Send(nameof(Receiver.OnVideoOpened));
        player.Video.Closed += OnVideoClosed;
        player.Video.ShowFailed += OnVideoFailed;
        player.Interstitial.LoadEnded +=
            filled => Send(filled ? nameof(Receiver.OnInterstitialLoadSucceeded) : nameof(Receiver.OnInterstitialLoadFailed));
        player.Interstitial.Opened += () => Send(nameof(Receiver.OnInterstitialOpened));
        player.Interstitial.Closed += _ => Send(nameof(Receiver.OnInterstitialClosed));
        player.Interstitial.ShowFailed += OnInterstitialFailed;
        // Only the result is reported; unlike in the two mediations, loading does not put the
        // banner on screen.
        player.Banner.LoadEnded += filled => Send(filled ? nameof(Receiver.OnBannerLoadSucceeded) : nameof(Receiver.OnBannerLoadFailed));
    }

    public void SetTestMode(bool enabled) => Journal.Write(Service, "setTestMode", new { enabled });

    public void SetConsent(bool hasConsent) => Journal.Write(Service, "setConsent", new { hasConsent });

    public void LoadInterstitial() => player.Interstitial.Load();

    public void ShowInterstitial() => player.Interstitial.Show();

    public void LoadRewardedVideo() => player.Video.Load();

    public void ShowRewardedVideo() => player.Video.Show();

    public void LoadBanner() => player.Banner.Load();

    public void ShowBanner() => SetBannerVisible(true, nameof(Receiver.OnBannerOpened));

    public void HideBanner() => SetBannerVisible(false, nameof(Receiver.OnBannerClosed));

    private void SetBannerVisible(bool visible, string message)
    {
        // Read before the change, because the slot may ignore the request. ShowBanner with no
        // banner loaded or open, for instance, finds false before and after, and sends nothing.
        var wasVisible = player.Banner.IsVisible;
        player.Banner.SetVisible(visible);
        if (player.Banner.IsVisible != wasVisible)
            MainThread.Post(() => Send(message));
    }

    private void OnVideoClosed(bool playedToEnd)
    {
        // A full play sends finished, rewarded and closed, in that order; an early close sends
        // cancelled and closed.
        if (playedToEnd)
            Send(nameof(Receiver.OnVideoFinished));
        Send(playedToEnd ? nameof(Receiver.OnVideoRewarded) : nameof(Receiver.OnVideoCancelled));
        Send(nameof(Receiver.OnVideoClosed));
    }

    // The provider starts no load after a failed show, so the plugin replaces the spoilt ad itself.
    private void OnVideoFailed()
    {
        Send(nameof(Receiver.OnVideoFailed));
        LoadRewardedVideo();
    }

    private void OnInterstitialFailed()
    {
        // The failure is sent before the load starts, so the receiver hears of it ahead of the new
        // load's result. The failed show has already emptied the slot.
        Send(nameof(Receiver.OnInterstitialFailed));
        LoadInterstitial();
    }

    /// <summary>
    /// Every message takes this path and carries no argument, so the receiver learns the outcome
    /// from the method name alone.
    /// </summary>
    private void Send(string message) => Stage.SendMessage(CallbackObject, message);
}
