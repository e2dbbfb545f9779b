/*
 * Handles the result page's buttons and the outcomes of its two videos. A button stops the
 * entrance, notes that a video is in use and requests it with a callback for failure; the reward
 * methods are separate entry points. needToAddResultCoins is shared by collect and the coin video,
 * and whichever pays lowers it. The two used flags decide at collect whether an interstitial may
 * follow.
 */
using BonusType = Vaulters.Sdk.GlimPluginsBinding.BonusType;
using EventType = Vaulters.Run.EventManager.EventType;

namespace Vaulters.Modes;

// The ways off the page. Whichever pays first pays: collect, or the coin video; the unlock video adds progress only.
public sealed partial class MatchRaceResultScreen
{
    public void CoinsButtonVideoAd()
    {
        // Left running, this would go on overwriting the multiplier that is about to be fixed.
        StopSequence(nameof(CoinsVideoMultiplierCor));
        StopSequence(nameof(BoardAnimation));
        SfxManager.PlayClick();
        // Without an indicator, or with type 0, there is no needle to stop, so the request goes
        // out at once.
        if (multiplierIndicator is not { MultiplierTypeID: > 0 } needle)
        {
            RequestCoinsVideo();
            return;
        }
        needle.StopCounter(true);
        // Read after the needle has stopped, so the reward matches where it stands.
        SetCoinsVideoMultiplier(needle.GetCurrentMultiplier());
        CallAfter(MultiplierIndicator.SecondsBeforeVideo, RequestCoinsVideo);
    }

    public void CoinsAddVideoReward()
    {
        multiplierIndicator?.StopCounter(true);
        multiplierIndicator?.DisableInputBlockers();
        coinsVideoButtonAnim.Hide();
        // If collect has already paid, a late reward only tidies the page.
        if (!needToAddResultCoins)
            return;
        needToAddResultCoins = false;
        CoinsManager.Instance.AddCoins(coinsTotalVideoReward, true, true);
        EventManager.LogGetCoinsEvent(EventType.RESULT_MULTIPLIER, coinsTotalVideoReward, coinsCurrentVideoMultiplier);
    }

    /// <summary>Also what a refused request comes to: the needle swings again and the page goes on.</summary>
    public void CoinsVideoAdCancelOrFail()
    {
        coinsVideoAdWasUsed = false;
        multiplierIndicator?.StartCounter();
        RestartSequence(nameof(CoinsVideoMultiplierCor), CoinsVideoMultiplierCor());
        // The answer may come after the player has left the page, and then nothing is shown.
        if (BoardManager.InstanceOrNull?.CurrentBoardIs(BoardManager.Board.resultPage) == true)
            ShowAgain();
    }

    public void ButtonVideoAd()
    {
        StopSequence(nameof(BoardAnimation));
        SfxManager.PlayClick();
        // Set before the request: a refusal calls back to clear it, and setting it afterwards
        // could undo that.
        videoAdWasUsed = true;
        RaceVideo.Request(BonusType.unlock_level, VideoAdCancelOrFail);
    }

    public void AddVideoReward()
    {
        videoButtonAnim?.Hide();
        // Read before the new value is stored, so the bar starts from the old one: 0.3 with 0.2 to
        // add stores 0.5 and fills from 0.3.
        currentLevelProgress = Race.CurrentProgress_0_1;
        Race.CurrentProgress_0_1 = currentLevelProgress + addLevelProgress;
        RestartSequence(nameof(ImageAnimAdd), ImageAnimAdd(currentLevelProgress, addLevelProgress));
    }

    /// <summary>Also what a refused request comes to; the page's buttons come in, as its entrance was cut short.</summary>
    public void VideoAdCancelOrFail()
    {
        videoAdWasUsed = false;
        if (BoardManager.InstanceOrNull?.CurrentBoardIs(BoardManager.Board.resultPage) == true)
            ShowAgain();
    }

    public void ButtonGet()
    {
        SfxManager.PlayClick();
        // After a paid coin video the flag is down, and the button only leaves the page.
        if (needToAddResultCoins)
        {
            needToAddResultCoins = false;
            CoinsManager.Instance.AddCoins(coinsTotal, true, false);
            EventManager.LogGetCoinsEvent(EventType.RESULT_GET, coinsTotal, 1);
        }
        // A video that was used spares the player the interstitial; one that failed has cleared
        // its flag and does not.
        if (videoAdWasUsed || coinsVideoAdWasUsed)
            GlimPluginsBinding.showInterstitialAd = false;
        else
            GameManager.Instance.PrepareRateMeOrInterstitial();
        GameManager.Instance.RestartLevel();
    }

    public void ButtonContinue()
    {
        SfxManager.PlayClick();
        // Turned off here whether or not a video was used.
        GlimPluginsBinding.showInterstitialAd = false;
        GameManager.Instance.RestartLevel();
    }

    private void RequestCoinsVideo()
    {
        coinsVideoAdWasUsed = true;
        RaceVideo.Request(BonusType.result_page, CoinsVideoAdCancelOrFail);
    }
}
