/*
 * Runs video, interstitial and banner ads through the alternative mediation SDK. StartSdk stores
 * the ad unit ids, subscribes to the SDK's events and starts it; OnSdkInitialized then makes the
 * first loads. From there the events drive the work: each outcome is passed to the base class, and
 * a video that closes or expires, or a load that fails, leads to the next load. The caching flag
 * and the two fail counts are shared by these handlers.
 */
namespace Quarrow.Glimline;

/// <summary>The provider that "ads_mediation" = "MP" chooses. Failed loads are retried after 0, 2, 4, ... seconds.</summary>
public sealed class AltMediationProvider : MediationProvider
{
    public const string AdMediationName = "AltMediation";

    private const float RetryStepSeconds = 2;

    private static readonly Vector2 MaxBannerSize = new(320, 50);

    private readonly IAltMediationSdk sdk = Outside.Get<IAltMediationSdk>();
    private string rewardedId = "";
    private string interstitialId = "";
    private string bannerId = "";
    private bool autoInterstitialCaching;
    /// <summary>
    /// True from a video request until its loaded or failed event, so that only one request is
    /// under way. Each of those handlers must clear it, or no video would load again.
    /// </summary>
    private bool whileVideoCaching;
    /// <summary>
    /// Failed loads since the last success, raised only after the wait in LoadAdAfterFail.
    /// </summary>
    private int videoFailCount;
    private int interstitialFailCoint;

    protected override bool HasStarted => sdk.IsInitialized;

    protected override bool HasInterstitial => sdk.IsInterstitialReady(interstitialId);

    /// <summary>
    /// Asking has a side effect: a "no" also requests a video, unless the SDK has not started or a
    /// request is under way.
    /// </summary>
    public override bool IsVideoAvailable(string placement)
    {
        if (HasStarted && sdk.HasRewarded(rewardedId))
            return true;

        LoadRewarded();
        return false;
    }

    public void ChangeConsent(bool changeConsent)
    {
        // False does nothing here; it does not bring limits back.
        if (changeConsent)
            LiftDataProcessingLimits();
    }

    /// <param name="ids">The ad units of the video, the interstitial and the banner.</param>
    /// <param name="autoInterstitialCaching">Load the first interstitial without being asked.</param>
    protected override void StartSdk(IReadOnlyList<string> ids, bool autoInterstitialCaching)
    {
        (rewardedId, interstitialId, bannerId) = (ids[0], ids[1], ids[2]);
        this.autoInterstitialCaching = autoInterstitialCaching;
        // Handlers go in before Initialize, so that events raised during the start are not missed.
        // Call once, as Listen does not check for earlier subscriptions.
        Listen();
        ChangeConsent(Consent);
        sdk.Initialized += OnSdkInitialized;
        Outside.Find<IAttributionSdk>()?.StartAdRevenueReporting(AdMediationName);
        sdk.SetUpPlugin(AdType.banner, [bannerId]);
        sdk.SetUpPlugin(AdType.interstitial, [interstitialId]);
        sdk.SetUpPlugin(AdType.rewarded, [rewardedId]);
        sdk.Initialize(AltMediationConfigurator.GetConfiguration(rewardedId));
    }

    protected override void RequestInterstitial() => sdk.RequestInterstitial(interstitialId);

    /// <summary>
    /// The SDK is addressed by ad unit, so the placement is not passed on.
    /// </summary>
    protected override void PresentInterstitial(string placement) => sdk.ShowInterstitial(interstitialId);

    protected override void PresentVideo(string placement) => sdk.ShowRewarded(rewardedId);

    protected override void RequestBanner() => sdk.RequestBanner(bannerId, MaxBannerSize);

    protected override void SetBannerVisible(bool visible) => sdk.SetBannerVisible(bannerId, visible);

    protected override void DestroyBanner() => sdk.DestroyBanner(bannerId);

