/*
 * Connects the default mediation SDK to the shared provider base: the base's abstract requests
 * become calls to the SDK, and the SDK's events are led back into the base's protected handlers.
 * The base's Initialize reaches StartSdk, which describes the player, subscribes to the events,
 * passes on consent and only then initializes the SDK. The flags for loading and showing live in
 * the base, so this class holds just the SDK itself. Interstitials and banners are loaded on
 * request, while reward videos are never requested here: a change in their availability is
 * reported as a cached or failed video.
 */
using System.Globalization;

namespace Quarrow.Glimline;

/// <summary>The provider that is used unless the settings choose another. It retries no load: the next query asks again.</summary>
public sealed class DefaultMediationProvider : MediationProvider
{
    public const string AdMediationName = "DefaultMediation";

    private readonly IDefaultMediationSdk sdk = Outside.Get<IDefaultMediationSdk>();

    protected override bool HasInterstitial => sdk.IsInterstitialReady;

    /// <summary>
    /// A loaded video still counts as unavailable while its placement is capped, so ShowVideo then
    /// fails without asking the SDK to show anything.
    /// </summary>
    public override bool IsVideoAvailable(string placement) => sdk.IsRewardedAvailable && !sdk.IsRewardedCapped(placement);

    /// <summary>
    /// The inherited SetConsent only stores the answer; this method also hands it to the SDK. The
    /// do_not_sell flag is the inverse of consent, so consent given is sent as "false".
    /// </summary>
    public void ChangeConsent(bool changeConsent)
    {
        if (changeConsent)
            LiftDataProcessingLimits();
        SetConsent(changeConsent);
        sdk.SetConsent(changeConsent);
        sdk.SetMetadata("do_not_sell", changeConsent ? "false" : "true");
    }

    protected override void StartSdk(IReadOnlyList<string> ids, bool autoInterstitialCaching)
    {
        sdk.SetSegment(BuildSegment());
        sdk.SegmentReceived += segment => Note($"segment :: {segment}");
        sdk.EnableClientSideRewards();
        sdk.ImpressionTracked += OnImpression;
        ListenToVideos();
        ListenToInterstitials();
        sdk.BannerLoaded += OnBannerLoaded;
        sdk.BannerLoadFailed += OnBannerFailed;
        sdk.BannerClicked += () => OnBannerClicked(AdMediationName);

        // Replays the consent stored before start-up, so that the SDK has it before it is
        // initialized.
        ChangeConsent(Consent);
        // Only the first id is used. An empty list throws here, after the handlers have been
        // attached.
        sdk.Initialize(ids[0]);
        // Waiting for the end of the frame lets Initialize finish before the first interstitial is
        // requested.
        if (autoInterstitialCaching)
            this.AtEndOfFrame(LoadInterstitial);
    }

    protected override void OnAppPause(bool paused) => sdk.SetApplicationPaused(paused);

    protected override bool CanShowInterstitial(string placement) => !sdk.IsInterstitialCapped(placement) && HasInterstitial;

    protected override void RequestInterstitial()
    {
        Note("LoadInterstitial");
        sdk.LoadInterstitial();
    }

    protected override void PresentInterstitial(string placement) => sdk.ShowInterstitial(placement);

    protected override void PresentVideo(string placement) => sdk.ShowRewarded(placement);

    protected override void RequestBanner() => sdk.LoadBanner();

    protected override void SetBannerVisible(bool visible) => sdk.SetBannerVisible(visible);

    protected override void DestroyBanner() => sdk.DestroyBanner();

