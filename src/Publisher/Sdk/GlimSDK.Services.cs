/*
 * Starts attribution, analytics, remote values, ads and the social SDK as the player's consent
 * becomes known. CheckAndInitProviders is the hub: it runs at start-up, at each consent change and
 * after the social SDK has started, so its steps must bear repetition and are guarded by flags or
 * by the state of the part concerned.
 */
using Tavrel.Privacy;

namespace Quarrow.Glimline;

public sealed partial class GlimSDK
{
    private AttributionProvider? attribution;

    /// <summary>The analytics consent has been passed on. A later change of mind is not.</summary>
    private bool fConsent;

    private bool isSocialInitStarted;
    private bool isSocialCcpaSet;

    public static event Action? SocialInitComplete;

    /// <summary>Starts whatever the player's consent now allows and is not running yet.</summary>
    private void CheckAndInitProviders()
    {
        var analytics = StatusOf(ConsentType.Analytics);
        // Denied is an answer too and starts attribution, with consent false. While the status is
        // Unknown there is no attribution, and so no ad start-up below.
        if (analytics != ConsentStatus.Unknown && attribution is null)
            InitAttribution();
        if (!BannerMechanism.Instance.Exists())
            InitBannerMechanism();
        // The "or" belongs to the pattern, so the fConsent check covers both answers.
        if (!fConsent && analytics is ConsentStatus.Granted or ConsentStatus.Denied)
            ApplyAnalyticsConsent(analytics == ConsentStatus.Granted);
        if (!adsInitialized && attribution is not null)
            BeginAdStartUp();
        if (Outside.Find<ISocialSdk>() is { } social)
            UpdateSocial(social);
        analyticsTracker.TrackNoTablet();
    }

    /// <summary>
    /// No consent service counts as Unknown, which IsGranted treats as not granted.
    /// </summary>
    private static ConsentStatus StatusOf(ConsentType type) => consentService?.GetConsentStatus(type) ?? ConsentStatus.Unknown;

    private static bool IsGranted(ConsentType type) => StatusOf(type) == ConsentStatus.Granted;

    private void InitAttribution()
    {
        attribution = AddPart<AttributionProvider>();
        attribution.SetConsent(IsGranted(ConsentType.Analytics));
        attribution.Initialize(GetLocalParameter("Attribution_appId"), GetLocalParameter("Attribution_devKey"));
    }

    private void InitBannerMechanism() => AddPart<BannerMechanism>().BannerShown += () => BannerDisplayEvent?.Invoke();

    private void ApplyAnalyticsConsent(bool granted)
    {
        FirebaseBinding.SetConsent(granted);
        SetCrashlyticsCollectionEnabled(granted);
        // Remote values start after a refusal as well; only the two calls above depend on the
        // answer.
        InitRemoteConfig();
        fConsent = true;
    }

    private void InitRemoteConfig()
    {
        // A missing, unreadable, zero or negative delay starts at once.
        if (GetLocalSeconds("delay_for_remote_config") is > 0 and var seconds)
            StartSequence(WaitBeforeRemoteConfig(seconds));
        else
            StartRemoteConfig();
    }

    private IEnumerable<Wait> WaitBeforeRemoteConfig(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        StartRemoteConfig();
    }

    private void StartRemoteConfig()
    {
        if (FirebaseRemoteConfig.FirebaseConfigInitialized)
            return;

        AddPart<FirebaseRemoteConfig>();
        BackFromBackgroundEvent += FirebaseRemoteConfig.FetchFirebaseRemoteConfig;
        // Subscribed before Initialize, so that its success leads to the first fetch. Each return
        // from the background then fetches again.
        FirebaseRemoteConfig.FirebaseRemoteConfigInitializedSuccessfulEvent += FirebaseRemoteConfig.FetchFirebaseRemoteConfig;
        FirebaseRemoteConfig.Initialize();
    }

    private void UpdateSocial(ISocialSdk social)
    {
        // The flag prevents a second Initialize while the first is pending. OnSocialInitComplete
        // runs the whole check again, and that pass gets beyond the return below.
        if (!isSocialInitStarted && !social.IsInitialized)
        {
            isSocialInitStarted = true;
            social.Initialize(GetLocalParameter("Social_appId"), "en_US", OnSocialInitComplete);
        }

        if (!social.IsInitialized)
            return;

        if (!isSocialCcpaSet && IsGranted(ConsentType.PrivacyPolicy))
            SetCCPA(social);
        // Sent at each check, so a changed answer reaches the SDK. Without an answer its setting
        // is left alone.
        if (StatusOf(ConsentType.AdvertisingIdentifier) is (ConsentStatus.Granted or ConsentStatus.Denied) and var tracking)
            social.SetAdvertiserTrackingEnabled(tracking == ConsentStatus.Granted);
    }

    private void SetCCPA(ISocialSdk social)
    {
        social.SetDataProcessingOptions([]);
        isSocialCcpaSet = true;
    }

    private static void OnSocialInitComplete()
    {
        SocialInitComplete?.Invoke();
        Instance?.CheckAndInitProviders();
    }
}
