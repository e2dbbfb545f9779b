namespace Tavrel.CrossPromo;

/// <summary>One way of reporting that an ad was seen.</summary>
public interface IImpressionTarget : IAdEventTarget
{
    /// <returns>False to leave the impression to the next target.</returns>
    Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo);
}
