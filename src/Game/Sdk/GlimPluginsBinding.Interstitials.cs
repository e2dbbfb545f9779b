/*
 * Paces interstitials and passes banner requests to the provider. A finished run sets
 * showInterstitialAd; TryShowInterstitialAd spends it, counts the run, applies the free period and
 * then the run and time rules, and ShowInterstitialAd makes the request. ReadInterstitialValues
 * supplies the limits from remote values. Counter, time and free period are static, so they
 * outlast an instance of this class.
 */
using Quarrow.Glimline;
using Utils;

namespace Vaulters.Sdk;

public sealed partial class GlimPluginsBinding
{
    private const string InterstitialPlacement = "GAME";
    private const float ShortestStartInterval = 0.5f;
    private const float SecondsBeforeWaitingBoard = 1;
    private const float SecondsOnWaitingBoard = 3;

    /// <summary>Set at the end of a run, this lets the next check count that run and perhaps show an interstitial.</summary>
    public static bool showInterstitialAd;

    /// <summary>
    /// Runs counted since the pacing was last restarted; a refused attempt does not set it back.
    /// </summary>
    private static int interstitialShowCounter;

    /// <summary>The real time from which the time rule allows an interstitial.</summary>
    private static float interstitialShowTime;

    /// <summary>
    /// Once false it stays false until the next launch.
    /// </summary>
    private static bool itsFreeOfInterstitials = true;
    private static bool interstitialShownAtLeastOnce;
    private static bool isInterstitialsInited;
    private static bool isInitedInterstitial;

    /// <summary>Runs without an interstitial after each launch.</summary>
    public int END_AD_FREE_GAMES = 1;

    /// <summary>Runs between interstitials.</summary>
    public int END_AD_INTERVAL = 1;

    /// <summary>Seconds between interstitials.</summary>
    public float END_AD_TIME_INTERVAL = 65;

    /// <summary>Seconds without an interstitial after each launch.</summary>
    public float END_AD_START_TIME_INTERVAL;

    /// <summary>Take the remote "AND" or "OR" in any letter case.</summary>
    public bool END_AD_DEPENDENCY = true;

    public bool END_AD_BEFORE_RESULT_PAGE;
    public SceneObject? blockInputForInterstitial;

    private bool interstitialIntervalDependencyAND = true;
    private bool interstitialOnlyBeforeResult;
    /// <summary>
    /// True from the request until the interstitial closes or fails.
    /// </summary>
    private bool wasShowedInterstitial;
    private bool isInterstitialWaitingScreen;

    public bool CanShowInterstitialBeforeResult => interstitialOnlyBeforeResult;

    private bool MayShowAds =>
        !disableAllAds && IsInitialized && GlimSDK.InitializationComplete && !isInReview && DebugController.AllowsAds;

    /// <summary>Spends <see cref="showInterstitialAd"/>, counts the run, and asks for an interstitial if the pacing allows one.</summary>
    public bool TryShowInterstitialAd(bool showWaitingScreen)
    {
        // A refusal here leaves the flag set, so the run is still to be counted by a later call.
        if (disableAllAds || isInReview || !showInterstitialAd)
            return false;

        showInterstitialAd = false;
        interstitialShowCounter++;
        if (itsFreeOfInterstitials)
        {
            // With 1 free run, the first run counts to 1 and stops here. The second counts to 2
            // and ends the free period.
            if (interstitialShowCounter <= END_AD_FREE_GAMES)
                return false;

            itsFreeOfInterstitials = false;
            // Makes the run rule pass at once, however long the interval is. The time rule still
            // has its say.
            ForceInterstitialOnNextShow(resetAlsoTime: false);
        }

        // If either step refuses, the counter keeps its value and the next finished run tries
        // again.
        return CanShowInterstitial() && ShowInterstitialAd(showWaitingScreen);
    }

    public bool TryShowInterstitialAdBeforeResultPage(bool showWaitingScreen)
    {
        if (!interstitialOnlyBeforeResult)
            return false;

        // Counts as the end of a run, so the caller need not set the flag.
        showInterstitialAd = true;
        return TryShowInterstitialAd(showWaitingScreen);
    }

