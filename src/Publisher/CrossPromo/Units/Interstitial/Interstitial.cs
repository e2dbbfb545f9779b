namespace Tavrel.CrossPromo;

/// <summary>A full-screen ad that the player may close at any time.</summary>
public sealed class Interstitial(AdData ad, string placement) : FullscreenAd(AdUnit.Interstitial, ad, placement)
{
    internal override void HideWithResult(bool result)
    {
        RaiseHidden();
        IsDestroyed = true;
    }

    private protected override void Present(string? hostPagePath, string contentJson) =>
        Outside.Get<IWebViewInterstitial>().ShowInterstitial(Identifier, hostPagePath, contentJson);
}
