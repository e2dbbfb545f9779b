namespace Tavrel.CrossPromo;

/// <summary>The banner's settings.</summary>
public sealed class BannerAdUnitConfiguration : AdUnitConfiguration;