    private void Listen()
    {
        sdk.ImpressionTracked += OnImpression;

        sdk.RewardedShown += OnVideoDisplayEvent;
        sdk.RewardReceived += OnRewardGranted;
        sdk.RewardedClosed += OnRewardedClosed;
        sdk.RewardedExpired += LoadRewarded;
        sdk.RewardedLoaded += OnRewardedLoaded;
        sdk.RewardedLoadFailed += OnRewardedLoadFailed;
        sdk.RewardedPlayFailed += OnVideoPlayFailed;

        sdk.InterstitialLoaded += OnInterstitialLoaded;
        sdk.InterstitialDismissed += OnInterstitialDismissed;
        sdk.InterstitialShown += OnInterstitialDisplayed;
        sdk.InterstitialClicked += OnInterstitialClicked;
        sdk.InterstitialFailed += OnInterstitialFailed;
        sdk.InterstitialExpired += LoadInterstitial;

        sdk.BannerLoaded += OnBannerLoaded;
        sdk.BannerFailed += OnBannerFailed;
        sdk.BannerClicked += () => OnBannerClicked(AdMediationName);
    }

    private void OnSdkInitialized()
    {
        sdk.SetPartnerConsent(Consent);
        // Without automatic caching, the first interstitial waits for a request from outside. The
        // video is loaded in either case.
        if (autoInterstitialCaching)
            this.AtEndOfFrame(LoadInterstitial);
        LoadRewarded();
    }

    private void OnImpression(Impression impression)
    {
        TrackImpression(AdMediationName, impression);
        LogImpressionEvent(AdMediationName, impression);
    }

    private void LoadRewarded()
    {
        if (!HasStarted || whileVideoCaching)
            return;

        whileVideoCaching = true;
        sdk.RequestRewarded(rewardedId);
    }

    private void OnRewardedLoaded()
    {
        videoFailCount = 0;
        whileVideoCaching = false;
        OnVideoCachedSuccessfulEvent();
    }

    private void OnRewardedLoadFailed()
    {
        // Cleared before the retry, which LoadRewarded would otherwise turn away.
        whileVideoCaching = false;
        OnVideoCachedFailEvent();
        StartSequence(LoadAdAfterFail(isRewarded: true));
    }

    private void OnRewardedClosed()
    {
        OnVideoClosed();
        // The end is reported at the end of the frame, so a RewardReceived that arrives after the
        // close but in the same frame is handled first. The next video is requested only after
        // that report.
        this.AtEndOfFrame(() =>
        {
            ReportVideoEnd();
            LoadRewarded();
        });
    }

    private void OnInterstitialLoaded()
    {
        interstitialFailCoint = 0;
        OnInterstitialCached();
    }

    private void OnInterstitialDismissed()
    {
        // A dismissal with no ad on show counts as a failed load. No retry is scheduled here.
        if (IsAdShowed)
            OnInterstitialClosed();
        else
            OnInterstitialCacheFailed();
    }

    private void OnInterstitialFailed()
    {
        // The SDK has one event for both failures, and IsAdShowed tells them apart. Only a failed
        // load goes on to the timed retry below.
        if (IsAdShowed)
        {
            OnInterstitialShowFailed();
            return;
        }

        OnInterstitialCacheFailed();
        StartSequence(LoadAdAfterFail(isRewarded: false));
    }

    private IEnumerable<Wait> LoadAdAfterFail(bool isRewarded)
    {
        // The first failure finds a count of 0 and waits 0 seconds, then makes it 1; the second
        // waits 2 × 1 = 2 seconds, the third 4. The wait has no upper limit, and a successful load
        // sets the count back to 0.
        yield return Wait.RealSeconds(RetryStepSeconds * (isRewarded ? videoFailCount : interstitialFailCoint));
        if (isRewarded)
        {
            videoFailCount++;
            // Does nothing if IsVideoAvailable has already started a request during the wait,
            // though the count has still gone up.
            LoadRewarded();
        }
        else
        {
            interstitialFailCoint++;
            LoadInterstitial();
        }
    }
}
