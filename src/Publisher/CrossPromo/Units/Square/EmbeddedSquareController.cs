namespace Tavrel.CrossPromo;

/// <summary>The square unit. Its videos need no host page.</summary>
public sealed class EmbeddedSquareController : AdUnitControllerBase
{
    public override AdUnit SupportedAdUnit => AdUnit.EmbeddedSquare;

    public override IAd? GetAdForPlacement(string placement) =>
        NextReadyAd(placement, requireHostContent: false) is { } ad ? new EmbeddedSquare(ad, placement) : null;
}
