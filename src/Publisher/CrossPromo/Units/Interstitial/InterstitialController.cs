/*
 * Supplies interstitials to the full-screen controller and ties it to the presenter's messages
 * through a named proxy object, which Initialize attaches last and Deinitialize cuts off before
 * removing it.
 */
using Tavrel.Native;

namespace Tavrel.CrossPromo;

/// <summary>The interstitial unit.</summary>
public sealed class InterstitialController : FullscreenAdController<Interstitial>
{
    public const string ProxyObjectName = "core_CrossPromo_Interstitials";

    private InterstitialCommunication? platformProxy;

    public override AdUnit SupportedAdUnit => AdUnit.Interstitial;

    public override void Initialize()
    {
        base.Initialize();
        platformProxy = NativeProxyUtility.GetOrAddNativeProxy<InterstitialCommunication>(ProxyObjectName);
        platformProxy.Initialize(this);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        // The field is null when Initialize has not run, or after an earlier Deinitialize; the
        // call is then skipped.
        platformProxy?.Deinitialize();
        platformProxy = null;
        NativeProxyUtility.RemoveNativeProxy<InterstitialCommunication>(ProxyObjectName);
    }

    private protected override Interstitial CreateAd(AdData ad, string placement) => new(ad, placement);
}
