using System.Globalization;
using Utils;
using static Vaulters.Economy.UpgradeButton;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Modes;

/// <summary>
/// The upgrade shop of the side-view games: an engine track, which the car reads as speed, torque, grip and start time scale, and a
/// coin-bonus track. Both are priced from one curve; a track the player cannot pay may be offered for a video instead.
/// </summary>
public sealed partial class Car2DParameters : PreparedSingleton<Car2DParameters>
{
    /// <summary>The highest level index of either track.</summary>
    public const int MaxUpgradesLevels = 199;

    public const string FORCE_UPGRADE_FOR_VIDEO = "_GAME_FORCE_UPGRADE_FOR_VIDEO";
    public const string MULTIPLIER_LEVEL_0 = "_GAME_UPGRADE_MULTIPLIER_LEVEL_0";

    private const string EngineKey = "engineUpgradeIndex";
    private const string BonusKey = "offlineEarningUpgradeIndex";
    private const int EngineTrack = 0;
    private const int BonusTrack = 1;
    private const int TutorialRuns = 2;

    /// <summary>The motor curves are read only to level 100, so a stretch past this already gives the first upgrade everything.</summary>
    private const float HighestLevel0Stretch = 100;

    /// <summary>Boards that only lie over the play menu: coming back from one keeps the buttons as they were.</summary>
    private static readonly Board[] ignoreUpdateBoardList = [Board.offlineEarnings, Board.rateMe, Board.waitForPM];

    /// <summary>The price of the next level, by level index; both tracks share it.</summary>
    public Curve priceCurve = Curve.Constant(0);
    /// <summary>The car's motor speed, in degrees a second, by engine level.</summary>
    public Curve parameterSpeedCurve = Curve.Constant(0);
    public Curve parameterTorqueCurve = Curve.Constant(0);
    public Curve parameterFrictionCurve = Curve.Constant(1);
    /// <summary>What the coins of a result page or of offline earnings are multiplied by, by coin-bonus level.</summary>
    public Curve coinBonusCurve = Curve.Constant(1);
    /// <summary>The time scale on the ramp, by engine level.</summary>
    public Curve timeScaleCurve = Curve.Constant(1);
    public HitPointAnim levelUpAnim = null!;
    public UpgradeButton engineUpgradeButton = null!;
    public UpgradeButton earningsUpgradeButton = null!;

    private BoardAnim? menuPlayBoard;
    private bool[] videoAdMask = new bool[2];
    private Board lastBoard = Board.none;

    /// <summary>Raised after every engine upgrade, with the new global engine level.</summary>
    public static event Action<int>? EngineUpgradeEvent;

    /// <summary>Raised after every coin-bonus upgrade, with its new level.</summary>
    public static event Action<int>? CoinsBonusUpgradeEvent;

    /// <summary>Every engine upgrade ever bought or won. It prices the engine.</summary>
    public int engineUpgradeIndex
    {
        get => Preferences.GetInt(EngineKey);
        set
        {
            // Both counts move together; the level's own starts again from zero on a level not played before.
            Preferences.SetInt(EngineKey, value);
            engineUpgradeIndexPerLevel++;
        }
    }

    /// <summary>The engine level of the selected level: what the button shows and what drives the car.</summary>
    public int engineUpgradeIndexPerLevel
    {
        get => Preferences.GetInt(EngineKey + LevelSelectController.CurrentPrefsID.ToString(CultureInfo.InvariantCulture));
        set => Preferences.SetInt(EngineKey + LevelSelectController.CurrentPrefsID.ToString(CultureInfo.InvariantCulture), value);
    }

    public int offlineEarningUpgradeIndex { get => Preferences.GetInt(BonusKey); set => Preferences.SetInt(BonusKey, value); }

    private static bool HasPlayedBefore =>
        GameTutorial.IsTutorialOnScene
            ? GameManager.Instance.AttemptsEndCounter >= TutorialRuns
            : GameManager.Instance.AttemptsCounter != 0;

    /// <summary>On the first level the remote value may stretch every level, so that the first upgrades are felt more.</summary>
    public static float GetUpgradeMultiplier() =>
        LevelSelectController.CurrentLevelIndex == 0 ? RemoteValueController.GetParameter(MULTIPLIER_LEVEL_0, 1f, 0, HighestLevel0Stretch) : 1;

    public int GetPrice(int upgradeLevel) => Scalar.RoundToInt(priceCurve.Evaluate(upgradeLevel));

    public int GetEngineUpgradePrice() => GetPrice(engineUpgradeIndex);

    public int GetCoinsUpgradePrice() => GetPrice(offlineEarningUpgradeIndex);

    /// <param name="upgradeLevel">Negative: the selected level's engine level with its own fixed levels.</param>
    public float GetSpeed(int upgradeLevel) => OnEngineCurve(parameterSpeedCurve, upgradeLevel);

    /// <inheritdoc cref="GetSpeed"/>
    public float GetTorque(int upgradeLevel) => OnEngineCurve(parameterTorqueCurve, upgradeLevel);

    /// <inheritdoc cref="GetSpeed"/>
    public float GetFriction(int upgradeLevel) => OnEngineCurve(parameterFrictionCurve, upgradeLevel);

