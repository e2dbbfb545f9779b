/*
 * Runs the board that closes a race. OnStart subscribes to the board manager's show and hide
 * events, and the first showing of Board.resultPage leads to ShowResultPage, which copies the race
 * controller's outcome into fields, credits the unlock progress and starts the BoardAnimation
 * sequence. Later showings go to ShowAgain, which picks the buttons from the flags for used videos
 * and recalculates nothing. AddEarnedCoins has to be called before the first showing, because that
 * step multiplies the coin total in place.
 */
using System.Globalization;
using Utils.Localizations;
using Board = Vaulters.Ui.BoardManager.Board;
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Modes;

/// <summary>
/// The page after a race: victory or defeat, the progress toward the next vehicle (with a video that adds the level's share
/// once more), the race's coins times the perfect switches, a coin video on the multiplier needle, and collect or continue.
/// It is worked out once a load and pays once.
/// </summary>
public sealed partial class MatchRaceResultScreen : SceneSingleton<MatchRaceResultScreen>
{
    public const string COLLECT_BUTTON_DELAY = "_GAME_RESULT_COLLECT_DELAY";

    private const string EarnedPrefix = "EARNED: ";

    /// <summary>The least that the coin video multiplies by.</summary>
    private const int LeastVideoMultiplier = 2;

    public float COLLECT_BUTTON_DELAY_DEFAULT = 0.75f;

    public MultiplierIndicator? multiplierIndicator;
    public GuiRectAnim[] panelAnims = [];
    public SceneObject[] victoryObjects = [];
    public SceneObject[] gameOverObject = [];

    /// <summary>Progress units a second.</summary>
    public float unlockImageButtonSpeed = 0.4f;

    /// <summary>The next vehicle to unlock, filled to the progress.</summary>
    public Image unlockImageButton = null!;
    public Image? unlockImageButtonBackground;
    public Image? unlockImageButtonOutline;
    public TextWidget? unlockImageText;
    public GuiRectAnim? unlockImageAnim;
    public AnimatedObject[] unlockImageDoneAnims = [];

    /// <summary>One badge per perfect multiplier, x1 first.</summary>
    public SceneObject[] rewardMultiplierObjects = [];
    public TextWidget? rewardMultiplierTxt;
    public TextWidget[] rewardTxts = [];
    public GuiRectAnim? rewardAnim;
    public GuiRectAnim? totalRewardAnim;
    public TextWidget[] getButtonTxts = [];
    public GuiRectAnim getButtonAnim = null!;
    public GuiRectAnim continueButtonAnim = null!;

    /// <summary>The unlock-progress video.</summary>
    public GuiRectAnim? videoButtonAnim;
    public GuiRectAnim? videoAdRewardAnim;
    public GuiRectAnim coinsVideoButtonAnim = null!;
    public GuiRectAnim? coinsVideoAdRewardAnim;
    public TextWidget? coinsVideoRewardTxt;
    public TextWidget? coinsVideoMultiplierTxt;
    public TextWidget? coinsEarnedVideoRewardTxt;

    private int rewardMultiplier = -1;
    /// <summary>
    /// Starts at -1 so that the first real multiplier is taken as a change.
    /// </summary>
    private int coinsCurrentVideoMultiplier = -1;
    private bool videoAdWasUsed;
    private bool coinsVideoAdWasUsed;
    private bool needToAddResultCoins;
    private int coinsTotal;
    private int coinsTotalVideoReward;
    private int currentLevel;
    private float currentLevelProgress;
    private float addLevelProgress;
    /// <summary>
    /// True until the result board first shows; it separates the one full calculation from later
    /// rearrangements.
    /// </summary>
    private bool showBoardAnimOnlyOnce;
    private bool itsVictory;
    private bool canUnlockAnyCar;
    private bool wasUnlockedCar;

    /// <summary>The level that was played.</summary>
    public int CurrentLevel => currentLevel;

