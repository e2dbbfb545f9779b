/*
 * Opens and closes the result page as its board is shown and hidden. The first showing runs
 * ShowResultPage, which closes the run's reward, fixes the outcome, starts the presentation, works
 * out the bonuses and arms the payout; a later showing goes to ReturnToPage. The button texts, the
 * video reward and the payment all draw on Sum. Hiding the page stops the presentation but leaves
 * IsOpened set, which is how a return is told from a first opening.
 */
using Utils;
using Utils.Localizations;
using Board = Vaulters.Ui.BoardManager.Board;
using ClipType = Vaulters.World.SfxManager.ClipType;
using EventType = Vaulters.Run.EventManager.EventType;

namespace Vaulters.Economy;

/// <summary>Ends every run: decides its outcome, works out its coins, presents them and pays them once.</summary>
public sealed partial class ResultScreenManager : SceneSingleton<ResultScreenManager>
{
    /// <summary>
    /// These bounds stand in when the remote values give none; the upper one is also the multiplier
    /// held until the first draw.
    /// </summary>
    public const int DEFAULT_MULTIPLIER_MIN = 3;
    public const int DEFAULT_MULTIPLIER_MAX = 4;

    /// <summary>Past this, a run's rewards no longer fit the counters, and a remote value that asks for more is not taken.</summary>
    private const float HighestCoinFactor = 100;

    private const float CarBonusShare = 0.2f;
    private const float ConfettiSeconds = 6;

    public TextWidget? titleTxt;
    public TextWidget rewardTxt = null!;
    public TextWidget bonusTxt = null!;
    public TextWidget distanceTxt = null!;

    /// <summary>Without it no best distance is kept.</summary>
    public TextWidget? hiscoreTxt;

    public TextWidget videoRewardTxt = null!;
    public TextWidget videoMultiplierTxt = null!;
    public TextWidget earnedVideoRewardTxt = null!;
    public TextWidget[] getButtonTxts = [];
    public SceneObject? winObject;
    public SceneObject? failObject;

    /// <summary>Shown with a vehicle that earns more coins.</summary>
    public SceneObject[] bonusObjects = [];

    public SceneObject[] nextLevelNormalContents = [];
    public SceneObject[] nextLevelVideoContents = [];
    public Image[] resultPageGetButtonBgImage = [];
    public MultiplierIndicator? multiplierIndicator;
    public Window_Confetti? confetti;
    public ResultPageParticleController? resultPageParticleController;
    public Marker? marker;
    public Marker? hiscoreMarker;

    private bool firstTimeLevelUnlocked;
    private bool allLevelsAndVariantsWasUnlocked;
    /// <summary>
    /// A copy taken at the opening, so the count-up keeps one target even if totalDistance is set
    /// again behind the page.
    /// </summary>
    private int distanceAtOpening;

    /// <summary>Raised when the page is left, before the coins are paid.</summary>
    public static event Action? OnResultPageClosedEvent;

    public static event Action? OnResultPageAnimationEndedEvent;

    /// <summary>Raised when the presentation starts, with whether the level was finished.</summary>
    public static event Action<bool>? OnBoardAnimationsEvent;

    public bool finishedLevel { get; private set; }

    public int totalBonus { get; private set; }

    public int totalBonusByCar { get; private set; }

    public int currentVideoMultiplier { get; private set; } = DEFAULT_MULTIPLIER_MAX;

    public int totalVideoReward => currentVideoMultiplier * Sum;


    private static LevelSelectController Levels => LevelSelectController.Instance;

    /// <summary>
    /// Added up afresh on each read, so it is complete only once WorkOutBonuses has run.
    /// </summary>
    private int Sum => totalReward + totalBonus + totalBonusByCar;

    public void SetResultPageParticles(bool state)
    {
        if (state)
            resultPageParticleController?.Enable();
        else
            resultPageParticleController?.Disable();
    }

