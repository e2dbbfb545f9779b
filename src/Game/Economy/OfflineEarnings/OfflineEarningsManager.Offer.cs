/*
 * Works out the coins for the time away, shows them on the offer's board and pays them plainly or
 * multiplied by a video. Showing the board leads to PresentOffer, which fixes the amounts;
 * ButtonGet pays them once, while ButtonWatchAd asks for a video, with AddVideoReward and
 * VideoAdCancelOrFail for its outcomes. Both payments go through PayAndClose, which stamps the
 * time and returns to the board noted in boardToBack. The pause and quit handling also reads
 * showAfterVideoWatched, and leaves the stamp alone while it is set.
 */
using Utils.Localizations;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Economy;

// The offer's board: the amounts, the two ways to take them, and the way back.
public sealed partial class OfflineEarningsManager
{
    /// <summary>
    /// About 1000 coins an hour, so 900 seconds away earn 250.
    /// </summary>
    private const float coinsForEachSecond = 0.27777776f;
    private const float CapPerMultiplier = 2000;
    /// <summary>
    /// Keeps the multiplier above zero, so the cap made from it cannot fall under the clamp's lower
    /// bound of 0, which would throw.
    /// </summary>
    private const float LeastCoinsMultiplier = 0.001f;

    /// <summary>What a video multiplies the coins by. A needle replaces it with the value it stops on.</summary>
    public int currentMultiplier = 4;

    public MultiplierIndicator? multiplierIndicator;
    public TextWidget[] rewardTxts = [];
    public TextWidget videoRewardTxt = null!;
    public TextWidget multiplierTxt = null!;
    public GuiRectAnim earnedVideoRewardAnim = null!;
    public TextWidget earnedVideoRewardTxt = null!;

    private int offlineEarningCoinsValue;
    private int offlineEarningBonusCoinsValue;
    private bool showAfterVideoWatched;

    public float CoinsMultiplier => MathF.Max(
        Variants.Current.IsMatchRace ? 1 : CoinBonus.Multiplier,
        LeastCoinsMultiplier);

    private int offlineEarningsTotalCoinsValue => offlineEarningCoinsValue + offlineEarningBonusCoinsValue;

    public void ButtonGet()
    {
        SfxManager.PlayClick();
        PayAndClose(1, EventManager.EventType.OFFLINE_EARNINGS_GET, closeAfter: 0.1f);
    }

    public void ButtonWatchAd()
    {
        SfxManager.PlayClick();
        // With no needle, or one of type 0 or less, currentMultiplier stays as it is and the video
        // is asked for at once.
        if (multiplierIndicator is not { MultiplierTypeID: > 0 } needle)
        {
            AskForVideo();
            return;
        }

        needle.StopCounter(true);
        currentMultiplier = needle.GetCurrentMultiplier();
        ShowVideoReward();
        StartSequence(AskForVideoAfterTheNeedle());
    }

    // The offer may stand over a stopped game, a run or a result page, so the needle's moment is counted in real time.
    private IEnumerable<Wait> AskForVideoAfterTheNeedle()
    {
        yield return Wait.RealSeconds(MultiplierIndicator.SecondsBeforeVideo);
        AskForVideo();
    }

    public void AddVideoReward()
    {
        multiplierIndicator?.StopCounter(true);
        multiplierIndicator?.DisableInputBlockers();
        SetTextParameter.SetValueTxt(earnedVideoRewardTxt, currentMultiplier * offlineEarningsTotalCoinsValue, "EARNED: ");
        earnedVideoRewardAnim.Show();
        PayAndClose(currentMultiplier, EventManager.EventType.OFFLINE_EARNINGS_MULTIPLIER, closeAfter: 2);
    }

    public void VideoAdCancelOrFail()
    {
        multiplierIndicator?.StartCounter();
        showAfterVideoWatched = false;
    }

    public void AddCoins(int coins, int multiplier, EventManager.EventType eventType)
    {
        CoinsManager.Instance.AddCoins(coins * multiplier, true, true);
        EventManager.LogGetCoinsEvent(eventType, coins * multiplier, multiplier);
    }

    private void PresentOffer()
    {
        // The board is only coming back from the video's waiting screen.
        if (showAfterVideoWatched)
        {
            // Used up here, so the amounts stay as offered before the video and the next showing
            // counts afresh.
            showAfterVideoWatched = false;
            return;
        }

        if (GameManager.inGameplay)
            Time.Scale = 0;
        ResultScreenManager.InstanceOrNull?.UpdateGetButtonBg();

        var cap = Scalar.RoundToInt(CoinsMultiplier * CapPerMultiplier);
        // A clock set back gives a negative absence, which the clamp turns into 0. The cap binds
        // only this base amount, not the bonus: at a multiplier of 2, three hours give 3000 under
        // a cap of 4000, the bonus adds 6000 and the offer is 9000.
        offlineEarningCoinsValue = Math.Clamp(Scalar.RoundToInt(coinsForEachSecond * SecondsAway), 0, cap);
        offlineEarningBonusCoinsValue = Scalar.RoundToInt(CoinsMultiplier * offlineEarningCoinsValue);
        rewardTxts.SetText(offlineEarningsTotalCoinsValue.Grouped());
        ShowVideoReward();

        multiplierIndicator?.RewardValue = offlineEarningsTotalCoinsValue;
        multiplierIndicator?.StartCounter();
        SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonSlide);
    }

    private void ShowVideoReward()
    {
        videoRewardTxt.Text = (currentMultiplier * offlineEarningsTotalCoinsValue).Grouped();
        multiplierTxt.Text = currentMultiplier.AsMultiplier();
    }

    private void AskForVideo()
    {
        showAfterVideoWatched = true;
        GlimPluginsBinding.Instance.ShowVideo(GlimPluginsBinding.BonusType.offline_earnings);
    }

    private void PayAndClose(int multiplier, EventManager.EventType eventType, float closeAfter)
    {
        AddCoins(offlineEarningsTotalCoinsValue, multiplier, eventType);
        // Restarts the absence from now, so the time just paid for is not paid again.
        Stamp();
        StartSequence(HideBoardCor(closeAfter));
    }

    private IEnumerable<Wait> HideBoardCor(float seconds)
    {
        BoardManager.Instance.HideControlls();
        yield return Wait.RealSeconds(seconds);
        HideBoard();
    }

    private void HideBoard()
    {
        // Going back to the offer would present it again; that board, the waiting screen and the
        // rating prompt all give way to the play menu.
        if (boardToBack is Board.offlineEarnings or Board.waitForPM or Board.rateMe)
            boardToBack = Board.playMenu;

        earnedVideoRewardAnim.Hide();
        BoardManager.Instance.ShowBoard(boardToBack);
        // Ends the stop that PresentOffer made when the offer came over a run.
        if (GameManager.inGameplay)
            Time.Scale = LiveOpsManager.liveOpsTimeScale;
    }
}
