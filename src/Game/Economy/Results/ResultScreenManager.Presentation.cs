/*
 * Plays the result page as a sequence of waits, handing control back at each yield. Present first
 * sets the stage. With the HUD enabled it then counts up distance, reward and bonus, shows the
 * stars and any level progress, and offers the buttons; without the HUD it waits for a press and
 * leaves through ButtonGet. The steps share skip, which CheckSkip sets during the counts and later
 * steps read to drop their pauses.
 */
using Utils.Localizations;
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Economy;

// The timed sequence that counts the run up and brings in the buttons. A fresh tap skips the counting.
public sealed partial class ResultScreenManager
{
    private const float HeroSeconds = 3.2f;
    private const float LeadInSeconds = 0.125f;
    private const float PauseSeconds = 0.375f;
    private const float InterstitialSeconds = 1.05f;
    private const float ClosingSeconds = 0.45f;
    private const float MetresPerFrame = Time.PhysicsDelta * 220;
    private const float CoinsPerFrame = 25;
    private const int StepsPerTick = 5;
    private const float PitchPerTick = 0.01f;
    private const int StarsOnTheFlag = 3;

    /// <summary>The seconds that a long count is fitted into.</summary>
    public float distanceAnimDuration = 0.75f;

    public float rewardAnimDuration = 0.33f;
    public float bonusAnimDuration = 0.33f;
    public GuiRectAnim? distanceAnim;
    public GuiRectAnim rewardAnim = null!;
    public GuiRectAnim bonusAnim = null!;
    public GuiRectAnim? hiscoreAnim;
    public GuiRectAnim? downGradientAnim;
    public Image? progressBarImageFill;

    /// <summary>Moves from the first of the next two transforms to the second as the bar fills.</summary>
    public Transform? barPointer;

    public Transform? barPointer0;
    public Transform? barPointer1;

    /// <summary>Switched on when a finished run's count reaches the end of the bar.</summary>
    public Image? barTargetEnabled;

    /// <summary>Shown on a win, and given time to play.</summary>
    public SceneObject? slappingHero;

    public GuiImageAnim? levelWinBgAnim;

    /// <summary>Shown on a miss.</summary>
    public SceneObject? yellowBar;

    public GuiRectAnim[] heroPanels = [];

    /// <summary>The stars of a finished level, shown one for each star won at the flag; at least three when used.</summary>
    public SceneObject[] starsReachedObjects = [];

    public AnimatedObject[] starsAnims = [];

    private bool skip;
    private bool waitForReleaseInput;
    private bool pitchMark;

    /// <summary>
    /// The HUD test is made as Present is called, but the iterator bodies run only as they are
    /// stepped through, so CountUp reads the totals as they stand when it gets there.
    /// </summary>
    private IEnumerable<Wait> Present() =>
        SetTheStage().Concat(DebugController.IsHudEnabled ? CountUp().Concat(Conclude()) : CollectOnTap());

    private IEnumerable<Wait> SetTheStage()
    {
        OnBoardAnimationsEvent?.Invoke(finishedLevel);
        slappingHero?.SetActive(finishedLevel);
        yellowBar?.SetActive(!finishedLevel);
        if (!finishedLevel)
            levelWinBgAnim?.HideImmediately();
        else if (slappingHero.Exists())
            yield return Wait.Seconds(HeroSeconds);

        // Waits one frame even when nothing is shredding, then for as long as the shredding lasts.
        do
            yield return Wait.Frame;
        while (FinishTarget.IsShredding);

        if (finishedLevel)
            levelWinBgAnim?.Show();
        foreach (var panel in DebugController.IsHudEnabled ? heroPanels : [])
        {
            panel.Owner.SetActive(true);
            panel.Show();
        }

        (skip, waitForReleaseInput) = (false, PlayerInput.IsAnyHeld);
        MoveBar(0);
        yield return Wait.Frame;
    }

    private IEnumerable<Wait> CollectOnTap()
    {
        BoardManager.Instance.HideBoard();
        // A press left over from the run must end first, or it would close the page at once.
        while (PlayerInput.IsAnyHeld)
            yield return Wait.Frame;
        while (!Pointer.WasPressed)
            yield return Wait.Frame;
        OnResultPageAnimationEndedEvent?.Invoke();
        ButtonGet();
    }

    private IEnumerable<Wait> CountUp()
    {
        CheckSkip();
        if (!skip)
            yield return Wait.Seconds(LeadInSeconds);

        distanceAnim?.Show();
        if (distanceAnim.Exists())
            yield return Wait.For(Count(distanceAtOpening, MetresPerFrame, distanceAnimDuration, ShowDistance));
        // Writes the exact figure, since the count stops short of it when it ends or is skipped,
        // and does not run at all without distanceAnim.
        ShowDistance(distanceAtOpening);
        // A win lights the target even if the distance falls short of the bar's end.
        barTargetEnabled?.Enabled |= finishedLevel;

        downGradientAnim?.Show();
        yield return Wait.For(CountCoins(rewardAnim, rewardTxt, totalReward, rewardAnimDuration));
        yield return Wait.For(CountCoins(bonusAnim, bonusTxt, totalBonus, bonusAnimDuration));
        hiscoreAnim?.Show();
    }

