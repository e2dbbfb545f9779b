namespace Tavrel.CrossPromo;

/// <summary>A full-screen ad is done with once it has been closed; reports about it after that are warned of.</summary>
public abstract class FullscreenAdController<TAd> : WebViewAdController<TAd> where TAd : FullscreenAd
{
    private protected sealed override void OnHidden(string adId, bool result)
    {
        Find(adId, "a 'hidden'")?.HideWithResult(result);
        ActiveAds.Remove(adId);
    }

    private protected sealed override TAd? Find(string adId, string report)
    {
        if (!ActiveAds.TryGetValue(adId, out var ad))
            Log.WarningFormat("Received {0} event for {1} which is no longer available.", report, WebViewAd.NameOf(SupportedAdUnit));
        return ad;
    }
}
