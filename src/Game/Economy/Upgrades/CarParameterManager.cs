using static Vaulters.Ui.BoardManager;

namespace Vaulters.Economy;

/// <summary>
/// The upgrade shop of the play menu, and the source of the vehicle's tuning. It keeps three tracks: engine, boost and coin bonus.
/// </summary>
public sealed partial class CarParameterManager : PreparedSingleton<CarParameterManager>
{
    /// <summary>The highest level index.</summary>
    public const int MaxUpgradesLevels = 199;

    private const int NoButton = -1;
    private const int TutorialRuns = 2;

    /// <summary>Boards that only lie over the play menu: coming back from one keeps the video offer as it was.</summary>
    private static readonly Board[] ignoreUpdateBoardList = [Board.offlineEarnings, Board.rateMe, Board.waitForPM];

    /// <summary>The price of the next level, by level index.</summary>
    public Curve priceCurve = Curve.Constant(0);

    public UpgradeButton engineUpgradeButton = null!;
    public UpgradeButton tiresUpgradeButton = null!;
    public UpgradeButton offlineEarningsUpgradeButton = null!;
    public TextWidget? engineVal;
    public TextWidget? tiresVal;
    public TextWidget? offlineEarningVal;
    public HitPointAnim levelUpAnim = null!;

    /// <summary>From this level, as the player counts, engine and boost can be stepped down and up again for free.</summary>
    public int downgradeFromLevelIndex = 50;

    /// <summary>Each game level has engine and boost levels of its own; prices still follow all that was ever bought.</summary>
    public bool useUpgradesPerLevel;

    private BoardAnim? menuPlayBoard;
    private Board lastBoard = Board.none;

    /// <summary>Raised after every step of the track, with its new level index.</summary>
    public static event Action<int>? EngineUpgradeEvent;

    /// <inheritdoc cref="EngineUpgradeEvent"/>
    public static event Action<int>? BoostUpgradeEvent;

    /// <inheritdoc cref="EngineUpgradeEvent"/>
    public static event Action<int>? CoinsBonusUpgradeEvent;

    private static bool HasPlayedBefore =>
        GameTutorial.IsTutorialOnScene
            ? GameManager.Instance.AttemptsEndCounter >= TutorialRuns
            : GameManager.Instance.AttemptsCounter != 0;

    public int GetPrice(int upgradeLevel) => Scalar.RoundToInt(priceCurve.Evaluate(upgradeLevel));

    public int GetEngineUpgradePrice() => GetPrice(ShownLevel(UpgradeTrack.Engine));

    public int GetBoostUpgradePrice() => GetPrice(ShownLevel(UpgradeTrack.Tires));

    public int GetCoinsUpgradePrice() => GetPrice(ShownLevel(UpgradeTrack.Bonus));

    public float GetCurrentMaxUpgradePrice() => UpgradeTrack.All.Max(track => priceCurve.Evaluate(ShownLevel(track)));

    protected override void Prepare()
    {
        UpgradeTrack.Engine.RecordHighestIfMissing();
        UpgradeTrack.Tires.RecordHighestIfMissing();
        RestoreLostLevels();
        engineUpgradeButton.OnButtonAction += EngineUpgradeButtonAction;
        tiresUpgradeButton.OnButtonAction += TiresUpgradeButtonAction;
        offlineEarningsUpgradeButton.OnButtonAction += OfflineEarningsUpgradeButtonAction;
        BoardManager.Instance.OnBoardShow += OnBoardShow;
        CoinsManager.CoinsChangedEvent += OnCoinsChanged;
        LevelSelectController.LevelLoadedEvent += OnLevelLoaded;
    }

    protected override void OnStart()
    {
        useUpgradesPerLevel |= Variants.Current.UpgradesPerLevel;
        menuPlayBoard = BoardManager.Instance.GetBoard(Board.playMenu);
        menuPlayBoard?.AllVideoOnBoardAreCached += OnVideosCached;
        UpdateBoard(NoButton);
        UpdateCurrentCarParameters();
    }

    protected override void OnDestroy()
    {
        engineUpgradeButton.OnButtonAction -= EngineUpgradeButtonAction;
        tiresUpgradeButton.OnButtonAction -= TiresUpgradeButtonAction;
        offlineEarningsUpgradeButton.OnButtonAction -= OfflineEarningsUpgradeButtonAction;
        BoardManager.InstanceOrNull?.OnBoardShow -= OnBoardShow;
        CoinsManager.CoinsChangedEvent -= OnCoinsChanged;
        LevelSelectController.LevelLoadedEvent -= OnLevelLoaded;
        menuPlayBoard?.AllVideoOnBoardAreCached -= OnVideosCached;
    }

    /// <summary>
    /// Below the customize levels a track is never stepped down, so there its level and its highest level are one. A highest level
    /// above the level is a level the save has lost; left so, the track could never be bought again, and the upgrade lesson, which
    /// waits for it, would never let a run start.
    /// </summary>
    private void RestoreLostLevels()
    {
        if (useUpgradesPerLevel || Variants.Current.UpgradesPerLevel)
            return;

        foreach (var track in (UpgradeTrack[])[UpgradeTrack.Engine, UpgradeTrack.Tires])
        {
            var (level, highest) = (track.Level, track.Highest);
            if (level < highest && highest < downgradeFromLevelIndex - 1)
            {
                LogConsole.Warning($"The save holds {track.Key} {level} below its highest level {highest}, so it is {highest} again.");
                track.Level = highest;
            }
        }
    }

    private void OnVideosCached() => UpdateBoard(NoButton);

    private void OnLevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject> rootObjects) => UpdateCurrentCarParameters();

    private void OnBoardShow(Board board)
    {
        if (board is Board.gamePlay or Board.gamePlayLO)
            CoinsManager.CoinsChangedEvent -= OnCoinsChanged;
        else if (board == Board.playMenu)
            OnPlayMenuShown();
        lastBoard = board;
    }

    private void OnPlayMenuShown()
    {
        if (HasPlayedBefore)
        {
            if (!ignoreUpdateBoardList.Contains(lastBoard))
                UpdateBoard(NoButton);
        }
        else if (BoardManager.Instance.CurrentBoardIs(Board.playMenu))
        {
            BoardManager.Instance.HideControlls();
        }
    }

    private void OnCoinsChanged(uint oldValue, uint newValue)
    {
        if (newValue > oldValue
            && BoardManager.Instance.CurrentBoardIs(Board.playMenu)
            && !UpgradeTrack.All.Any(track => ButtonOf(track).IsUpgradeAnimationCor))
        {
            UpdateBoard(NoButton);
        }
    }
}
