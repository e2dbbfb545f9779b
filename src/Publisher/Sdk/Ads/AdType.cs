namespace Quarrow.Glimline;

/// <summary>The kinds of ad. The names go into analytics as they are.</summary>
public enum AdType
{
    interstitial,
    rewarded,
    banner,
}
