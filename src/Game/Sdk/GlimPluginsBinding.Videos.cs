/*
 * Runs a reward video from request to outcome. ShowVideo mutes and freezes the game and starts a
 * sequence that polls for an ad; the SDK's video events, or the sequence's own timeout, then end
 * the request through VideoWatchedWithSuccess or EndWithoutReward. The field bonusType holds the
 * pending request: the first outcome sets it back to none, and a later one returns at once. Both
 * ends undo the freeze and hide the waiting screen.
 */
using Quarrow.Glimline;
using Utils;
using Utils.Localizations;

namespace Vaulters.Sdk;

public sealed partial class GlimPluginsBinding
{
    private const int VideoTimeoutSeconds = 6;
    private const int VideoChecksPerSecond = 2;

    /// <summary>What the video that has been asked for will pay.</summary>
    private BonusType bonusType = BonusType.none;

    private bool showVideoCorIsRunning;

    /// <summary>
    /// The bonus's name doubles as the placement name, here, in ShowRewarded and in the no-video
    /// tracking, so renaming an enum member changes the placement.
    /// </summary>
    public bool IsVideoAvailable(BonusType bonus) => bonus != BonusType.none && IsAnyVideoAdAvaileable(bonus.ToString());

    public bool IsAnyVideoAdAvaileable(string placement) => App.IsOnline && IsInitialized && GlimSDK.IsRewardedReady(placement);

    /// <summary>
    /// Freezes the game and shows a video as soon as there is one. The owner of the reward hears one result, whatever happens,
    /// once the request is taken.
    /// </summary>
    /// <returns>False when the request is refused, as another is still waiting for its video: then nothing will answer.</returns>
    public bool ShowVideo(BonusType bonus)
    {
        if (showVideoCorIsRunning || bonus == BonusType.none)
            return false;

        bonusType = bonus;
        EventManager.LogVideoAdEvent(EventManager.EventType.VIDEO_AD_CLICKED, bonus);
        ShowWaitingScreen();
        Mixer.MasterVolume = 0;
        Time.Scale = 0;
        App.KeepAwake = true;
        showVideoCorIsRunning = true;
        StartSequence(CacheVideoAdAndShow(bonus));
        return true;
    }

    private static void SetUiInput(bool enabled) => UiInputController.Instance.SetInputEnabled(enabled);

    private static void ResumeAfterVideo()
    {
        Mixer.MasterVolume = 1;
        Time.Scale = LiveOpsManager.liveOpsTimeScale;
        App.KeepAwake = false;
    }

    private IEnumerable<Wait> CacheVideoAdAndShow(BonusType bonus)
    {
        // Before the ad start-up nothing would report how a video ended.
        for (var checks = 0; !(GlimSDK.InitializationComplete && IsVideoAvailable(bonus)); checks++)
        {
            // Gives up when checks reaches 13, as 13 > 2 * 6: thirteen waits of half a second, so
            // about 6.5 seconds after the first check.
            if (checks > VideoChecksPerSecond * VideoTimeoutSeconds)
            {
                // Cleared here because yield break skips the last line of the sequence, and a flag
                // left on would refuse later requests.
                showVideoCorIsRunning = false;
                GlimSDK.TrackNoRewardedVideo(bonus.ToString());
                VideoWatchingFailed();
                yield break;
            }

            // Counts real time, because ShowVideo has set Time.Scale to 0.
            yield return Wait.RealSeconds(1f / VideoChecksPerSecond);
        }

        GlimSDK.ShowRewarded(bonus.ToString());
        yield return Wait.Frame;
        showVideoCorIsRunning = false;
    }

    private void VideoDisplayed() => SetUiInput(false);

    private void VideoWatchedWithSuccess()
    {
        if (bonusType == BonusType.none)
            return;

        EventManager.LogVideoAdEvent(EventManager.EventType.VIDEO_AD_SUCCESS, bonusType);
        // Must come before HideWaitingScreen, which returns to the board held here; these two
        // kinds end on the play menu instead of the board the request came from.
        if (bonusType is BonusType.unlock_car or BonusType.try_car)
            backFromWaitingScreen = BoardManager.Board.playMenu;
        if (RemoteValueController.GetParameter("_GAME_INTERSTITIAL_RESET_AFTER_VIDEO", false))
            ResetInterstitial();
        HideWaitingScreen();
        ResumeAfterVideo();

        PayReward();
        bonusType = BonusType.none;
        SetUiInput(true);
        MysteryBox.InstanceOrNull?.VideoWatchedWithSuccess();
    }

    private void VideoWatchingFailed() => EndWithoutReward(EventManager.EventType.VIDEO_AD_FAILED, LocalizeKeys.NoVideo.Localized);

    private void VideoWatchingCanceled() =>
        EndWithoutReward(EventManager.EventType.VIDEO_AD_CANCELED, LocalizeKeys.WatchWholeVideo.Localized);

    private void EndWithoutReward(EventManager.EventType outcome, string message)
    {
        // An SDK event that arrives after the timeout has ended the request finds none here, so no
        // second popup appears.
        if (bonusType == BonusType.none)
            return;

        EventManager.LogVideoAdEvent(outcome, bonusType);
        WithdrawReward();
        bonusType = BonusType.none;
        SetUiInput(true);
        HideWaitingScreen();
        QuestionPopup.InstanceOrNull?.ShowPopup(LocalizeKeys.Sorry.Localized, message, LocalizeKeys.Ok.Localized);
        ResumeAfterVideo();
    }
}
