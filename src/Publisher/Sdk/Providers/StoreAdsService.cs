/*
 * Drives the store plugin for all three ad formats. Initialize registers this object with the
 * receiver component, reads the ad units, starts the plugin and schedules the first loads; from
 * then on the plugin's messages keep the loading going. Queries are answered straight from the
 * plugin, and the placements passed in are not used. The state kept here is the ad units, the
 * consent, the wish for a banner and the retry delays.
 */
using System.Runtime.CompilerServices;
using Tavrel;
using Tavrel.Native;

namespace Quarrow.Glimline;

/// <summary>
/// The provider of the second app store. It keeps no loading state, since the plugin can be asked, and its events carry the
/// ad unit where the other providers' carry the placement.
/// </summary>
public sealed partial class StoreAdsService : IAdsProvider
{
    private const float STARTING_INTERSTITIAL_LOAD_DELAY = 0.5f;
    private const float STARTING_VIDEO_LOAD_DELAY = 0.5f;

    private readonly IStoreAdsPlugin plugin = Outside.Get<IStoreAdsPlugin>();
    private string interstitialId = "";
    private string videoId = "";
    private string bannerId = "";
    /// <summary>
    /// Handed to the plugin by Initialize, so SetConsent has to be called before it.
    /// </summary>
    private bool hasConsent;
    private bool shouldAutoloadInterstitials;
    private bool isBannerWanted;
    private float interstitialLoadDelay = STARTING_INTERSTITIAL_LOAD_DELAY;
    private float videoLoadDelay = STARTING_VIDEO_LOAD_DELAY;

    /// <summary>
    /// Looked up at each use and added to the plugin's callback object if missing. It also runs the
    /// timers for delayed loads, as this class is not a component itself.
    /// </summary>
    private StoreAdsComponent Receiver => NativeProxyUtility.GetOrAddNativeProxy<StoreAdsComponent>(plugin.CallbackObject);

    /// <summary>
    /// The ids passed in are not used; the ad units come from the local parameters.
    /// </summary>
    public void Initialize(IReadOnlyList<string> ids, bool autoInterstitialCaching)
    {
        Trace();
        shouldAutoloadInterstitials = autoInterstitialCaching;
        // Registered before the plugin starts, so that messages sent during its start-up find the
        // service.
        Receiver.Service = this;
        interstitialId = GlimSDK.GetLocalParameter("STORE_ADS_INTERSTITIAL_ID");
        videoId = GlimSDK.GetLocalParameter("STORE_ADS_VIDEO_ID");
        bannerId = GlimSDK.GetLocalParameter("STORE_ADS_BANNER_ID");
        plugin.Initialize(interstitialId, videoId, bannerId);
        // Only the word "true", in any letter case, turns test mode on.
        plugin.SetTestMode(GlimSDK.GetLocalParameter("STORE_ADS_TEST_MODE").ToLowerInvariant() == "true");
        plugin.SetConsent(hasConsent);
        StartLoadingNextInterstitial();
        StartLoadingNextVideo();
    }

    public void SetConsent(bool hasConsent)
    {
        Trace();
        this.hasConsent = hasConsent;
    }

    public void StartCachingInterstitial()
    {
        Trace();
        plugin.LoadInterstitial();
    }

    /// <summary>
    /// Only a query: unlike MediationProvider, a "no" here starts no load.
    /// </summary>
    public bool IsInterstitialReady(string placement)
    {
        Trace();
        return plugin.IsInterstitialLoaded;
    }

    /// <summary>
    /// With nothing loaded this at most starts a load, and skips even that if one is running. The
    /// ad does not appear by itself when the load ends.
    /// </summary>
    public void ShowAdWithLocation(string placement)
    {
        Trace();
        if (plugin.IsInterstitialLoaded)
            plugin.ShowInterstitial();
        else if (!plugin.IsInterstitialLoading)
            plugin.LoadInterstitial();
    }

    public bool IsVideoAvailable(string placement)
    {
        Trace();
        return plugin.IsRewardedVideoLoaded;
    }

    public bool IsVideoShowed()
    {
        Trace();
        return plugin.IsRewardedVideoShown;
    }

    public void ShowVideo(string placement)
    {
        Trace();
        if (plugin.IsRewardedVideoLoaded)
            plugin.ShowRewardedVideo();
        else
            OnVideoFailed();
    }

    public void ShowBanner()
    {
        Trace();
        // Remembered through the load, so that OnBannerLoadSucceeded knows whether to show the
        // banner.
        isBannerWanted = true;
        if (plugin.IsBannerLoaded)
            plugin.ShowBanner();
        else
            plugin.LoadBanner();
    }

    public void HideBanner()
    {
        Trace();
        // Cleared so that a load still under way does not bring the banner back when it ends.
        isBannerWanted = false;
        plugin.HideBanner();
    }

    private static void Trace([CallerMemberName] string operation = "") => Log.InfoFormat("{0}::{1}", nameof(StoreAdsService), operation);

    /// <summary>
    /// Waits for the current delay, 0.5 seconds at first and longer after failures, then requests a
    /// load. Nothing is scheduled if an ad is already loaded when this is called.
    /// </summary>
    private void StartLoadingNextInterstitial()
    {
        if (!shouldAutoloadInterstitials)
            return;

        Trace();
        if (!IsInterstitialReady(""))
            Receiver.AfterRealSeconds(interstitialLoadDelay, StartCachingInterstitial);
    }

    /// <summary>
    /// Works like its interstitial counterpart, but without the check for automatic loading, so
    /// videos are always fetched ahead.
    /// </summary>
    private void StartLoadingNextVideo()
    {
        Trace();
        if (!IsVideoAvailable(""))
            Receiver.AfterRealSeconds(videoLoadDelay, LoadVideo);
    }

    private void LoadVideo()
    {
        Trace();
        plugin.LoadRewardedVideo();
    }
}
