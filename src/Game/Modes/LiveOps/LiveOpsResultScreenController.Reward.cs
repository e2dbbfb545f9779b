/*
 * Works out what the result page offers and pays it out once. ComputePage derives the coin amounts
 * from the current mission's reward, writes them to the texts and arms needToAddResultCoins; Pay
 * later spends that flag on whichever amount the player takes. The totals must therefore be
 * computed before a button can pay. ShowWhatComesNext adds the outlook: the next reward, or the
 * notice that the missions are completed.
 */
using Utils.Localizations;

namespace Vaulters.Modes;

public sealed partial class LiveOpsResultScreenController
{
    private const float ConsolationShare = 0.33333f;
    private const int LeastDrawnMultiplier = 4;
    private const int MostDrawnMultiplier = 6;

    private static int lastFailTitleIndex = -1;

    public string[] failGameTitleKeys = ["almost", "not bad", "try again", "so close", "nice try", "keep shooting"];
    public TextWidget? congratulationsText;
    public TextWidget[] getButtonTxt = [];
    public TextWidget videoRewardTxt = null!;
    public TextWidget videoMultiplierTxt = null!;
    public TextWidget nextRewardTxt = null!;
    public TextWidget earnedVideoRewardTxt = null!;
    public SceneObject nextRewardObject = null!;
    public SceneObject missionsCompletedObject = null!;
    public int currentVideoMultiplier = 6;

    private int totalReward;
    private int totalBonus;
    private int totalVideoReward;
    private int totalGetReward;
    private bool needToAddResultCoins;

    private static int BonusOn(int reward) => Scalar.RoundToInt(CoinBonus.Multiplier * reward);

    private void ComputePage()
    {
        SfxManager.Instance.PlaySound(SfxManager.ClipType.resultPageShow);
        var liveOps = LiveOpsManager.Instance;
        totalReward = liveOps.currentParameters.rewardValue;
        if (Variants.Current.IsMissionsOnly)
        {
            // The upper bound is exclusive, hence the + 1: 4, 5 or 6 can be drawn. Other variants
            // keep the multiplier already in the field.
            currentVideoMultiplier = Dice.Range(LeastDrawnMultiplier, MostDrawnMultiplier + 1);
            if (!liveOps.win)
            {
                // A lost mission still pays about a third. This must come before the bonus and the
                // totals that build on it: 300 gives 100, and with a multiplier of 5 and no bonus
                // the video pays 500.
                totalReward = Scalar.RoundToInt(totalReward * ConsolationShare);
                SetFailTitle();
            }
        }

        totalBonus = BonusOn(totalReward);
        totalGetReward = totalReward + totalBonus;
        totalVideoReward = currentVideoMultiplier * totalGetReward;
        needToAddResultCoins = true;

        getButtonTxt.SetText(totalGetReward.Grouped());
        videoRewardTxt.Text = totalVideoReward.Grouped();
        videoMultiplierTxt.Text = currentVideoMultiplier.AsMultiplier();
        SetTextParameter.SetValueTxt(earnedVideoRewardTxt, totalVideoReward, "EARNED: ", "");
        ShowWhatComesNext(liveOps);
    }

    private void ShowWhatComesNext(LiveOpsManager liveOps)
    {
        // Counts from currentMissionIndex, which stays on the mission just played, because a win
        // has already moved missionIndex on. Past the end of the list the result is null.
        var next = liveOps.missionsParameters.ElementAtOrDefault(liveOps.currentMissionIndex + 1);
        var isCompleted = next is null && liveOps.win;
        nextRewardObject.SetActive(next is not null);
        missionsCompletedObject.SetActive(isCompleted);
        if (next is not null)
            nextRewardTxt.Text = (next.rewardValue + BonusOn(next.rewardValue)).Grouped();
        else if (isCompleted)
            RateMeController.InstanceOrNull?.TryForceRateMeOnNextAttempt();
    }

    /// <summary>Never the same twice running, when there is a choice.</summary>
    private void SetFailTitle()
    {
        if (!congratulationsText.Exists() || failGameTitleKeys.Length == 0)
            return;

        int index;
        // With a single title the length test ends the loop, which would otherwise draw the same
        // index for ever.
        do
            index = Dice.Range(0, failGameTitleKeys.Length);
        while (failGameTitleKeys.Length > 1 && index == lastFailTitleIndex);

        lastFailTitleIndex = index;
        congratulationsText.Text = failGameTitleKeys[index];
    }

    /// <summary>A page pays once, one way or the other.</summary>
    private void Pay(EventManager.EventType kind, int coins, int multiplier, bool withAnim)
    {
        if (!needToAddResultCoins)
            return;

        // Cleared before the coins are added, so a further press, or one after the video has paid,
        // adds nothing.
        needToAddResultCoins = false;
        CoinsManager.Instance.AddCoins((uint)coins, true, withAnim);
        EventManager.LogGetCoinsEvent(kind, coins, multiplier);
    }
}
