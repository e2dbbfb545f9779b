namespace Tavrel.CrossPromo;

/// <summary>The rewarded unit. Its presenter reports to a listener, so it needs no proxy object.</summary>
public sealed class RewardedController : FullscreenAdController<Rewarded>
{
    public override AdUnit SupportedAdUnit => AdUnit.Rewarded;

    private protected override Rewarded CreateAd(AdData ad, string placement) => new(ad, placement);
}
