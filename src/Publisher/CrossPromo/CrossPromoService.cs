namespace Tavrel.CrossPromo;

/// <summary>Hands out the maker's own promotional ads.</summary>
public abstract class CrossPromoService : CoreService
{
    /// <summary>A ready ad of the unit's default placement, or null.</summary>
    public abstract IAd? GetAd(AdUnit adUnit);
}
