namespace Vaulters.Run;

/// <summary>The list of levels and the player's way through it. It loads the selected level's scene beside "Main".</summary>
public sealed partial class LevelSelectController : SceneSingleton<LevelSelectController>
{
    private const int None = -1;

    private static int lastSelectedUnlockedLevelIndex = None;

    /// <summary>The levels in the order they are played.</summary>
    public LevelSettings[] levelParameters = [new()];
    public LevelSettings liveOpsSceneParameters = new();
    /// <summary>After the last level the list starts again.</summary>
    public bool loopLevels;
    /// <summary>Stands for the level past the end of the list.</summary>
    public Sprite? comingSoonSprite;
    /// <summary>The sun of every level that brings no light of its own.</summary>
    public SceneObject? defaultDirectionalLightObject;

    private int selectedPrefsID = None;
    private int lastSelectedLevelIndex = None;
    private bool itsLiveOpsScene;
    private BoardManager.Board boardToBack = BoardManager.Board.playMenu;
    private BoardManager? boards;

    public delegate void LevelControllerInitialized();

    public static event LevelControllerInitialized? InitializedEvent;

    public static int CurrentLevelIndex => InstanceOrNull?.CurrentSelectedLevelIndex ?? 0;

    public static int CurrentPrefsID => InstanceOrNull?.CurrentSelectedLevelPrefsID ?? 0;

    /// <summary>What the level list had selected when the player left, before the list has been built; null for a new player.</summary>
    public static int? StoredPrefsID => Preferences.Has(LevelSaveKeys.Selected) ? Preferences.GetInt(LevelSaveKeys.Selected, 0) : null;

    public LevelSettings[] LevelParameters => levelParameters;

    public Sprite? ComingSoonSprite => comingSoonSprite;

    public bool LoopLevels => loopLevels || Variants.Current.LoopsLevelsAlways;

    public int CurrentSelectedLevelPrefsID
    {
        get => selectedPrefsID != None ? selectedPrefsID : selectedPrefsID = ReadSelectedPrefsID();
        set
        {
            if (value == CurrentSelectedLevelPrefsID)
                return;

            SelectWithoutStoring(value);
            Preferences.SetInt(LevelSaveKeys.Selected, value);
        }
    }

    public int CurrentSelectedLevelIndex => Math.Max(LevelIndexByPrefsID(CurrentSelectedLevelPrefsID), 0);

    /// <summary>The record of the scene being played: the live-ops record during the event, when setting it does nothing.</summary>
    public LevelSettings CurrentSelectedLevel
    {
        get => itsLiveOpsScene ? liveOpsSceneParameters : levelParameters[CurrentSelectedLevelIndex];
        set
        {
            if (!itsLiveOpsScene)
                CurrentSelectedLevelPrefsID = value.prefsID;
        }
    }

    public LevelSettings CurrentLevelSettings
    {
        get => CurrentSelectedLevel;
        set => CurrentSelectedLevel = value;
    }

    /// <summary>
    /// The selected record, moved on by one for each finished pass, so that every pass forces other vehicles. A damaged save's
    /// negative pass count still picks one.
    /// </summary>
    public LevelSettings LoopLevelSettings =>
        LoopLevels ? levelParameters[Scalar.Repeat(CurrentSelectedLevelIndex + TotalLoopCount, LevelCount)] : CurrentSelectedLevel;


    private int LevelCount => levelParameters.Length;

    /// <summary>The level's place in the list, or -1.</summary>
    public int LevelIndexByPrefsID(int prefsID)
    {
        for (var i = 0; i < LevelCount; i++)
        {
            if (levelParameters[i].prefsID == prefsID)
                return i;
        }

        return None;
    }

    /// <summary>Selects a level, without loading it. One past the end starts a new pass of a looping list.</summary>
    public void SetCurrentLevel(int levelIndex)
    {
        TotalLevelID = Math.Max(TotalLevelID + levelIndex - CurrentSelectedLevelIndex, 1);
        if (levelIndex >= LevelCount && LoopLevels)
        {
            StartNextPass();
            levelIndex = 0;
        }

        lastSelectedLevelIndex = CurrentSelectedLevelIndex;
        if (IsLevelUnlocked(lastSelectedLevelIndex))
            lastSelectedUnlockedLevelIndex = lastSelectedLevelIndex;

        SwitchCustomLightOff();
        CurrentSelectedLevel = levelParameters[Math.Min(levelIndex, LevelCount - 1)];
    }

    public void ButtonLevel(int levelIndex)
    {
        var isTrial = IsLevelUnlockedTemporary(levelIndex);
        if (!isTrial && !IsLevelUnlocked(levelIndex))
            return;

        SfxManager.PlayClick();
        if (isTrial)
            SelectForTrial(levelIndex);
        else
            SetCurrentLevel(levelIndex);

        LeaveBoardForSelectedLevel();
    }

    public void ButtonBack()
    {
        SfxManager.PlayClick();
        HideBoard();
    }

    public void ShowBoard()
    {
        var shown = BoardManager.Instance.currentBoard;
        boardToBack = shown == BoardManager.Board.levelSelect ? BoardManager.Board.playMenu : shown;
    }

    public void HideBoard() => BoardManager.Instance.ShowBoard(boardToBack);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (videoTryAvailable.Length == 0)
            videoTryAvailable = new bool[LevelCount];

        FillGapsInUnlockedLevels();
        if (Variants.Current.IsMissionsOnly)
            return;

        if (GameManager.liveOps)
        {
            LoadLiveOpsScene();
            return;
        }

        if (!IsLevelUnlocked(CurrentSelectedLevelIndex))
        {
            var canGoBack = lastSelectedUnlockedLevelIndex != None && IsLevelUnlocked(lastSelectedUnlockedLevelIndex);
            SetCurrentLevel(canGoBack ? lastSelectedUnlockedLevelIndex : 0);
        }

        LoadCurrentLevel();
    }

    protected override void OnStart()
    {
        if (Variants.Current.IsMissionsOnly)
            LoadCurrentLevel();

        boards = BoardManager.Instance;
        boards.OnBoardShow += HandleBoardShow;
        InitializedEvent?.Invoke();
    }

    protected override void OnDestroy()
    {
        HandOverRandomVariant();
        boards?.OnBoardShow -= HandleBoardShow;
    }

    private int ReadSelectedPrefsID()
    {
        var firstPrefsID = levelParameters[0].prefsID;
        if (Preferences.Has(LevelSaveKeys.OldSelected))
        {
            var oldSelection = Preferences.GetInt(LevelSaveKeys.OldSelected, firstPrefsID);
            Preferences.Delete(LevelSaveKeys.OldSelected);
            if (IsLevelUnlocked(oldSelection))
                Preferences.SetInt(LevelSaveKeys.Selected, oldSelection);
        }

        return Preferences.GetInt(LevelSaveKeys.Selected, firstPrefsID);
    }

    private void SelectWithoutStoring(int prefsID)
    {
        selectedPrefsID = prefsID;
        ForgetVariantIndices();
    }

    private void LeaveBoardForSelectedLevel()
    {
        HideBoard();
        LoadCurrentLevel();
    }

    private void HandleBoardShow(BoardManager.Board board)
    {
        if (board == BoardManager.Board.gamePlay)
            videoTryAvailable[CurrentSelectedLevelIndex] = false;
        else if (board == BoardManager.Board.levelSelect)
            ShowBoard();
    }
}
