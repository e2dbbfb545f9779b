/*
 * Keeps the ads of one kind from hand-out to their last report, under the identifier that the
 * presenter knows them by. GetAdForPlacement creates and registers an ad; reports reach Handle
 * from a proxy or through the static entry points, which work only between Initialize and
 * Deinitialize. Handle passes an outcome or a click to the ad, while derived classes decide what a
 * hidden report does.
 */
namespace Tavrel.CrossPromo;

/// <summary>Hands out ads for a presenter to show, and takes its reports to the ad they name.</summary>
public abstract class WebViewAdController<TAd> : AdUnitControllerBase where TAd : WebViewAd
{
    /// <summary>The running controller of this kind of ad.</summary>
    private static WebViewAdController<TAd>? controller;

    /// <summary>The ads that were handed out and that the presenter has not finished with.</summary>
    private protected Dictionary<string, TAd> ActiveAds { get; } = [];

    /// <summary>
    /// Static state is separate for each TAd, so a call on the rewarded type cannot reach the
    /// interstitial controller.
    /// </summary>
    public static void HandleAdEvent(string adId, string eventId, string data)
    {
        if (controller is null)
            Log.ErrorFormat("[CP] {0} event received, but the controller is not set!", typeof(TAd).Name);
        else
            controller.Handle(adId, eventId, data);
    }

    public static void OnAndroidAdEventReceived(string adId, string eventId, string data) => HandleAdEvent(adId, eventId, data);

    public override void Initialize() => controller = this;

    public override void Deinitialize() => controller = null;

    public sealed override IAd? GetAdForPlacement(string placement)
    {
        if (NextReadyAd(placement, requireHostContent: true) is not { } queued)
            return null;

        var ad = CreateAd(queued, placement);
        // Registered before the caller can show it, so the presenter's first report finds it.
        return ActiveAds[ad.Identifier] = ad;
    }

    internal virtual void Handle(string adId, string eventId, string data)
    {
        if (eventId == AdEvents.Shown)
            Find(adId, "an 'executed'")?.OnExecuted(AdEvents.IsTrue(data));
        else if (eventId == AdEvents.Click)
            Find(adId, "a 'clicked'")?.Click();
        else if (eventId == AdEvents.Hidden)
            OnHidden(adId, AdEvents.IsTrue(data));
        else
            Log.ErrorFormat("[CP] Unrecognized ad event {0} for {1} with id {2} and data: {3}", eventId, WebViewAd.NameOf(SupportedAdUnit),
                adId, data);
    }

    private protected abstract TAd CreateAd(AdData ad, string placement);

    private protected abstract void OnHidden(string adId, bool result);

    /// <summary>
    /// Null for an unknown id, which Handle ignores; an override may also log it.
    /// </summary>
    private protected virtual TAd? Find(string adId, string report) => ActiveAds.GetValueOrDefault(adId);
}