    /// <summary>
    /// The order matters: the outcome comes before whatever shows it, and the bonuses come before
    /// each use of Sum. It is meant to run once a scene, since a second run would arm the payout
    /// again.
    /// </summary>
    public void ShowResultPage()
    {
        PointsManager.InstanceOrNull?.StopMeasuring();
        (IsOpened, distanceAtOpening) = (true, totalDistance);
        CoinsManager.Instance.HideAirCoins();
        Time.Scale = 1;
        SfxManager.Instance.PlaySound(ClipType.resultPageShow);
        PrepareProgressButton();

        // The variant decides which signal counts as a win, and side view is tested before drawn
        // ramp.
        finishedLevel = Variants.Current.IsSideView ? FinishTrigger.IsDone
            : Variants.Current.IsDrawnRamp ? FinishTarget.IsDone
            : GameManager.win;
        ShowOutcome();
        rewardTxt.Text = bonusTxt.Text = "";
        SetTextParameter.ClearValueTxt(distanceTxt);
        // When hiscoreTxt is null the right-hand side is not evaluated, so RecordBestDistance does
        // not run.
        hiscoreTxt?.Text = RecordBestDistance();
        // Started before the bonuses are worked out, which holds because SetTheStage waits at
        // least one frame before the counting reads them.
        RestartSequence(nameof(Present), Present());

        needToAddResultCoins = true;
        WorkOutBonuses();
        multiplierIndicator?.StartCounter(Sum);
        if (finishedLevel)
            UnlockNext();

        UpdateGetButtonBg();
        getButtonTxts.SetText(Sum.Grouped());
        SetVideoMultiplier(VideoMultiplierDraw.Next());
    }

    public void HideResultPage()
    {
        StopSequence(nameof(Present));
        SetVideoOffer(false);
        getButtonAnim.Hide();
        nextLevelAnim?.Hide();
        nextLevel2Anim?.Hide();
    }

    public void UpdateGetButtonBg()
    {
        // Only the background's alpha changes, to 0 or 1; the image itself stays enabled.
        var alpha = RemoteValueController.GetParameter("_GAME_END_USE_TRANSPARENT_GET_BUTTON", false) ? 0 : 1;
        foreach (var image in resultPageGetButtonBgImage)
            image.Colour = Colour.White.WithAlpha(alpha);
    }

    protected override void OnStart()
    {
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        BoardManager.Instance.OnBoardHide += HandleBoardHide;
        GuiRectAnim[] waiting = [getButtonAnim, continueButtonAnim, videoAdRewardAnim, .. heroPanels];
        waiting.HideImmediately();
        downGradientAnim?.HideImmediately();
        // Switched off as well as hidden, so SetTheStage must activate each panel before showing
        // it.
        foreach (var panel in heroPanels)
            panel.Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The board manager may already be gone when the scene is torn down, hence InstanceOrNull.
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
        BoardManager.InstanceOrNull?.OnBoardHide -= HandleBoardHide;
    }

    /// <summary>
    /// Turns an empty translation into null, so callers can test once and fall back to their own
    /// wording.
    /// </summary>
    private static string? Translation(string key) => LocalizeString.GetLocalize(key) is { Length: > 0 } text ? text : null;

    private void HandleBoardShow(Board board)
    {
        if (board != Board.resultPage)
            return;
        // Opening afresh on a return would pay again and apply the bonuses to a reward that
        // already has them.
        if (IsOpened)
            ReturnToPage();
        else
            ShowResultPage();
    }

    private void HandleBoardHide(Board board)
    {
        if (board == Board.resultPage)
            HideResultPage();
    }

    private void ShowOutcome()
    {
        if (finishedLevel)
            confetti?.Show(ConfettiSeconds);
        winObject?.SetActive(finishedLevel);
        failObject?.SetActive(!finishedLevel);
        titleTxt?.Text = Core.Localization.GetString(finishedLevel ? "mission_completed" : "try_again").InCapitals();
    }