    private IEnumerable<Wait> Conclude()
    {
        if (GlimPluginsBinding.Instance.TryShowInterstitialAdBeforeResultPage(false))
            yield return Wait.Seconds(InterstitialSeconds);

        ShowStars();

        // The second flag is set only on a win, so a miss with the progress button in use comes
        // this way too.
        if (useNextLevelProgressAnim && !allLevelsAndVariantsWasUnlocked)
            yield return Wait.For(ShowVariantProgress());
        else if (!skip)
            yield return Wait.Seconds(PauseSeconds);

        yield return Wait.For(OfferButtons());
        yield return Wait.Seconds(ClosingSeconds);
        OnResultPageAnimationEndedEvent?.Invoke();
    }

    private void ShowStars()
    {
        // The loop below indexes both star arrays up to three, so an empty first array marks a
        // page without stars.
        if (!finishedLevel || starsReachedObjects.Length == 0)
            return;

        var stars = FinishFlag2D.ReachedStars;
        Levels.SetReachedStars(stars);
        // With 2 stars, the objects at 0 and 1 are shown and the one at 2 is hidden, while the
        // animations at all three places are enabled.
        for (var i = 0; i < StarsOnTheFlag; i++)
        {
            starsReachedObjects[i].SetActive(i < stars);
            starsAnims[i].Enable();
        }
    }

    private IEnumerable<Wait> CountCoins(GuiRectAnim panel, TextWidget text, int total, float seconds)
    {
        panel.Show();
        if (!skip)
            yield return Wait.RealSeconds(PauseSeconds);
        yield return Wait.For(Count(total, CoinsPerFrame, seconds, value => text.Text = value.Grouped()));
        // Count shows a value before adding to it: a total of 60 in steps of 25 shows 0, 25 and
        // 50, and 60 appears only here.
        text.Text = total.Grouped();
    }

    /// <summary>Counts by the usual step each frame, or faster when that would take longer than the seconds given.</summary>
    private IEnumerable<Wait> Count(int total, float usualStep, float seconds, Action<int> show)
    {
        // The ratio of the time the usual step would need to the time allowed. At 60 frames a
        // second, 990 coins by 25 take 39.6 frames or 0.66 seconds, twice the 0.33 allowed, so the
        // step becomes 50. A ratio below 1 leaves the usual step, and small totals finish early.
        var overrun = total / MathF.Round(usualStep) / Time.FramesPerSecond / seconds;
        var step = Scalar.RoundToInt(usualStep * MathF.Max(overrun, 1));
        var (value, steps) = (0, 0);
        // The body runs before the test, so a total of 0 is still shown once, with one tick.
        do
        {
            show(value);
            value = Math.Min(value + step, total);
            // Ticks fall on steps 0, 5 and 10, at pitches 1, 1.01 and 1.02.
            if (steps % StepsPerTick == 0)
                Tick(pitch: 1 + PitchPerTick * steps / StepsPerTick);
            steps++;
            yield return Wait.Frame;
            CheckSkip();
        }
        while (!skip && value < total);
    }

    private void Tick(float pitch)
    {
        Vibration.PlayMediumVibe(true);
        SfxManager.Instance.PlaySound(pitchMark ? ClipType.resultPageTick : ClipType.resultPageTick2, 1, pitch);
        pitchMark = !pitchMark;
    }

    /// <summary>A finger that was down when the page opened skips nothing until it has been lifted.</summary>
    private void CheckSkip()
    {
        // Within one presentation each flag moves only one way. Held at the opening, the wait flag
        // stays true and blocks the skip; the first check with nothing held clears it, and a later
        // check that finds input held sets skip for the remaining counts.
        waitForReleaseInput &= PlayerInput.IsAnyHeld;
        skip |= PlayerInput.IsAnyHeld && !waitForReleaseInput;
    }

    private void ShowDistance(int metres)
    {
        SetTextParameter.SetValueTxt(distanceTxt, metres, "", "");
        // The fraction is not capped here: on a 500 metre bar, 250 metres give 0.5 and 600 give
        // 1.2.
        MoveBar(metres / BarMetres);
        barTargetEnabled?.Enabled |= finishedLevel && metres >= BarMetres;
    }

    private void MoveBar(float fraction)
    {
        progressBarImageFill?.FillAmount = fraction;
        // The pointer is placed between two ends, so it stays where it is if either is missing.
        if (barPointer0.Exists() && barPointer1.Exists())
            barPointer?.LocalPosition = Vector3.Blend(barPointer0.LocalPosition, barPointer1.LocalPosition, fraction);
    }
}
