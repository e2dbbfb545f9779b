/*
 * Counts units while a stretch of air time or drift lasts, shows their worth in coins and credits
 * it at the end. A start method sets drifting, AdvanceCounter adds the elapsed time to
 * currentDriftPoints, and StopCounter turns the sum into coins for the result screen and clears
 * it. The switch useAirTimeInsteadDrift decides which of the two start methods takes effect, so
 * one panel and one set of fields serve both.
 */
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Economy;

// The running counter, of air time or of drift.
public sealed partial class PointsManager
{
    private const float CounterLingerSeconds = 1;

    public bool useAirTimeInsteadDrift = true;

    /// <summary>The counter must pass this before it is shown and scored.</summary>
    public float driftPointsThreshold = 10;

    /// <summary>Counter units a second.</summary>
    public float driftPointsMultiuplier = 4;

    public TextWidget driftNotificationTxtLabel = null!;
    public TextWidget driftNotificationTxtValue = null!;
    public GuiRectAnim driftNotificationAnim = null!;

    private float currentDriftPoints;
    /// <summary>
    /// The last amount written, so the text changes only with the coins; -1 lets even a first 0 be
    /// written.
    /// </summary>
    private int shownDriftCoins = -1;

    public bool drifting { get; private set; }

    /// <summary>The coins that the counter has earned in this run.</summary>
    public float totalDriftPoints { get; private set; }

    private PointsType CounterKind => useAirTimeInsteadDrift ? PointsType.airTime : PointsType.drift;

    public void StartAddAirTimePoints()
    {
        if (useAirTimeInsteadDrift && IsScored(PointsType.airTime))
            StartCounter();
    }

    public void AddDriftPoints()
    {
        if (!useAirTimeInsteadDrift && !GameManager.liveOps)
            StartCounter();
    }

    public void StopAirTimePoints() => StopCounter(PointsType.airTime);

    public void CancelDrift() => StopCounter(PointsType.drift);

    private void StartCounter()
    {
        if (!Enabled || drifting)
            return;
        drifting = true;
        // A count begun while the last one lingers keeps the panel up.
        StopSequence(nameof(HideCounter));
    }

    private void AdvanceCounter()
    {
        if (!drifting)
            return;
        currentDriftPoints += Time.Delta * driftPointsMultiuplier;
        // At 4 units a second the threshold of 10 is passed after 2.5 seconds.
        if (currentDriftPoints <= driftPointsThreshold)
            return;

        if (!driftNotificationAnim.show && IsScored(CounterKind))
        {
            driftNotificationTxtLabel.Text = PointLabelString(CounterKind, true);
            driftNotificationAnim.Show();
            SfxManager.Instance.PlaySound(ClipType.pointsShow);
        }

        var coins = Coins(CounterKind, currentDriftPoints);
        if (coins != shownDriftCoins)
            driftNotificationTxtValue.Text = coins.Grouped();
        shownDriftCoins = coins;
    }

    private void StopCounter(PointsType kind)
    {
        if (!drifting)
            return;

        // Passing the threshold scores the whole count, not just the excess: 3 seconds give 12
        // units times the factor, while 2 seconds give 8 units and earn 0.
        var earned = currentDriftPoints > driftPointsThreshold ? currentDriftPoints * pointsToCoinsFactor[(int)kind] : 0;
        (drifting, currentDriftPoints) = (false, 0);
        // This total keeps the fractions, while the result screen gets each count rounded.
        totalDriftPoints += earned;
        RestartSequence(nameof(HideCounter), HideCounter());
        ResultScreenManager.Instance.AddTotalReward(Scalar.RoundToInt(earned));
    }

    private IEnumerable<Wait> HideCounter()
    {
        yield return Wait.Seconds(CounterLingerSeconds);
        driftNotificationAnim.Hide();
        SfxManager.Instance.PlaySound(ClipType.pointsHide);
    }
}