    /// <inheritdoc cref="GetSpeed"/>
    public float GetStartTimeScale(int upgradeLevel) => OnEngineCurve(timeScaleCurve, upgradeLevel);

    /// <param name="upgradeLevel">Negative: the coin-bonus level bought.</param>
    public float GetCurrentCoinMultiplier(int upgradeLevel) =>
        coinBonusCurve.Evaluate(upgradeLevel < 0 ? offlineEarningUpgradeIndex : upgradeLevel);

    /// <summary>The engine level that drives the car on the selected level.</summary>
    public int CurrentEngineLevel() =>
        engineUpgradeIndexPerLevel + (LevelSelectController.InstanceOrNull?.PredefinedEngineLevel() ?? 0);

    /// <summary>A new pass through the level list starts every level's own engine from zero again; the global count stays.</summary>
    public void ClearAllUpgradesPerLevels()
    {
        foreach (var level in LevelSelectController.Instance.levelParameters)
            Preferences.SetInt(EngineKey + level.prefsID.ToString(CultureInfo.InvariantCulture), 0);
    }

    public void AddVideoEngineReward()
    {
        ChangeEngineUpgradeButtonVal();
        EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_ENGINE_FOR_VIDEO, engineUpgradeIndex + 1);
    }

    public void AddVideoBonusReward()
    {
        ChangeOfflineUpgradeButtonVal();
        EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_BONUS_FOR_VIDEO, offlineEarningUpgradeIndex + 1);
    }

    public void EngineUpgradeButtonAction()
    {
        if (engineUpgradeIndexPerLevel >= MaxUpgradesLevels)
            return;

        if (Buy(engineUpgradeButton, GlimPluginsBinding.BonusType.upgrade_engine))
        {
            ChangeEngineUpgradeButtonVal();
            EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_ENGINE_FOR_COINS, engineUpgradeIndex + 1);
        }
    }

    public void OfflineEarningsUpgradeButtonAction()
    {
        if (offlineEarningUpgradeIndex >= MaxUpgradesLevels)
            return;

        if (Buy(earningsUpgradeButton, GlimPluginsBinding.BonusType.upgrade_bonus))
        {
            ChangeOfflineUpgradeButtonVal();
            EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_BONUS_FOR_COINS, offlineEarningUpgradeIndex + 1);
        }
    }

    protected override void Prepare()
    {
        engineUpgradeButton.OnButtonAction += EngineUpgradeButtonAction;
        earningsUpgradeButton.OnButtonAction += OfflineEarningsUpgradeButtonAction;
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        CoinsManager.CoinsChangedEvent += CoinsChanged;
    }

    protected override void OnStart()
    {
        menuPlayBoard = BoardManager.Instance.GetBoard(Board.playMenu);
        menuPlayBoard?.AllVideoOnBoardAreCached += UpdateBoard;
        UpdateBoard();
    }

    protected override void OnDestroy()
    {
        CoinsManager.CoinsChangedEvent -= CoinsChanged;
        engineUpgradeButton.OnButtonAction -= EngineUpgradeButtonAction;
        earningsUpgradeButton.OnButtonAction -= OfflineEarningsUpgradeButtonAction;
        menuPlayBoard?.AllVideoOnBoardAreCached -= UpdateBoard;
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
    }

    private float OnEngineCurve(Curve curve, int upgradeLevel) =>
        curve.Evaluate(GetUpgradeMultiplier() * (upgradeLevel < 0 ? CurrentEngineLevel() : upgradeLevel));

    /// <returns>Whether the coins were paid; a video's reward comes later, by its own road.</returns>
    private static bool Buy(UpgradeButton button, GlimPluginsBinding.BonusType video)
    {
        switch (button.state)
        {
            case State.forVideo:
                SfxManager.PlayClick();
                GlimPluginsBinding.Instance.ShowVideo(video);
                return false;
            case State.forCoins when CoinsManager.Instance.HasCoins(button.price, true):
                SfxManager.PlayClick();
                CoinsManager.Instance.SpendCoins(button.price);
                return true;
            case State.forCoins:
                SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonInactive);
                button.PlayDontEnoughCoinsAnim(withCoinsManager: false);
                return false;
            default:
                SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonInactive);
                return false;
        }
    }

    private void ChangeEngineUpgradeButtonVal()
    {
        engineUpgradeIndex++;
        if (engineUpgradeIndexPerLevel > MaxUpgradesLevels)
            engineUpgradeIndexPerLevel = MaxUpgradesLevels;
        Celebrate(engineUpgradeButton);
        EngineUpgradeEvent?.Invoke(engineUpgradeIndex);
    }

    private void ChangeOfflineUpgradeButtonVal()
    {
        offlineEarningUpgradeIndex = Math.Clamp(offlineEarningUpgradeIndex + 1, 0, MaxUpgradesLevels);
        Celebrate(earningsUpgradeButton);
        CoinsBonusUpgradeEvent?.Invoke(offlineEarningUpgradeIndex);
    }

    private void Celebrate(UpgradeButton button)
    {
        UpdateBoard();
        levelUpAnim.Show(button.notificationPos);
        Vibration.PlayMediumVibe();
        SfxManager.Instance.PlaySound(SfxManager.ClipType.upgrade);
    }
}
