using Utils.Localizations;

namespace Vaulters.Modes;

/// <summary>The live-ops event: its missions, the player's stored way through them, and what happens when one is won.</summary>
public sealed partial class LiveOpsManager : SceneSingleton<LiveOpsManager>
{
    private const float _liveOpsTimeScale = 1.4f;

    /// <summary>What a slingshot mission counts when its scene has no slingshot whose cars it could count.</summary>
    private const string CarsWithoutSlingshot = "3/3";

    public LiveOpsEnumType liveOpsType;
    /// <summary>The missions of every variant of the event, in order.</summary>
    public LiveOpsParameters[] missionsParameters = [];

    /// <summary>The mission being played. Like the three below, it is set by <see cref="InitMissions"/>.</summary>
    [RunTime]
    public LiveOpsParameters currentParameters = new();
    [RunTime]
    public int currentMissionIndex;
    [RunTime]
    public bool win;
    /// <summary>The variant's last mission has just been won.</summary>
    [RunTime]
    public bool allMissionsDone;

    private readonly PrefsValue _mi = new("lomi", 0);
    private readonly PrefsValue _vi = new("lovi", 0);
    private bool isInited;

    public event Action? LevelWin;

    public static float liveOpsTimeScale =>
        GameManager.PlaysMissions ? _liveOpsTimeScale : 1;

    public int missionsCount => missionsParameters.Length;

    /// <summary>The mission to play next. A stored index outside the list reads as the first.</summary>
    public int missionIndex
    {
        get => _mi.ValueInt >= 0 && _mi.ValueInt < missionsCount ? _mi.ValueInt : 0;
        set => _mi.ValueInt = value;
    }

    /// <summary>The number of variants completed, which also selects the next one's layout.</summary>
    public int variantIndex
    {
        get => _vi.ValueInt;
        set => _vi.ValueInt = value;
    }

    public static bool ItsLiveOpsType(LiveOpsEnumType type) => InstanceOrNull?.liveOpsType == type;

    /// <summary>Takes up the stored mission, once in a load of the scene.</summary>
    public void InitMissions(bool startFrom0)
    {
        if (isInited)
            return;

        isInited = true;
        if (startFrom0)
            missionIndex = 0;

        currentMissionIndex = missionIndex;
        currentParameters = missionsParameters[currentMissionIndex];
        win = allMissionsDone = false;
        boostTxt?.Text = $"{LocalizeString.GetLocalize("boost", "BOOST")}: {currentParameters.boostUpgrade}";
        UpdateLevelTitleTxt();
        UpdateMissionsTxt();
        outOfAmmoObject?.SetActive(false);
        FollowBoards();
    }

    /// <summary>Names the variant being played; also when the player changes language.</summary>
    public void UpdateLevelTitleTxt() =>
        missionLevelTitleTxt?.Text = LocalizeString.GetStringFormat("level_id", "LEVEL: {0}", $"{variantIndex + 1}");

    public void UpdateMissionsTxt() => missionTxt?.Text = liveOpsType != LiveOpsEnumType.Slingshot2D
        ? LocalizeString.GetStringFormat("target_counter", "TARGET {0}/{1}", $"{missionIndex + 1}", $"{missionsCount}")
        : SlingshotController.Instance is { } slingshot
            ? $"{Math.Min(slingshot.currentCarIndex + 1, slingshot.cars.Length)}/{slingshot.cars.Length}"
            : CarsWithoutSlingshot;

    public void LiveOpsSuccess()
    {
        if (win)
            return;

        win = true;
        outOfAmmoObject?.SetActive(false);
        SetNormalModeGui(false);
        SetShotGui(false);
        SlingshotController.Instance?.blockInput = true;
        ShowResultPage();

        var nextMission = missionIndex + 1;
        allMissionsDone = nextMission >= missionsCount;
        missionIndex = allMissionsDone ? 0 : nextMission;
        LevelWin?.Invoke();
        LineCreator.RevertLastLinesAndCreateIt = false;
        if (!allMissionsDone)
            return;

        variantIndex++;
        LiveOpsTimer.Instance.SetUpLiveOpsTimer(startTimer: false);
    }

    public void LiveOpsFailed()
    {
        if (!win)
            DisableLiveOpsSilent();
    }

    public bool IsLiveOpsFail() => GameManager.liveOps && !win;

    public void EnableLiveOps()
    {
        GameManager.Instance.ButtonLiveOps();
        SetPointsGui(true);
    }

    public void DisableLiveOps() => Leave(playButtonSound: true);

    public void DisableLiveOpsSilent() => Leave(playButtonSound: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMissionGui(false);
        outOfAmmoObject?.SetActive(false);
    }

    private void Leave(bool playButtonSound)
    {
        GameManager.Instance.ButtonExitLiveOps(playButtonSound);
        SetPointsGui(false);
    }

    private void ShowResultPage()
    {
        // A slingshot's last car may be wrecked between two shots, when there is no run whose end would show the page.
        var isDrawn = liveOpsType == LiveOpsEnumType.DrawMode;
        GameManager.Instance.EndGameplay(showResutPage: isDrawn);
        if (!isDrawn)
            BoardManager.Instance.ShowBoard(BoardManager.Board.liveOps_resultPage);
    }

    /// <summary>One mission: the upgrade levels that the vehicle has in it, and its reward in coins.</summary>
    public sealed class LiveOpsParameters
    {
        public int engineUpgrade;
        public int boostUpgrade;
        public int rewardValue;
    }
}