    /// <summary>Asks for the first interstitial to be loaded, for settings in which the provider waits to be asked.</summary>
    public void ManualInitInterstitials()
    {
        if (isInitedInterstitial || !IsInitialized)
            return;

        isInitedInterstitial = true;
        GlimSDK.StartCachingInterstitial();
    }

    /// <summary>A player sees no banner before the first interstitial.</summary>
    public bool ShowBanner()
    {
        if (!MayShowAds || Variants.Current.IsChineseBuild || !interstitialShownAtLeastOnce)
            return false;

        // True tells the caller that the banner was asked for, not that it is on screen.
        GlimSDK.ShowBanner();
        return true;
    }

    public void HideBanner()
    {
        if (GlimSDK.InitializationComplete && IsInitialized)
            GlimSDK.HideBanner();
    }

    private static bool IsInterstitialReady() => GlimSDK.InitializationComplete && GlimSDK.IsInterstitialReady(InterstitialPlacement);

    private void ReadInterstitialValues()
    {
        END_AD_FREE_GAMES = RemoteValueController.GetParameter("_GAME_END_AD_FREE_GAMES", END_AD_FREE_GAMES);
        END_AD_INTERVAL = RemoteValueController.GetParameter("_GAME_END_AD_INTERVAL", END_AD_INTERVAL);
        END_AD_TIME_INTERVAL = RemoteValueController.GetParameter("_GAME_END_AD_TIME_INTERVAL", END_AD_TIME_INTERVAL);
        // Any value other than "AND" selects the OR rule.
        interstitialIntervalDependencyAND =
            RemoteValueController.GetParameter("_GAME_INTERSTITIAL_INTERVAL_DEPENDENCY", "AND", toUpper: END_AD_DEPENDENCY) == "AND";
        interstitialOnlyBeforeResult = RemoteValueController.GetParameter("_GAME_INTERSTITIAL_BEFORE_RESULT", END_AD_BEFORE_RESULT_PAGE);
        // A remote value of 0 or less ends the free period early, and no later value can bring it
        // back.
        itsFreeOfInterstitials &= END_AD_FREE_GAMES > 0;
        // Values above may be read again at any time, but the start delay is applied once, or each
        // new read would push the first interstitial further away.
        if (isInterstitialsInited)
            return;

        isInterstitialsInited = true;
        END_AD_START_TIME_INTERVAL = RemoteValueController.GetParameter("_GAME_END_AD_START_TIME_INTERVAL", END_AD_START_TIME_INTERVAL);
        // A delay under half a second leaves the counter and the time untouched. One of 30 allows
        // the time rule to pass 30 seconds from now.
        if (END_AD_START_TIME_INTERVAL >= ShortestStartInterval)
            (interstitialShowCounter, interstitialShowTime) = (0, Time.Real + END_AD_START_TIME_INTERVAL);
    }

    private bool CanShowInterstitial()
    {
        var enoughRuns = interstitialShowCounter >= END_AD_INTERVAL;
        var enoughTime = Time.Real >= interstitialShowTime;
        // With an interval of 1 run and 65 seconds, a run that ends 20 seconds after the last
        // interstitial is refused under AND and allowed under OR.
        return interstitialIntervalDependencyAND ? enoughRuns && enoughTime : enoughRuns || enoughTime;
    }

    private bool ShowInterstitialAd(bool showWaitingScreen)
    {
        if (!MayShowAds || !IsInterstitialReady())
            return false;

        // Clears a waiting screen left from an earlier request, as a new one will not start while
        // the old one is up.
        HideInterstitialWaitingScreen();
        if (showWaitingScreen)
            ShowInterstitialWaitingScreen();
        // Set before the provider is called, because the result handlers ignore anything that
        // arrives while it is false.
        wasShowedInterstitial = true;
        ResetInterstitial();
        GlimSDK.ShowInterstitial(InterstitialPlacement);
        return true;
    }

    private void ResetInterstitial(bool counter = true, bool time = true)
    {
        if (counter)
            interstitialShowCounter = 0;
        if (time)
            interstitialShowTime = Time.Real + END_AD_TIME_INTERVAL;
    }

    private void ForceInterstitialOnNextShow(bool resetAlsoTime)
    {
        // One more than the interval, so the run rule passes whatever the interval is.
        interstitialShowCounter = END_AD_INTERVAL + 1;
        if (resetAlsoTime)
            interstitialShowTime = 0;
    }
}
