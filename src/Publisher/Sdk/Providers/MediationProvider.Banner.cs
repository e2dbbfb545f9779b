/*
 * Runs the banner's life: ShowBanner requests one if none is loaded, the provider answers through
 * OnBannerLoaded or OnBannerFailed, and those callbacks update the flags and raise the events.
 * Derived providers supply the three abstract operations and must report the end of each request,
 * because no new one is made until then.
 */
namespace Quarrow.Glimline;

public abstract partial class MediationProvider
{
    /// <summary>The banner is wanted on screen.</summary>
    private bool bannerShowed;

    /// <summary>
    /// Set from the request until the load succeeds or fails; meanwhile LoadBanner ignores further
    /// calls.
    /// </summary>
    private bool isBannerCaching;
    private bool isBannerCached;
    private bool isBannerVisible;

    public event Action? BannerShowEvent;
    public event Action? BannerHideEvent;
    public event Action? BannerIsNotShownEvent;
    public event Action<string>? ClickOnBannerEvent;

    public bool IsBannerShowed => isBannerVisible && isBannerCached;

    /// <summary>While the banner loads, the last of show and hide decides whether it comes when the load ends.</summary>
    public void ShowBanner()
    {
        if (!HasStarted)
            return;

        bannerShowed = true;
        if (!isBannerCached)
        {
            // Only starts the load; OnBannerLoaded completes the showing.
            LoadBanner();
            return;
        }

        isBannerVisible = true;
        BannerShowEvent?.Invoke();
        SetBannerVisible(true);
    }

    public void HideBanner()
    {
        if (isBannerCached)
            hideBanner();
        else
            bannerShowed = false;
    }

    protected abstract void RequestBanner();

    protected abstract void SetBannerVisible(bool visible);

    protected abstract void DestroyBanner();

    protected void OnBannerLoaded()
    {
        isBannerVisible = true;
        BannerShowEvent?.Invoke();
        isBannerCaching = false;
        isBannerCached = true;
        if (bannerShowed)
            BannerShowEvent?.Invoke();
        else
            hideBanner();
    }

    protected void OnBannerFailed()
    {
        DestroyBanner();
        isBannerCaching = isBannerCached = isBannerVisible = false;
        BannerIsNotShownEvent?.Invoke();
        // Checked after the event, so a handler that calls HideBanner there stops the retry.
        if (bannerShowed)
            this.AtEndOfFrame(LoadBanner);
    }

    protected void OnBannerClicked(string mediation) => ClickOnBannerEvent?.Invoke(mediation);

    private void LoadBanner()
    {
        if (isBannerCaching)
            return;

        isBannerCached = false;
        // Set before the request, so that an answer arriving within the call can clear it; set
        // afterwards, it would block later loads.
        isBannerCaching = true;
        RequestBanner();
    }

    private void hideBanner()
    {
        isBannerVisible = false;
        SetBannerVisible(false);
        this.AtEndOfFrame(() => BannerHideEvent?.Invoke());
    }
}
