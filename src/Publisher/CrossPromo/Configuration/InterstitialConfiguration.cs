namespace Tavrel.CrossPromo;

/// <summary>The interstitial's settings.</summary>
public sealed class InterstitialConfiguration : AdUnitConfiguration;
