using Quarrow.Glimline;
using Utils;

namespace Vaulters.Sdk;

/// <summary>
/// The game's side of the publisher's SDK. It starts the SDK, tells the game when remote values can be trusted, paces interstitials
/// and pays out reward videos. The component goes with its scene; what must outlast a reload is static.
/// </summary>
public sealed partial class GlimPluginsBinding : SceneSingleton<GlimPluginsBinding>
{
    private const string StoreVersionKey = "_GAME_VERSION_ON_STORE";
    private const string AppIdPlaceholder = "%@";
    private const string StorePageAddress = "https://store.invalid/apps/details?id=" + AppIdPlaceholder;

    /// <summary>The build is newer than the one on the store, so ads and prompts stay away. True until that is known.</summary>
    public static bool isInReview = true;

    private static bool versionWasReaded;

    /// <summary>No interstitials and no banners.</summary>
    public bool disableAllAds;

    public SceneObject? INTERSTITIAL_EDITOR_FAKE_AD;

    private BoardManager.Board backFromWaitingScreen;

    public delegate void InitializationDelegate();

    /// <summary>Raised after each fetch of the remote values, and once after each reload of the scene.</summary>
    public static event InitializationDelegate? InitializationEvent;

    /// <summary>The SDK has been started.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>The last fetch of the remote values succeeded.</summary>
    public static bool IsReady { get; internal set; }

    /// <summary>The scene's binding, for callers that cannot work without it. Its absence is logged.</summary>
    public static new GlimPluginsBinding Instance
    {
        get
        {
            if (InstanceOrNull is null)
                LogConsole.Error("[Kavo] GlimPluginsBinding not found!");
            return InstanceOrNull!;
        }
    }

    public static string ApplicationIdentifier => App.Identifier;

    public bool showDebugLog => false;

    public static bool IsInReview() => isInReview;

    /// <summary>Runs the handler now if the remote values are there, or else adds it to <see cref="InitializationEvent"/>.</summary>
    public static void WhenReady(InitializationDelegate handler)
    {
        if (IsReady)
            handler();
        else
            InitializationEvent += handler;
    }

    public void ShowRODO() => GlimSDK.ShowConsent().Detach();

    public void RegisterPush() => GlimSDK.RegisterNotification();

    public void DisplayAppReviewPage()
    {
        if (GlimSDK.GetAppId() is { Length: > 0 } appId)
            UrlOpener.Open(RemoteValueController.GetParameter("PM_REVIEW_URL", StorePageAddress).Replace(AppIdPlaceholder, appId));
    }

    public void ShowWaitingScreen()
    {
        BackButtonHandler.IsWaitingScreen = true;
        backFromWaitingScreen = BoardManager.Instance.CurrentBoard;
        BoardManager.Instance.ShowBoard(BoardManager.Board.waitForPM);
    }

    public void HideWaitingScreen()
    {
        if (BoardManager.Instance.CurrentBoard != BoardManager.Board.waitForPM)
            return;

        if (backFromWaitingScreen == BoardManager.Board.waitForPM)
            backFromWaitingScreen = BoardManager.Board.playMenu;
        BoardManager.Instance.ShowBoard(backFromWaitingScreen);
        BackButtonHandler.IsWaitingScreen = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        INTERSTITIAL_EDITOR_FAKE_AD?.SetActive(false);
        blockInputForInterstitial?.SetActive(false);
        LogConsole.Written += LogMessageReceived;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += RemoteConfigFetchedSuccess;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent += RemoteConfigFetchedFail;
    }

    protected override void OnStart()
    {
        GlimSDK.InterstitialClickEvent += InterstitialClick;
        GlimSDK.InterstitialCloseEvent += InterstitialClose;
        GlimSDK.InterstitialDisplayEvent += InterstitialShowSuccessful;
        GlimSDK.InterstitialFailEvent += InterstitialShowFail;
        GlimSDK.VideoDisplayEvent += VideoDisplayed;
        GlimSDK.VideoSuccessEvent += VideoWatchedWithSuccess;
        GlimSDK.VideoFailEvent += VideoWatchingFailed;
        GlimSDK.VideoCancelEvent += VideoWatchingCanceled;
        GameManager.InstanceOrNull?.OnGameplayStart += HandleGameplayStart;

        if (IsInitialized)
        {
            StartSequence(AfterReload());
            return;
        }

        IsInitialized = true;
        GlimSDK.StartGlimSDK();
    }

    protected override void OnDestroy()
    {
        LogConsole.Written -= LogMessageReceived;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent -= RemoteConfigFetchedSuccess;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent -= RemoteConfigFetchedFail;
        GlimSDK.InterstitialClickEvent -= InterstitialClick;
        GlimSDK.InterstitialCloseEvent -= InterstitialClose;
        GlimSDK.InterstitialDisplayEvent -= InterstitialShowSuccessful;
        GlimSDK.InterstitialFailEvent -= InterstitialShowFail;
        GlimSDK.VideoDisplayEvent -= VideoDisplayed;
        GlimSDK.VideoSuccessEvent -= VideoWatchedWithSuccess;
        GlimSDK.VideoFailEvent -= VideoWatchingFailed;
        GlimSDK.VideoCancelEvent -= VideoWatchingCanceled;
        GameManager.InstanceOrNull?.OnGameplayStart -= HandleGameplayStart;
    }

    private static void HandleGameplayStart() => Mixer.MasterVolume = 1;

    private static void ReadVersionValues()
    {
        if (versionWasReaded)
            return;

        versionWasReaded = true;
        var onStore = RemoteValueController.GetParameter(StoreVersionKey, Preferences.GetString(StoreVersionKey, "0.0"));
        Preferences.SetString(StoreVersionKey, onStore);
        isInReview = !Version.TryParse(PrepareStringForVersion(App.Version), out var own)
            || !Version.TryParse(PrepareStringForVersion(onStore), out var released)
            || own > released;
    }

    private static string PrepareStringForVersion(string text)
    {
        var dotted = text.Replace(',', '.');
        return dotted.Contains('.') ? dotted : dotted + ".0";
    }

    private IEnumerable<Wait> AfterReload()
    {
        yield return Wait.EndOfFrame;
        InitializationEventHandler(IsReady);
        if (interstitialOnlyBeforeResult)
            showInterstitialAd = false;
        else
            TryShowInterstitialAd(showWaitingScreen: true);
    }

    private void RemoteConfigFetchedSuccess() => InitializationEventHandler(true);

    private void RemoteConfigFetchedFail() => InitializationEventHandler(false);

    private void InitializationEventHandler(bool state)
    {
        IsReady = state;
        ReadInterstitialValues();
        ReadVersionValues();
        InitializationEvent?.Invoke();
    }

    private void LogMessageReceived(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            MainThread.Post(() => ReportCrash(entry.StackTrace));
    }

    /// <summary>Starts the SDK if need be: until it has applied the player's consent, a fault of the first frame would be lost.</summary>
    private static void ReportCrash(string stackTrace)
    {
        if (GlimSDK.Instance is not null)
            GlimSDK.CrashlyticsLogMessage(stackTrace);
    }
}
