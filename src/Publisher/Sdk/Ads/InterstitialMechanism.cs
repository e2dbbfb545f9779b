/*
 * Serves each interstitial request from one of two sources, the ad held in cpInterstitial or the
 * provider, and lets turns.Show pick between the two attempts. Whichever source shows, its
 * callbacks end in OnDisplayed, OnClicked, OnClosed and OnFailed, which raise the public events.
 * Cross-promotion callbacks carry no placement, so lastPlacement supplies it, and they also hide
 * the banner and clean up the held ad first.
 */
using Tavrel.CrossPromo;

namespace Quarrow.Glimline;

/// <summary>Shows an interstitial from the provider or from cross-promotion, and reports either through the same four events.</summary>
public sealed class InterstitialMechanism : Component
{
    private readonly CrossPromoTurns turns = new("RavioInterstitialInterval", AdUnit.Interstitial);
    private readonly HeldCrossPromo<IAd> cpInterstitial;
    private IAdsProvider? adsProvider;
    private string lastPlacement = "";
    private bool showBannerAgain;

    public event Action? InterstitialCloseEvent;
    public event Action<string>? InterstitialDisplayEvent;
    public event Action? InterstitialClickEvent;
    public event Action? InterstitialFailEvent;

    public InterstitialMechanism() => cpInterstitial = new(turns, OnClicked, OnCpShown, OnCpHidden, OnCpFailed);

    /// <summary>The first provider stays.</summary>
    public IAdsProvider? AdsProvider
    {
        set
        {
            // Handlers are attached once, for the first provider; attaching them again would raise
            // each event twice for one ad.
            if (adsProvider is not null || value is null)
                return;

            adsProvider = value;
            value.EndOfAdEvent += OnClosed;
            value.InterstitialClickedEvent += OnClicked;
            value.InterstitialDisplayEvent += OnDisplayed;
            value.AdFailEvent += OnFailed;
        }
    }

    public void Initialize()
    {
        GetConfiguration();
        // Runs the reading again after every successful fetch, since the interval read at start
        // may be older than the fetched one.
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += GetConfiguration;
    }

    public void StartCachingInterstitial() => adsProvider?.StartCachingInterstitial();

    public bool IsInterstitialReady(string placement) => adsProvider?.IsInterstitialReady(placement) == true || IsCpInterstitalReady();

    public bool IsCpInterstitalReady() => cpInterstitial.Load() is not null;

    public void ShowInterstitial(string placement)
    {
        // Must be stored before turns.Show, because TryShowFromProvider and OnCpShown read it from
        // the field.
        lastPlacement = placement;
        if (!turns.Show(cpInterstitial.TryShow, TryShowFromProvider))
            this.AtEndOfFrame(OnFailed);
    }

    private void GetConfiguration()
    {
        if (turns.ReadInterval())
            cpInterstitial.Load();
    }

    private bool TryShowFromProvider()
    {
        // Comparing with true also covers a missing provider, whose answer is null.
        if (adsProvider?.IsInterstitialReady(lastPlacement) != true)
            return false;

        adsProvider.ShowAdWithLocation(lastPlacement);
        return true;
    }

    private void OnCpShown()
    {
        if (BannerMechanism.BannerOnScreen)
        {
            // The flag is set only when a banner was really up, so closing the ad never brings up
            // a banner that was not there.
            GlimSDK.HideBanner();
            showBannerAgain = true;
        }

        OnDisplayed(lastPlacement);
    }

    private void OnCpHidden() => FinishCpInterstitial(OnClosed);

    private void OnCpFailed() => FinishCpInterstitial(OnFailed);

    private void FinishCpInterstitial(Action report) => this.AtEndOfFrame(() =>
    {
        // The old ad goes before the report, so a listener that asks for another interstitial at
        // once does not have it destroyed here.
        cpInterstitial.Destroy();
        report();
    });

    private void OnClosed()
    {
        if (showBannerAgain)
        {
            GlimSDK.ShowBanner();
            // Cleared so that the close of a later ad does not show the banner again.
            showBannerAgain = false;
        }

        InterstitialCloseEvent?.Invoke();
    }

    private void OnDisplayed(string placement) => InterstitialDisplayEvent?.Invoke(placement);

    private void OnClicked() => InterstitialClickEvent?.Invoke();

    private void OnFailed() => InterstitialFailEvent?.Invoke();
}
