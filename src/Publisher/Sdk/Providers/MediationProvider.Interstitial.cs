/*
 * Takes an interstitial through loading, showing and ending. Queries and show calls start a load
 * when nothing is ready, and the derived provider reports progress through the protected On
 * methods. Two flags keep this in order: whileCachingInterstitial allows one load at a time, and
 * IsAdShowed allows one show at a time. Each ended show starts the next load.
 */
namespace Quarrow.Glimline;

public abstract partial class MediationProvider
{
    private bool whileCachingInterstitial;
    /// <summary>
    /// Kept from the show call because OnInterstitialDisplayed receives no placement, yet its event
    /// must carry one.
    /// </summary>
    private string lastInterstitialPlacement = "";

    public event Action? AdFailEvent;
    public event Action? EndOfAdEvent;
    public event Action? InterstitialCachedSuccessfulEvent;
    public event Action? InterstitialCachedFailEvent;
    public event Action<string>? InterstitialDisplayEvent;
    public event Action? InterstitialClickedEvent;
    public event Action? GetInterstitialRequestEvent;

    /// <summary>Whether an interstitial has been started and has not ended.</summary>
    public bool IsAdShowed { get; private set; }

    /// <summary>Until this is true, queries answer no and requests are ignored.</summary>
    protected virtual bool HasStarted => true;

    protected abstract bool HasInterstitial { get; }

    public void StartCachingInterstitial()
    {
        if (HasStarted && !HasInterstitial)
            LoadInterstitial();
    }

    /// <summary>
    /// A "no" also starts a load unless one is running or an ad is already there, so repeated
    /// queries serve as retries after a failed load.
    /// </summary>
    public bool IsInterstitialReady(string placement)
    {
        if (CanShowInterstitial(placement))
            return true;

        StartCachingInterstitial();
        return false;
    }

    public void ShowAdWithLocation(string placement)
    {
        if (IsAdShowed)
            return;

        if (CanShowInterstitial(placement))
        {
            // Set before presenting, since EndInterstitial drops a result that arrives while the
            // flag is false.
            IsAdShowed = true;
            lastInterstitialPlacement = placement;
            PresentInterstitial(placement);
        }
        else
        {
            // The ad is not shown when this load ends; the caller has to ask again.
            LoadInterstitial();
        }
    }

    protected virtual bool CanShowInterstitial(string placement) => HasStarted && HasInterstitial;

    protected abstract void RequestInterstitial();

    protected abstract void PresentInterstitial(string placement);

    protected void LoadInterstitial()
    {
        if (!HasStarted || whileCachingInterstitial)
            return;

        GetInterstitialRequestEvent?.Invoke();
        whileCachingInterstitial = true;
        RequestInterstitial();
    }

    protected void OnInterstitialCached()
    {
        whileCachingInterstitial = false;
        InterstitialCachedSuccessfulEvent?.Invoke();
    }

    protected void OnInterstitialCacheFailed()
    {
        whileCachingInterstitial = false;
        InterstitialCachedFailEvent?.Invoke();
    }

    protected void OnInterstitialDisplayed() => InterstitialDisplayEvent?.Invoke(lastInterstitialPlacement);

    protected void OnInterstitialClicked() => InterstitialClickedEvent?.Invoke();

    protected void OnInterstitialClosed() => EndInterstitial(EndOfAdEvent);

    protected void OnInterstitialShowFailed() => EndInterstitial(AdFailEvent);

    /// <summary>
    /// Closing and failing to show both end here. Whichever comes first clears the flag and a
    /// second report is dropped, so one show gives one result. The flag falls before the event, so
    /// handlers already see the ad as over.
    /// </summary>
    private void EndInterstitial(Action? result)
    {
        if (!IsAdShowed)
            return;

        IsAdShowed = false;
        result?.Invoke();
        LoadInterstitial();
    }
}
