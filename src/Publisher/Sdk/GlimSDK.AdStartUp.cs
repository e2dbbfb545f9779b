/*
 * Brings up the ad provider once attribution exists. BeginAdStartUp either waits for the remote
 * values or goes straight to WaitBeforeInitAdsProvider, which lets a frame and perhaps a deep-link
 * delay pass and then waits for the conversion data. InitAds comes last: it picks the provider,
 * wires its events, starts it and hands it to the banner, interstitial and video mechanisms.
 */
using Tavrel.Privacy;

namespace Quarrow.Glimline;

public sealed partial class GlimSDK
{
    private const string MediationKey = "ads_mediation";
    private const string AltMediationTag = "MP";
    private const string DefaultMediationTag = "IS";
    private const float DefaultDeepLinkWaitSeconds = 6;

    private IAdsProvider? adsProvider;

    /// <summary>The waits that lead to <see cref="InitAds"/> have begun.</summary>
    private bool adsInitialized;

    /// <summary>Raised once, just before the ad provider is chosen.</summary>
    public static event Action? InitializationStartEvent;

    /// <summary>Whether the ad start-up has run.</summary>
    public static bool InitializationComplete { get; private set; }

    private void BeginAdStartUp()
    {
        // CheckAndInitProviders may come here again while the fetch is pending, as adsInitialized
        // is still false. Unsubscribing first keeps a single subscription.
        if (IsLocalFlagSet("initialize_after_remote_config") && !FirebaseRemoteConfig.FirebaseConfigFetched)
        {
            StopWaitingForFetch();
            FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += WaitForFetchConfig;
            FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent += WaitForFetchConfig;
        }
        else
        {
            StartSequence(WaitBeforeInitAdsProvider());
        }
    }

    private void WaitForFetchConfig()
    {
        // Success and failure both lead on, so a failed fetch does not hold up the ads. Both
        // handlers go, as later fetches raise these events again.
        StopWaitingForFetch();
        StartSequence(WaitBeforeInitAdsProvider());
    }

    private void StopWaitingForFetch()
    {
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent -= WaitForFetchConfig;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent -= WaitForFetchConfig;
    }

    private IEnumerable<Wait> WaitBeforeInitAdsProvider()
    {
        adsInitialized = true;
        yield return Wait.EndOfFrame;
        if (ShouldWaitBeforeIS(out var waitTime))
            yield return Wait.RealSeconds(waitTime);

        // The data may have arrived during the waits, and then no further event can be counted on,
        // so the property is checked before subscribing.
        if (attribution!.HasConversionData)
            InitAds();
        else
            attribution.ReceivedConversionData += InitAds;
    }

    /// <summary>The very first start may be the result of a deep link, which takes a moment to arrive.</summary>
    private bool ShouldWaitBeforeIS(out float waitTime)
    {
        // Configurations with the misspelt key are still about.
        var key = configuration?.ContainsKey("deeplink_wait_time") == true ? "deeplink_wait_time" : "deepling_wait_time";
        // Set even when the answer is false. "2.5" gives 2.5 seconds; a missing or unreadable
        // value gives 6.
        waitTime = GetLocalSeconds(key) ?? DefaultDeepLinkWaitSeconds;
        return isFirstSession && IsLocalFlagSet("wait_for_deeplink");
    }

    private void InitAds()
    {
        attribution!.ReceivedConversionData -= InitAds;
        if (consentService is null || InitializationComplete)
            return;

        // Set before the event, so a handler that leads back here returns at the check above.
        // Handlers therefore see true while adsProvider is still null.
        InitializationComplete = true;
        InitializationStartEvent?.Invoke();

        var providerTag = GetParameter(MediationKey);
        var usesStoreAds = AndroidUtils.GetCurrentStorefront() == AndroidUtils.Storefront.HuaweiAppGallery;
        adsProvider = usesStoreAds ? new StoreAdsService() : CreateProviderObject(providerTag);
        adsProvider.SetConsent(IsGranted(ConsentType.PrivacyPolicy));
        // Consent and event handlers are in place before Initialize, so that nothing raised during
        // the start is missed.
        SetAdEvents(interstitialMechanism!, rewardedMechanism!, adsProvider);
        SetCustomDataWithMediationOnAttribution(providerTag);
        adsProvider.Initialize(usesStoreAds ? [] : GetAdIds(providerTag), !IsLocalFlagSet("manual_interstitial_caching"));

        BannerMechanism.Instance?.AdsProvider = adsProvider;
        interstitialMechanism!.AdsProvider = adsProvider;
        rewardedMechanism!.AdsProvider = adsProvider;
    }

    private static string[] GetAdIds(string providerTag)
    {
        // The order matters: AltMediationProvider.StartSdk takes the ids by position. A missing
        // setting yields "" and keeps its place.
        string[] keys = providerTag == AltMediationTag
            ? ["AltMediation_rewarded", "AltMediation_interstitial", "AltMediation_banner"]
            : ["DefaultMediation_id"];
        return Array.ConvertAll(keys, GetLocalParameter);
    }

    /// <summary>
    /// An empty or unknown tag gets the default provider.
    /// </summary>
    private IAdsProvider CreateProviderObject(string providerTag) =>
        providerTag == AltMediationTag ? AddPart<AltMediationProvider>() : AddPart<DefaultMediationProvider>();

    private static void SetCustomDataWithMediationOnAttribution(string providerTag) =>
        Outside.Find<IAttributionSdk>()?.SetAdditionalData(
            new Dictionary<string, string> { ["mediation"] = providerTag.Length > 0 ? providerTag : DefaultMediationTag });
}
