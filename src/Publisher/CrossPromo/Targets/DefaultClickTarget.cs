namespace Tavrel.CrossPromo;

/// <summary>The last resort: opens the click address as it is.</summary>
public sealed class DefaultClickTarget : IClickTarget
{
    public int Priority => -1000;

    public Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo) => Task.FromResult(PromoWeb.TryOpen(adInfo.clickTrackingUrl));
}
