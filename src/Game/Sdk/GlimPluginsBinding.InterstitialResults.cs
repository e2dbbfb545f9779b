/*
 * Reacts to what becomes of a requested interstitial: sound, waiting screen and pacing.
 * ShowInterstitialAd sets wasShowedInterstitial, and the handlers ignore results that arrive
 * without it; closing or failing clears it through EndInterstitial.
 */
using Utils;

namespace Vaulters.Sdk;

public sealed partial class GlimPluginsBinding
{
    private void InterstitialShowSuccessful()
    {
        if (!wasShowedInterstitial)
            return;

        Mixer.MasterVolume = 0;
        HideInterstitialWaitingScreen();
        // The request already restarted the pacing; doing it again here and at closing makes the
        // interval run from the latest of these moments.
        ResetInterstitial();
    }

    private void InterstitialClick()
    {
        if (!wasShowedInterstitial)
            return;

        HideInterstitialWaitingScreen();
        ResetInterstitial();
    }

    private void InterstitialClose()
    {
        if (!wasShowedInterstitial)
            return;

        EndInterstitial();
        ResetInterstitial();
        if (interstitialShownAtLeastOnce)
            return;

        // ShowBanner refuses until this is set, so the refresh has to follow it.
        interstitialShownAtLeastOnce = true;
        BannerController.InstanceOrNull?.RefreshBanner();
    }

    private void InterstitialShowFail()
    {
        // The pacing is left as the request set it, so the next attempt waits for the usual rules.
        if (wasShowedInterstitial)
            EndInterstitial();
    }

    private void EndInterstitial()
    {
        Mixer.MasterVolume = 1;
        HideInterstitialWaitingScreen();
        wasShowedInterstitial = false;
    }

    private void ShowInterstitialWaitingScreen()
    {
        if (!isInterstitialWaitingScreen && App.IsOnline && RemoteValueController.GetParameter("_GAME_INTERSTITIAL_WAITING_SCREEN", false))
            RestartSequence(nameof(InterstitialWaitingScreen), InterstitialWaitingScreen());
    }

    /// <summary>Keeps the player's hands off the game while a slow interstitial comes up, and gives up after a few seconds.</summary>
    private IEnumerable<Wait> InterstitialWaitingScreen()
    {
        // Input is blocked at once, the board appears after 1 second, and 3 seconds later both go:
        // 4 seconds at the longest.
        isInterstitialWaitingScreen = true;
        blockInputForInterstitial?.SetActive(true);
        yield return Wait.Seconds(SecondsBeforeWaitingBoard);
        ShowWaitingScreen();
        yield return Wait.Seconds(SecondsOnWaitingBoard);
        HideInterstitialWaitingScreen();
    }

    private void HideInterstitialWaitingScreen()
    {
        if (!isInterstitialWaitingScreen)
            return;

        // Stopping the sequence means its own last step will not run, so everything it put up is
        // taken down here.
        isInterstitialWaitingScreen = false;
        StopSequence(nameof(InterstitialWaitingScreen));
        blockInputForInterstitial?.SetActive(false);
        HideWaitingScreen();
    }
}