    /// <summary>The race's coins; times the perfect multiplier once the page has shown.</summary>
    public int CoinsTotal => coinsTotal;

    public bool ItsVictory => itsVictory;

    /// <summary>The page has not paid yet.</summary>
    public bool NeedToAddResultCoins => needToAddResultCoins;

    private static CarTypeController Race => CarTypeController.Instance;

    /// <summary>
    /// Null when there is no sound manager; calling through ?. lets the page work in silence.
    /// </summary>
    private static SfxManager? Sounds => SfxManager.InstanceOrNull;

    /// <summary>
    /// Not offered when the level's own share already completes the vehicle: 0.8 plus 0.25 reaches
    /// 1, so a second share would have nothing to fill. Being true also proves that videoButtonAnim
    /// is not null.
    /// </summary>
    private bool OffersUnlockVideo => videoButtonAnim is not null && itsVictory && canUnlockAnyCar && !wasUnlockedCar;

    /// <summary>
    /// The sign is dropped, so -5 adds 5 just as 5 does. Coins added after ShowResultPage miss the
    /// perfect multiplier.
    /// </summary>
    public void AddEarnedCoins(int val) => coinsTotal += Math.Abs(val);

    public void ShowResultPage()
    {
        needToAddResultCoins = true;
        var race = Race;
        (itsVictory, canUnlockAnyCar, currentLevel) = (race.ItsVictory, race.CanUnlockAnyCar(), race.CurrentLevel);
        // Read before the controller's progress is raised below, so this field keeps the value
        // from before the race and the bar starts from there.
        currentLevelProgress = race.CurrentProgress_0_1;
        addLevelProgress = CarTypeController.AddLevelProgress_0_1(currentLevel);
        wasUnlockedCar = currentLevelProgress + addLevelProgress >= 1;

        var next = race.GetNextCarSprite();
        foreach (var image in new[] { unlockImageButton, unlockImageButtonBackground, unlockImageButtonOutline })
            image?.Sprite = next;
        ShowProgress(currentLevelProgress);
        victoryObjects.SetAllActive(itsVictory);
        gameOverObject.SetAllActive(!itsVictory);
        // The new progress is stored at once, without waiting for the animation. A defeat, or
        // having no vehicle left to unlock, leaves it as it was.
        if (itsVictory && canUnlockAnyCar)
            race.CurrentProgress_0_1 = currentLevelProgress + addLevelProgress;

        // The order matters: the plain coins are written first, then the total is multiplied. With
        // 120 coins and 3 perfects the texts read 120, x3 and, on the collect button, 360.
        rewardTxts.SetText(coinsTotal.Grouped());
        // At least 1, so a race without perfect switches keeps its coins instead of multiplying
        // them by 0.
        rewardMultiplier = Math.Max(1, race.CurrentPerfects);
        coinsTotal *= rewardMultiplier;
        rewardMultiplierTxt?.Text = rewardMultiplier.AsMultiplier();
        ShowBadges();

        // Must follow the multiplication, since the video reward builds on the final total: 360 at
        // x3 offers 1080. Forced, because the total has changed even if the multiplier has not.
        SetCoinsVideoMultiplier(Math.Max(LeastVideoMultiplier, race.CurrentPerfects), force: true);
        getButtonTxts.SetText(coinsTotal.Grouped());
        RestartSequence(nameof(BoardAnimation), BoardAnimation());
    }

