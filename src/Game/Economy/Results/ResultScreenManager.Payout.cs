/*
 * Handles the ways off the result page and the outcome of its video, and turns the run's sum into
 * coins. The plain exits raise the closed event, ask for the sum once over and restart the game,
 * while the video path fixes a multiplier, requests the video and is paid when AddVideoReward is
 * called. Both kinds of payment end in Pay, which works only while needToAddResultCoins is set;
 * ShowResultPage sets it.
 */
using Board = Vaulters.Ui.BoardManager.Board;
using BonusType = Vaulters.Sdk.GlimPluginsBinding.BonusType;
using EventType = Vaulters.Run.EventManager.EventType;

namespace Vaulters.Economy;

// The ways off the page. Whichever is taken first pays, and the others then pay nothing.
public sealed partial class ResultScreenManager
{
    private bool needToAddResultCoins;
    private bool videoAdWasUsed;

    public void ButtonGet()
    {
        Close();
        AddResultCoins(EventType.RESULT_GET, false);
        GameManager.Instance.PrepareRateMeOrInterstitial();
        GameManager.Instance.RestartLevel();
    }

    public void ButtonVideoAd()
    {
        // The name must match the one ShowResultPage starts the sequence under.
        StopSequence(nameof(Present));
        SfxManager.PlayClick();
        // Without an indicator, or with a type of 0, the multiplier drawn when the page opened
        // stands.
        if (multiplierIndicator is not { MultiplierTypeID: > 0 } needle)
        {
            RequestVideo();
            return;
        }

        needle.StopCounter(true);
        // Read after the stop and stored, because the payment comes later and uses
        // currentVideoMultiplier.
        SetVideoMultiplier(needle.GetCurrentMultiplier());
        CallAfter(MultiplierIndicator.SecondsBeforeVideo, RequestVideo);
    }

    /// <summary>Offered after a watched video, which has paid already.</summary>
    public void ButtonContinue()
    {
        Close();
        RestartWithoutInterstitial();
    }

    public void ButtonNextLevel()
    {
        if (Levels.CanShowVideoContentForUnlockNextLevel)
            Levels.TryUnlockNextLevelByVideo();
        else
            LoadNextLevel();
    }

    public void ButtonNextLevelForVideoSuccess() => LoadNextLevel();

    public void AddVideoReward()
    {
        multiplierIndicator?.StopCounter(true);
        multiplierIndicator?.DisableInputBlockers();
        multiplierContentAnim?.Show();
        videoButtonAnim.Hide();
        AddCoinsForVideo(EventType.RESULT_MULTIPLIER, true);
    }

    /// <summary>
    /// The payout flag is left alone, so the plain sum can still be collected.
    /// </summary>
    public void VideoAdCancelOrFail()
    {
        if (BoardManager.Instance.CurrentBoardIs(Board.resultPage))
            SetVideoOffer(true);
        videoAdWasUsed = false;
        multiplierIndicator?.StartCounter();
    }

    public void AddResultCoins(EventType eventType, bool withCoinsAnim) => Pay(eventType, 1, withCoinsAnim);

    public void AddCoinsForVideo(EventType eventType, bool withCoinsAnim) => Pay(eventType, currentVideoMultiplier, withCoinsAnim);

    private static void Close()
    {
        OnResultPageClosedEvent?.Invoke();
        SfxManager.PlayClick();
    }

    private static void RestartWithoutInterstitial()
    {
        GameManager.Instance.PrepareRateMeOrInterstitial();
        // Set between the two calls, so it is false when RestartLevel runs, whatever the call
        // before left there.
        GlimPluginsBinding.showInterstitialAd = false;
        GameManager.Instance.RestartLevel();
    }

    private void LoadNextLevel()
    {
        Close();
        AddResultCoins(EventType.RESULT_GET, false);
        Levels.SetCurrentLevel(Levels.CurrentSelectedLevelIndex + 1);
        RestartWithoutInterstitial();
    }

    private void RequestVideo()
    {
        videoAdWasUsed = true;
        GlimPluginsBinding.Instance.ShowVideo(BonusType.result_page);
    }

    /// <summary>
    /// The flag falls before the coins are added, so a second call stops at the guard. With a Sum
    /// of 248 and a multiplier of 3, it adds 744 and logs 744 and 3.
    /// </summary>
    private void Pay(EventType eventType, int multiplier, bool withCoinsAnim)
    {
        if (!needToAddResultCoins)
            return;
        needToAddResultCoins = false;
        CoinsManager.Instance.AddCoins(Sum * multiplier, true, withCoinsAnim);
        EventManager.LogGetCoinsEvent(eventType, Sum * multiplier, multiplier);
    }
}
