/*
 * Runs the result page's entrance as one sequence, BoardAnimation, whose waits set the order of
 * panels, unlock bar and buttons. Beside it, CoinsVideoMultiplierCor copies the swinging
 * multiplier into the coin offer each frame until it is stopped by name. ImageAnimAdd draws the
 * unlock bar, here on a win and again after the unlock video. The button handlers may stop
 * BoardAnimation midway, so whatever must happen on a win belongs before the buttons are shown.
 */
using Utils;
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Modes;

// The page's entrance: the panels, the level going up on a win, the unlock bar filling, then the buttons one by one.
public sealed partial class MatchRaceResultScreen
{
    private const float OpeningSeconds = 0.5f;
    private const float LeastFinishSeconds = 0.5f;
    private const float StepSeconds = 0.25f;
    private const float AfterBarSeconds = 0.125f;
    private const float NoBarSeconds = 0.375f;
    private const float UnlockVideoSeconds = 0.5f;
    private const float LongestReviewDelay = 0.5f;
    /// <summary>
    /// Counted in frames, not seconds, so the ticking speeds up with the frame rate.
    /// </summary>
    private const int FramesPerTick = 5;
    private const float PitchPerTick = 0.01f;

    /// <summary>
    /// Seconds from the coin video's button to collect's. A remote value past what the other result page allows, or no number at
    /// all, counts as missing: it would otherwise keep the player on the page with no way on.
    /// </summary>
    internal float CollectDelay
    {
        get
        {
            var delay = RemoteValueController.GetParameter(
                COLLECT_BUTTON_DELAY, COLLECT_BUTTON_DELAY_DEFAULT, 0, ResultScreenManager.LongestButtonDelay);
            // In review a delay of 3 becomes 0.5, while 0.2 stays as it is.
            return GlimPluginsBinding.isInReview ? MathF.Min(delay, LongestReviewDelay) : delay;
        }
    }

    private IEnumerable<Wait> BoardAnimation()
    {
        yield return Wait.Seconds(OpeningSeconds);
        var noted = Time.Now;
        // Waits for the finish animation and for at least half a second, whichever is longer; held
        // input cuts both short.
        while ((Race.IsFinishAnim || Time.Now - noted < LeastFinishSeconds) && !PlayerInput.IsAnyHeld)
            yield return Wait.Frame;
        yield return Wait.Frame;

        Sounds?.PlaySound(ClipType.resultPageShow);
        multiplierIndicator?.StartCounter();
        RestartSequence(nameof(CoinsVideoMultiplierCor), CoinsVideoMultiplierCor());
        foreach (var panel in panelAnims)
            panel.Show();
        if (itsVictory)
        {
            RateMeController.InstanceOrNull?.TryForceRateMeOnNextAttempt();
            // Raised before the video and collect buttons appear, since a video button stops this
            // sequence and would lose the level.
            Race.CurrentLevel++;
        }
        yield return Wait.Seconds(StepSeconds);

        foreach (var panel in new[] { rewardAnim, totalRewardAnim })
        {
            // A panel that is not set up costs no waiting time either.
            if (panel is null)
                continue;
            panel.Show();
            yield return Wait.Seconds(StepSeconds);
        }

        if (!canUnlockAnyCar)
            yield return Wait.Seconds(NoBarSeconds);
        else if (itsVictory)
        {
            // ImageAnimAdd brings the bar in itself; the loss branch has to show it, as nothing is
            // filled there.
            yield return Wait.For(ImageAnimAdd(currentLevelProgress, addLevelProgress));
            yield return Wait.Seconds(AfterBarSeconds);
        }
        else
        {
            unlockImageAnim?.Show();
            yield return Wait.Seconds(NoBarSeconds);
        }

        LocalNotificationBinding.InstanceOrNull?.TryRegisterPush();
        if (OffersUnlockVideo)
        {
            videoButtonAnim!.Show();
            Sounds?.PlaySound(ClipType.buttonSlide);
            yield return Wait.Seconds(UnlockVideoSeconds);
        }

        coinsVideoButtonAnim.Show();
        Sounds?.PlaySound(ClipType.buttonSlide);
        // Read once; at zero, collect appears together with the video button.
        var delay = CollectDelay;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        getButtonAnim.Show();
        Sounds?.PlaySound(ClipType.buttonSlide);
    }

    private IEnumerable<Wait> CoinsVideoMultiplierCor()
    {
        // Has no end of its own. It is begun with RestartSequence, so a second start replaces the
        // first.
        while (true)
        {
            if (multiplierIndicator is not null)
                SetCoinsVideoMultiplier(multiplierIndicator.GetCurrentMultiplier());
            yield return Wait.Frame;
        }
    }

    /// <summary>Fills the unlock bar from one progress to the next; a held pointer or key skips to the end.</summary>
    private IEnumerable<Wait> ImageAnimAdd(float current, float add)
    {
        // The clamp makes a full bar exactly 1, which the test at the end relies on: 0.8 + 0.3
        // gives 1.
        var next = Scalar.Clamp01(current + add);
        ShowProgress(current);
        unlockImageAnim?.Show();
        yield return Wait.Seconds(OpeningSeconds);

        var (frame, tickMark, pitch) = (0, false, 1f);
        do
        {
            // Changes only the local value; the stored progress is the caller's business. At a
            // speed of 0.5, going from 0.2 to 0.5 takes 0.6 seconds. The speed must be above zero,
            // or only input ends the loop.
            current += Time.Delta * unlockImageButtonSpeed;
            ShowProgress(Math.Min(current, next));
            // Ticks on frames 0, 5, 10 and so on. The body runs before the condition is tested, so
            // even a skipped fill ticks once.
            if (frame++ % FramesPerTick == 0)
            {
                Vibration.PlayMediumVibe(true);
                Sounds?.PlaySound(tickMark ? ClipType.resultPageTick : ClipType.resultPageTick2, 1, pitch);
                (tickMark, pitch) = (!tickMark, pitch + PitchPerTick);
            }
            yield return Wait.Frame;
        }
        while (current < next && !PlayerInput.IsAnyHeld);

        // Held input can leave the loop with the bar short of its goal.
        ShowProgress(next);
        if (next < 1)
            yield break;
        foreach (var anim in unlockImageDoneAnims)
            anim.Enable();
        Sounds?.PlaySound(ClipType.upgrade);
    }
}
