/*
 * Covers SDK behaviour around faults, attribution, consent, legal links, video offers and
 * shutdown. A test that needs objects in place at start-up assigns the scene field before
 * launching; StartSdk loads that scene and starts the SDK itself unless the scene brought a
 * binding. Results are read from the journal through Told, from the opened addresses or from the
 * state of scene objects.
 */
using Quarrow.Glimline;
using Tavrel.Config;
using Tavrel.Privacy;
using Tavrel.Serialization.Json;
using Utils.UI;
using Vaulters.Host.Offline;
using Vaulters.Publisher.Seams;

namespace Vaulters.Host.Tests.Offline;

/// <summary>What the SDK offers beyond the shipped game's everyday use of it.</summary>
public sealed class FacadeTests : OfflineTest
{
    private const string Privacy = "https://legal.invalid/privacy";
    private const string Terms = "https://legal.invalid/terms";

    private Action? scene;

    [Fact]
    public void A_fault_before_the_binding_has_started_still_reaches_the_crash_reports()
    {
        // The exception thrown by Faulty is intended here and must be announced beforehand.
        ExpectFaults();
        scene = () =>
        {
            new SceneObject("Binding").Add<GlimPluginsBinding>();
            new SceneObject("Faulty").Add<Faulty>();
        };
        LaunchWithAds();
        // A plain error entry that must stay out of the crash reports; Assert.Single would fail on
        // a second logMessage.
        LogConsole.Error("not a crash");
        RunFrames(1);

        Assert.Contains(nameof(Faulty), Assert.Single(Told("crashReports"), entry => entry.StartsWith("logMessage")));
    }

    [Fact]
    public void A_silent_attribution_holds_the_ads_back_for_ten_real_seconds()
    {
        scene = () => Outside.Install<IAttributionSdk>(new SilentAttribution());
        // Game time stands still, so the wait can end only by real time.
        Time.Scale = 0;
        LaunchWithAds();

        // LaunchWithAds returns once initialization is complete, which makes the clock at this
        // point the length of the wait.
        Assert.InRange(Time.Real, 10, 10.1f);
        Assert.Contains("setUserProperty name=ad_network value=unknown", Told("analytics"));
    }

    [Fact]
    public void Consent_management_shows_the_notice_again_and_stores_its_answers()
    {
        Configure($$"""{"consent": {"consentManagementViewTypeName": "{{typeof(PrivacyPolicyView).FullName}}"} }""");
        LaunchWithAds(analyticsConsent: (int)ConsentStatus.Denied);
        // The dialogue is opened without waiting for its result, since the test itself must run on
        // to tap "accept".
        using (MainThread.Enter())
            GlimSDK.consentService!.OpenConsentManagementAsync().Detach();
        Tap("accept");

        Assert.Equal(ConsentStatus.Granted, GlimSDK.consentService.GetConsentStatus(ConsentType.Analytics));
        // The launch stores no answer for this consent type, and accepting the notice does not
        // grant it.
        Assert.Equal(ConsentStatus.Denied, GlimSDK.consentService.GetConsentStatus(ConsentType.AdvertisingIdentifier));
    }

    [Fact]
    public void Configured_legal_links_open_from_the_notice_and_from_their_buttons()
    {
        var opened = new List<string>();
        UrlOpener.Launcher = opened.Add;
        Configure($$"""{"core.default_pp_screen": {"privacyPolicyUrl": "{{Privacy}}", "termsOfServiceUrl": "{{Terms}}"} }""");
        // Launch is used rather than LaunchWithAds, which would store the player's answers and
        // leave no notice to tap.
        Launch();
        // "accept" comes last because it answers the notice that holds the other two buttons.
        foreach (var button in (string[])["termsOfService", "privacyPolicy", "accept"])
            Tap(button);

        LegalLinkButton[] links = [new TermsOfServiceButton(), new PrivacyPolicyButton()];
        foreach (var link in links)
        {
            var button = new SceneObject("Link").Add<Button>();
            button.Owner.Add(link);
            // Gives the link component a frame to start before its button is clicked.
            RunFrames(1);
            button.Clicked.Invoke();
        }

        Assert.Equal([Terms, Privacy, Terms, Privacy], opened);
    }

    [Fact]
    public void The_loading_sign_gives_way_to_the_offer_once_a_video_is_there()
    {
        // With no ads to be had, the enabler shows the sign and hides the offer.
        WriteRemote((AdPlayer.TroubleSetting, AdPlayer.NoFill));
        scene = () => new SceneObject("Binding").Add<GlimPluginsBinding>();
        LaunchWithAds();
        var (sign, offer) = (new SceneObject("Sign"), new SceneObject("Offer"));
        new SceneObject("Screen").Add(new VideoContentEnabler
        {
            showOnEnableDisable = true,
            videoContents = [sign],
            hideWhenLoading = [offer],
            videoType = GlimPluginsBinding.BonusType.result_page,
        });
        RunSeconds(2);
        Assert.Equal((true, false), (sign.IsActive, offer.IsActive));

        // Writing an empty set removes the trouble setting, but it takes effect only through the
        // fetch that Refetch provokes.
        WriteRemote();
        Refetch();
        RunSeconds(0.3f);
        Assert.Equal((false, true), (sign.IsActive, offer.IsActive));
    }

    [Fact]
    public void A_destroyed_facade_answers_nothing_and_does_not_come_back()
    {
        LaunchWithAds();
        RunFrames(3);
        GlimSDK.Instance!.Owner.Destroy();
        RunFrames(1);
        // Starting again must not create a new instance, and the calls after it must neither throw
        // nor reach the ad service.
        GlimSDK.StartGlimSDK();
        GlimSDK.ShowRewarded("any");
        GlimSDK.ShowInterstitial("any");
        GlimSDK.ShowBanner();
        RunSeconds(1);

        Assert.Null(GlimSDK.Instance);
        Assert.False(GlimSDK.IsRewardedReady("any") || GlimSDK.IsInterstitialReady("any"));
        Assert.Empty(Told("ads"));
    }

    protected override void StartSdk()
    {
        if (scene is not null)
            LoadScene(scene);
        // A scene with a binding starts the SDK by itself; otherwise the scene has only prepared
        // objects or services and the base start follows.
        if (!GlimPluginsBinding.IsInstanceExists)
            base.StartSdk();
    }

    /// <summary>
    /// Merges the patch into the loaded configuration, so it has to be called before the launch.
    /// </summary>
    private static void Configure(string patch) => ConfigTools.LoadConfig().Update(Json.GetPropertyTreeFromJson(patch));

    private sealed class Faulty : Component
    {
        protected override void OnCreate() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Accepts every call and never answers the listener, so the SDK has to wait out its own limit.
    /// </summary>
    private sealed class SilentAttribution : IAttributionSdk
    {
        public string DeviceId => "";

        public void Initialize(string devKey, string appId, IAttributionListener listener) { }

        public void SetCustomerUserId(string id) { }

        public void Start() { }

        public void SetAdditionalData(IReadOnlyDictionary<string, string> data) { }

        public void StartAdRevenueReporting(string mediation) { }

        public void UpdateUninstallToken(string token) { }

        public void AttributeAndOpenStore(
            string appId, string campaign, IReadOnlyDictionary<string, string> parameters, IAttributionListener listener)
        { }
    }
}