    /// <summary>Follows the needle: the coin video pays what it points at.</summary>
    public void SetCoinsVideoMultiplier(int multiplier) => SetCoinsVideoMultiplier(multiplier, force: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var panel in panelAnims)
        {
            // Set before the hide below, so that it already applies to it.
            panel.disableObjectOnHide = true;
            panel.HideImmediately();
        }
    }

    protected override void OnStart()
    {
        if (BoardManager.InstanceOrNull is { } boards)
        {
            boards.OnBoardShow += HandleBoardShow;
            boards.OnBoardHide += HandleBoardHide;
        }
        foreach (var anim in new[] { getButtonAnim, continueButtonAnim, videoAdRewardAnim, unlockImageAnim, rewardAnim, totalRewardAnim })
            anim?.HideImmediately();
        showBoardAnimOnlyOnce = true;
    }

    protected override void OnDestroy()
    {
        // Looked up again because the manager may already be gone when the scene is torn down.
        if (BoardManager.InstanceOrNull is { } boards)
        {
            boards.OnBoardShow -= HandleBoardShow;
            boards.OnBoardHide -= HandleBoardHide;
        }
    }

    private void SetCoinsVideoMultiplier(int multiplier, bool force)
    {
        // The needle may report the same value repeatedly; the texts are rewritten only when it
        // changes.
        if (!force && multiplier == coinsCurrentVideoMultiplier)
            return;
        coinsCurrentVideoMultiplier = multiplier;
        coinsTotalVideoReward = coinsTotal * multiplier;
        coinsVideoRewardTxt?.Text = coinsTotalVideoReward.Grouped();
        coinsVideoMultiplierTxt?.Text = multiplier.AsMultiplier();
        SetTextParameter.SetValueTxt(coinsEarnedVideoRewardTxt, coinsTotalVideoReward, EarnedPrefix, "");
    }

    private void ShowBadges()
    {
        if (rewardMultiplierObjects.Length == 0)
            return;
        // With three badges, x1 lights the first and x2 the second, while x3 and anything higher
        // light the last.
        if (rewardMultiplier < rewardMultiplierObjects.Length)
        {
            for (var i = 0; i < rewardMultiplierObjects.Length; i++)
                rewardMultiplierObjects[i].SetActive(rewardMultiplier == i + 1);
        }
        else
            rewardMultiplierObjects[^1].SetActive(true);
    }

    private void ShowProgress(float progress)
    {
        // The text is rounded to a whole percent, while the image takes the exact share: 0.456
        // reads as 46 percent but fills 0.456.
        unlockImageText?.Text = progress.ToString("P0", WidgetExtensions.ShownCulture);
        unlockImageButton.FillAmount = progress;
    }

    private void HandleBoardShow(Board board)
    {
        if (board != Board.resultPage)
            return;
        if (showBoardAnimOnlyOnce)
        {
            // Cleared before the call, so that another show event cannot multiply the coins or
            // credit the progress a second time.
            showBoardAnimOnlyOnce = false;
            ShowResultPage();
            return;
        }
        ShowAgain();
    }

    /// <summary>After a video's waiting board, say: only the buttons are arranged again.</summary>
    private void ShowAgain()
    {
        unlockImageAnim?.Show();
        rewardAnim?.Show();
        totalRewardAnim?.Show();
        if (OffersUnlockVideo)
        {
            if (videoAdWasUsed)
                videoButtonAnim!.Hide();
            else
            {
                videoButtonAnim!.Show();
                Sounds?.PlaySound(ClipType.buttonSlide);
            }
        }

        // Collect and continue exclude each other: until the coin video is used, collect stands
        // beside the video button; afterwards only continue remains.
        getButtonAnim.SetShown(!coinsVideoAdWasUsed);
        continueButtonAnim.SetShown(coinsVideoAdWasUsed);
        coinsVideoButtonAnim.SetShown(!coinsVideoAdWasUsed);
        if (coinsVideoAdWasUsed)
            coinsVideoAdRewardAnim?.Show();
        Sounds?.PlaySound(ClipType.buttonSlide);
    }

    private void HandleBoardHide(Board board)
    {
        if (board != Board.resultPage)
            return;
        // Hides both alternatives of each choice, whichever is showing. The used flags stay
        // untouched, so ShowAgain can bring back the right set.
        foreach (var anim in new[] { videoButtonAnim, videoAdRewardAnim, coinsVideoButtonAnim, coinsVideoAdRewardAnim, getButtonAnim, continueButtonAnim })
            anim?.Hide();
    }
}
