/*
 * Creates banners and takes the presenter's reports to them by id. The reports come through a
 * BannerCommunication, which Initialize attaches and Deinitialize cuts off and removes. A banner
 * enters ActiveAds when it is handed out and leaves on its unloaded report, not when it is hidden.
 */
using Tavrel.Native;

namespace Tavrel.CrossPromo;

/// <summary>The banner unit. A banner is kept until the presenter reports it unloaded.</summary>
public sealed class BannerController : WebViewAdController<Banner>
{
    public const string ProxyObjectName = "core_CrossPromo_banners";

    private BannerCommunication? bannerCommunication;

    /// <summary>Zero stands for the phone size.</summary>
    public static Vector2 SupportedBannerSize { private get; set; }

    public override AdUnit SupportedAdUnit => AdUnit.Banner;

    public static Vector2 GetSupportedBannerSize() => SupportedBannerSize == Vector2.Zero ? new(320, 50) : SupportedBannerSize;

    public override void Initialize()
    {
        base.Initialize();
        bannerCommunication = NativeProxyUtility.GetOrAddNativeProxy<BannerCommunication>(ProxyObjectName);
        bannerCommunication.Initialize(this);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        // Cut off before the removal, so a message that still arrives is logged but no longer
        // handled.
        bannerCommunication?.Deinitialize();
        bannerCommunication = null;
        NativeProxyUtility.RemoveNativeProxy<BannerCommunication>(ProxyObjectName);
    }

    internal override void Handle(string adId, string eventId, string data)
    {
        switch (eventId)
        {
            case AdEvents.Override:
                Log.Warning("[CP] You've shown another banner w/o properly destroying previous banner.");
                // The replaced banner is only marked destroyed; its entry stays until the unloaded
                // report. An id that is not in ActiveAds is passed over.
                ActiveAds.GetValueOrDefault(adId)?.IsDestroyed = true;
                break;
            case AdEvents.Unloaded:
                ActiveAds.Remove(adId);
                break;
            default:
                base.Handle(adId, eventId, data);
                break;
        }
    }

    private protected override Banner CreateAd(AdData ad, string placement) => new(ad, placement);

    private protected override void OnHidden(string adId, bool result) => Log.Info("[CP] Banner hidden.");
}