    /// <summary>Stores a new best distance, and gives the line that tells of the best.</summary>
    private string RecordBestDistance()
    {
        // Equalling the best is not a new best: with 300 stored, 300 metres leave it and 301
        // replace it. BestScore is read again below, so the line shows the value just stored.
        var isNewBest = BestScore < totalDistance;
        if (isNewBest)
            BestScore = totalDistance;

        if (Translation(isNewBest ? "new_highscore" : "highscore_counter") is not { } heading)
            return isNewBest ? "NEW HIGHSCORE!" : $"HIGHSCORE: {BestScore}m";

        var best = BestScore.Grouped();
        if (Variants.Current.IsSuperhero)
            // A deep cyan: a bright one all but vanishes on the white card.
            return LocalizeString.GetStringFormat("label_record", "{0}", [$"<color=#0080C8>{best}</color>"]);
        // A new best shows the heading alone; otherwise the stored distance follows it.
        return heading.InCapitals() + (isNewBest ? "" : " " + LocalizeString.GetStringFormat("distance_counter", "{0} m", [best]));
    }

    private void WorkOutBonuses()
    {
        var multiplier = CoinBonus.Multiplier;
        var remoteFactor = RemoteValueController.GetParameter("_GAME_END_COIN_MULTIPLIER", 1f, 0, HighestCoinFactor);
        // Here the level and the remote factor go into the reward itself, and the factor is then
        // set to 1 so that the bonus does not apply it twice. A reward of 200 on level 3 with a
        // factor of 1.5 becomes 900. The cast drops any fraction, where the bonuses round.
        if (Variants.Current.IsSuperhero)
            (totalReward, remoteFactor) = ((int)((float)totalReward * Levels.TotalLevelID * remoteFactor), 1);
        // With a multiplier of 0.5, a reward of 200 and a factor of 1, the bonus is 100.
        totalBonus = Scalar.RoundToInt(multiplier * totalReward * remoteFactor);

        var itsCarWithMoreCoinsBonus = NewCarCounterManager.InstanceOrNull?.CanAddMoreCoins() ?? false;
        bonusObjects.SetAllActive(itsCarWithMoreCoinsBonus);
        // A fifth of the bonus, not of the reward: a bonus of 100 gives 20 more, and no bonus
        // gives nothing.
        totalBonusByCar = itsCarWithMoreCoinsBonus ? Scalar.RoundToInt(totalBonus * CarBonusShare) : 0;
    }

    private void UnlockNext()
    {
        RateMeController.InstanceOrNull?.TryForceRateMeOnNextAttempt();
        if (Variants.Current.ScoresStars)
            Levels.SetReachedStars(FinishFlag2D.ReachedStars);
        // Both answers are taken before the unlocking below, so they describe the state this win
        // found.
        firstTimeLevelUnlocked = !Levels.IsNextLevelUnlocked();
        allLevelsAndVariantsWasUnlocked = Levels.IsAllUnlocked(true);
        if (firstTimeLevelUnlocked)
            EventManager.LogGameplayEvent(EventType.UNLOCKED_NEW_LEVEL);

        if (useNextLevelProgressAnim)
            Levels.UnlockNextLevelVariant();
        else
            Levels.UnlockNextLevel();

        // Asked after the unlocking; the two sets get opposite states, so the button shows one
        // kind of content.
        nextLevelVideoContents.SetAllActive(Levels.CanShowVideoContentForUnlockNextLevel);
        nextLevelNormalContents.SetAllActive(!Levels.CanShowVideoContentForUnlockNextLevel);
    }

    /// <summary>
    /// Runs at the opening and again when the needle is stopped. The field is set first because
    /// totalVideoReward reads it: a Sum of 248 at 4 shows 992.
    /// </summary>
    private void SetVideoMultiplier(int multiplier)
    {
        currentVideoMultiplier = multiplier;
        videoRewardTxt.Text = totalVideoReward.Grouped();
        videoMultiplierTxt.Text = multiplier.AsMultiplier();
        if (Variants.Current.IsSuperhero)
            earnedVideoRewardTxt.Text = totalVideoReward.Grouped();
        else
            SetTextParameter.SetValueTxt(earnedVideoRewardTxt, totalVideoReward, "EARNED: ", "");
    }
}
