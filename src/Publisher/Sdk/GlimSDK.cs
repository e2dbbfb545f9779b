using Tavrel.Privacy;

namespace Quarrow.Glimline;

/// <summary>
/// The one door to ads, analytics, crash reports and remote values. It lives on a persistent object, owns the parts that do the work,
/// and starts itself at first use. Once that object is destroyed, every operation does nothing.
/// </summary>
public sealed partial class GlimSDK : Component
{
    private const string FirstSessionKey = "GlimSDK_FIRST_SESSION";

    private static GlimSDK? instance;
    private static bool wasDestroyed;

    private readonly AnalyticsTracker analyticsTracker = new();
    private InterstitialMechanism? interstitialMechanism;
    private RewardedMechanism? rewardedMechanism;
    private WhitelistMechanism? whitelistMechanism;
    private DeviceRegionMechanism? deviceRegionMechanism;
    private bool isFirstSession;
    private bool isPaused;

    public static event Action? BackFromBackgroundEvent;

    /// <summary>Null once the facade has been destroyed.</summary>
    public static GlimSDK? Instance
    {
        get
        {
            StartGlimSDK();
            return wasDestroyed ? null : instance;
        }
    }

    public static void StartGlimSDK()
    {
        if (wasDestroyed || instance is not null)
            return;

        var owner = new SceneObject(nameof(GlimSDK));
        Stage.KeepAcrossLoads(owner);
        instance = owner.Add<GlimSDK>();
        instance.StartUp();
    }

    protected override void OnAppPause(bool paused)
    {
        if (isPaused && !paused)
            OnBackFromBackgroundEvent();
        isPaused = paused;
    }

    protected override void OnDestroy()
    {
        wasDestroyed = true;
        StopFollowingConsent();
        Core.InitializationSucceeded -= FollowConsent;
        Core.WillDeinitialize -= StopFollowingConsent;
    }

    private static void OnBackFromBackgroundEvent() => BackFromBackgroundEvent?.Invoke();

    private void StartUp()
    {
        LoadConfiguration();
        var isMidCore = GetLocalParameter("Glim_MidCore").ToUpperInvariant() == "TRUE";
        ConversionReporter.Instance = isMidCore ? new MidCoreConversionReporter() : new ConversionReporter();

        interstitialMechanism = AddPart<InterstitialMechanism>();
        interstitialMechanism.Initialize();
        rewardedMechanism = AddPart<RewardedMechanism>();
        rewardedMechanism.Initialize();
        AddPart<FirebaseManager>();
        FirebaseBinding.RequestAppInstanceId();

        isFirstSession = Preferences.GetInt(FirstSessionKey, 1) == 1;
        if (isFirstSession)
            Preferences.SetInt(FirstSessionKey, 0);

        whitelistMechanism = AddPart<WhitelistMechanism>();
        WhitelistMechanism.Instance = whitelistMechanism;
        deviceRegionMechanism = AddPart<DeviceRegionMechanism>();

        FollowConsent();
        Core.InitializationSucceeded += FollowConsent;
        Core.WillDeinitialize += StopFollowingConsent;
    }

    /// <summary>Checks at once as well: a consent service that starts late raises no event for the answers it already holds.</summary>
    private void FollowConsent()
    {
        StopFollowingConsent();
        consentService?.ConsentStatusChanged += OnConsentStatusChanged;
        CheckAndInitProviders();
    }

    private void StopFollowingConsent() => consentService?.ConsentStatusChanged -= OnConsentStatusChanged;

    private void OnConsentStatusChanged(ConsentType consentType, ConsentStatus consentStatus) => CheckAndInitProviders();

    /// <summary>Each part is named after its class, which is how messages from outside find it.</summary>
    private T AddPart<T>() where T : Component, new() => new SceneObject(typeof(T).Name, Owner).Add<T>();
}