    /// <summary>What the mediation is told about the player, to choose ads by.</summary>
    private static Dictionary<string, string> BuildSegment()
    {
        var segment = new Dictionary<string, string>();
        var customName = GlimSDK.GetRemoteParameter("defaultmediation_segment_custom_property_name");
        var customValue = GlimSDK.GetRemoteParameter("defaultmediation_segment_custom_property_value");
        // The custom property needs both a name and a value. It is written first, so a fixed
        // property of the same name, such as RAMMemory, replaces it.
        if (customName.Length > 0 && customValue.Length > 0)
            segment[customName] = customValue;

        segment["CancelPercent"] = CancelPercent().ToString(CultureInfo.CurrentCulture);
        segment["RAMMemory"] = Machine.MemoryMegabytes.ToString(CultureInfo.InvariantCulture);
        // Dots are spelled out: "1.2.3" becomes "1dot2dot3".
        segment["GlimSDKVersion"] = GlimSDKVersion.Version.Replace(".", "dot");
        // Splitting and joining removes the separators, so "a-b_c d" is sent as "abcd". Without a
        // stored source the property is left out.
        if (Preferences.Has(AttributionProvider.AdSourceKey))
            segment["AdSource"] = string.Concat(Preferences.GetString(AttributionProvider.AdSourceKey).Split('-', '_', ' '));
        // A missing WhitelistMechanism instance counts as not installed.
        segment["FbInstalled"] = WhitelistMechanism.Instance?.IsSocialAppInstalled() == true ? "TRUE" : "FALSE";
        return segment;
    }

    /// <summary>
    /// The share of shown videos that were cancelled, from the counters the base keeps in the
    /// preferences: 3 cancelled of 8 shown gives 37.5. A count below 1 on either side gives 0,
    /// which also avoids dividing by zero, and the result is capped at 100.
    /// </summary>
    private static float CancelPercent()
    {
        var (showed, canceled) = (Preferences.GetInt(ShowedVideosKey), Preferences.GetInt(CanceledVideosKey));
        return showed < 1 || canceled < 1 ? 0 : Math.Min(100, canceled * 100f / showed);
    }

    private void ListenToVideos()
    {
        sdk.RewardedAvailabilityChanged += OnVideoAvailabilityChanged;
        // The handlers joined with + run from left to right, so the log line comes before the
        // events that callers hear.
        sdk.RewardedOpened += Noted("video opened") + OnVideoDisplayEvent;
        sdk.RewardedStarted += Noted("video started");
        sdk.RewardedEnded += Noted("video ended");
        sdk.RewardGranted += OnVideoRewarded;
        // The video stops counting as shown at once, but its outcome is reported later, because
        // the reward may still be on its way.
        sdk.RewardedClosed += Noted("video closed") + OnVideoClosed + ReportVideoEnd;
        sdk.RewardedShowFailed += Noted("video failed to show") + OnVideoPlayFailed;
    }

    private void ListenToInterstitials()
    {
        sdk.InterstitialReady += OnInterstitialCached;
        sdk.InterstitialLoadFailed += OnInterstitialCacheFailed;
        sdk.InterstitialOpened += OnInterstitialDisplayed;
        // Logged only; the display event is raised by InterstitialOpened.
        sdk.InterstitialShowSucceeded += Noted("interstitial shown");
        sdk.InterstitialShowFailed += OnInterstitialShowFailed;
        sdk.InterstitialClicked += Noted("interstitial clicked") + OnInterstitialClicked;
        sdk.InterstitialClosed += Noted("interstitial closed") + OnInterstitialClosed;
    }

    private Action Noted(string text) => () => Note(text);

    private void OnVideoAvailabilityChanged(bool available)
    {
        Note($"video available :: {available}");
        if (available)
            OnVideoCachedSuccessfulEvent();
        else
            OnVideoCachedFailEvent();
    }

    /// <summary>
    /// Only marks the video as rewarded. Callers hear of it from ReportVideoEnd, after the video
    /// has closed.
    /// </summary>
    private void OnVideoRewarded(string placement)
    {
        Note($"video rewarded :: {placement}");
        OnRewardGranted();
    }

    private void OnImpression(Impression impression)
    {
        // The parameter switches off the tracker alone, and only when it is exactly "TRUE"; the
        // analytics event below is logged either way.
        if (GlimSDK.GetParameter("GlimSDK_DISABLE_SENDING_IMPRESSION_DATA_IS") != "TRUE")
            TrackImpression(AdMediationName, impression);
        // The with expression makes a copy, so the currency is set for this event and the received
        // impression stays as it was.
        LogImpressionEvent("defaultMediation", impression with { Currency = "USD" });
    }
}
