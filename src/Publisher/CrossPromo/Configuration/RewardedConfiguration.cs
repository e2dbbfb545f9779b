namespace Tavrel.CrossPromo;

/// <summary>The rewarded ad's settings.</summary>
public sealed class RewardedConfiguration : AdUnitConfiguration;
