namespace Vaulters.Run;

/// <summary>Coordinates "Main": the start sequence after each load, the start and end of a run, and the reload that follows it.</summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{
    public const string MainScene = "Main";

    private const int TargetFrameRate = 60;
    private const float TimeScaleEasePerSecond = 0.66f;

    private static readonly string[] HudCanvases = ["Canvas-Dynamic", "Canvas-Gameplay"];

    private static readonly SfxManager.ClipType[] RunLoops =
    [
        SfxManager.ClipType.boostLoop, SfxManager.ClipType.skidmarksLoop, SfxManager.ClipType.flyLoop, SfxManager.ClipType.engineLoop,
        SfxManager.ClipType.bikeEngineLoop, SfxManager.ClipType.engineElectricLoop, SfxManager.ClipType.enginePlaneLoop,
        SfxManager.ClipType.skateboardLoop,
    ];

    /// <summary>A run is going.</summary>
    public static bool inGameplay;
    /// <summary>A run has been started since this load of "Main".</summary>
    public static bool wasInGameplay;
    /// <summary>The run has hit the scene target.</summary>
    public static bool win;
    /// <summary>The live-ops event is being played. Outlives reloads.</summary>
    public static bool liveOps;
    /// <summary>True until the process has shown its first board.</summary>
    public static bool appStart = true;

    public Camera cam = null!;
    public UiRect canvasRect = null!;
    /// <summary>Makes the flying hero hard from the first pass of the level list on.</summary>
    public bool FORCE_HARD_MODE_IN_EDITOR;

    public event Action? OnGameInited;
    public event Action? OnGameplayStart;
    public event Action? OnGameplayStop;

    public bool IsInited { get; private set; }

    public static bool IsStillLoading =>
        NewCarCounterManager.InstanceOrNull is { IsCarLoaded: false } || LevelSelectController.InstanceOrNull is { IsLevelLoaded: false };

    /// <summary>The run is played for missions: the live-ops event, or a product made of missions alone.</summary>
    public static bool PlaysMissions => liveOps || Variants.Current.IsMissionsOnly;

    /// <summary>The run is played with the slingshot: a product made of slingshot missions, or the live-ops event of a side-view product.</summary>
    public static bool PlaysSlingshot => Variants.Current.IsMissionsOnly || (Variants.Current.IsSideView && liveOps);

    public void StartGameplay()
    {
        if (GameTutorial.IsThirdTutorialEnabled || (!Variants.Current.IsMatchRace && IsStillLoading) || inGameplay)
            return;

        if (liveOps)
            CameraMove.InstanceOrNull?.SetState(CameraMove.State.start);

        App.KeepAwake = true;
        inGameplay = wasInGameplay = true;
        AttemptsCounter++;
        AttemptsPerLevel++;

        BoardManager.Instance.ShowBoard(PlaysSlingshot ? BoardManager.Board.gamePlayLO : BoardManager.Board.gamePlay);
        Vibration.PlayMediumVibe(force: false);
        EventManager.LogGameplayEvent(EventManager.EventType.LEVEL_START);
        NewCarCounterManager.InstanceOrNull?.GameStarted();
        if (Variants.Current.IsDrawnRamp)
            CameraMove.Instance.SetState(CameraMove.State.afterClick);

        OnGameplayStart?.Invoke();
        if (!DebugController.IsHudEnabled)
            HideHud();
    }

    public void EndGameplay() => EndGameplay(showResutPage: true);

    public void EndGameplay(bool showResutPage)
    {
        if (!inGameplay)
            return;

        AttemptsEndCounter++;
        App.KeepAwake = false;
        GlimPluginsBinding.Instance.ManualInitInterstitials();
        if (showResutPage)
        {
            BoardManager.Instance.ShowBoard(PlaysMissions ? BoardManager.Board.liveOps_resultPage : BoardManager.Board.resultPage);
        }

        CoinsManager.Instance.Save();
        EventManager.LogGameplayEvent(EventManager.EventType.LEVEL_END);
        if (!Variants.Current.IsMatchRace)
        {
            foreach (var loop in RunLoops)
                SfxManager.Instance.StopSound(loop);
        }

        inGameplay = false;
        OnGameplayStop?.Invoke();
    }

    public void RestartLevel()
    {
        EndGameplay(showResutPage: false);
        Stage.Load(MainScene);
    }

    public void ResetGameplay()
    {
        GlimPluginsBinding.Instance.ManualInitInterstitials();
        PrepareRateMeOrInterstitial();
        RestartLevel();
    }

    /// <summary>Returns the ramp's time scale to normal as the vehicle leaves it.</summary>
    public void SetTimescaleAfterJump()
    {
        if (Variants.Current.EasesTimeAfterJump)
            StartSequence(SetTimescaleAfterJumpCor());
    }

    /// <summary>Arms what shows after the next reload: the rate-me board when it is due, else perhaps an interstitial.</summary>
    public void PrepareRateMeOrInterstitial()
    {
        if (RateMeController.InstanceOrNull?.CanShowRateMe() == true)
            RateMeController.showRateMeAtSceneReload = true;
        else
            GlimPluginsBinding.showInterstitialAd = true;
    }

    public void ClearRateMeOrInterstitial() => RateMeController.showRateMeAtSceneReload = GlimPluginsBinding.showInterstitialAd = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        IsInited = inGameplay = wasInGameplay = win = false;
        RunFlags.Clear();
    }

    protected override void OnStart() => StartSequence(StartUp());

    protected override void OnDestroy() => IsInited = wasInGameplay = false;

    private static void ShowFirstBoard()
    {
        if (PlaysMissions)
            Time.Scale = LiveOpsManager.liveOpsTimeScale;

        if (liveOps)
        {
            LiveOpsManager.Instance.InitMissions(false);
            BoardManager.Instance.ShowBoard(BoardManager.Board.liveOps_playMenu);
            return;
        }

        BoardManager.Instance.ShowBoard(BoardManager.Board.playMenu);
        if (Variants.Current.IsMissionsOnly)
            LiveOpsManager.Instance.InitMissions(false);
    }

    private static void HideHud()
    {
        foreach (var name in HudCanvases)
            Stage.FindObject(name)?.SetActive(false);
    }

    private static IEnumerable<Wait> SetTimescaleAfterJumpCor()
    {
        var scale = Variants.Current.IsSideView ? Time.Scale : 1;
        do
        {
            scale = MathF.Max(scale - Time.RealDelta * TimeScaleEasePerSecond, 1);
            Time.Scale = scale;
            if (!inGameplay)
                yield break;

            yield return Wait.Frame;
        }
        while (scale > 1);

        Time.Scale = 1;
    }

    private IEnumerable<Wait> StartUp()
    {
        App.WishedFrameRate = TargetFrameRate;
        App.KeepAwake = false;
        Time.Scale = 1;

        // The last run's scene is garbage now. Collected in the menu, it cannot cause a stutter in flight.
        if (!appStart)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

        while (StartLogoController.IsShowed)
            yield return Wait.Frame;

        ShowFirstBoard();
        appStart = false;
        yield return Wait.EndOfFrame;

        IsInited = true;
        OnGameInited?.Invoke();
    }
}
