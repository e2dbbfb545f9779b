using static Vaulters.Economy.PointsManager;

namespace Vaulters.Content.Products;

/// <summary>What the stunts of the ramp-jump siblings pay, on top of what the jetpack game pays.</summary>
internal static class SiblingStunts
{
    /// <summary>The driverless cars: a slide after the landing, for each unit of its counter (four a second).</summary>
    public static readonly (PointsType Kind, float Coins)[] Wreck = [.. EconomyTuning.Stunts, (PointsType.drift, 5)];

    /// <summary>The riders and the heavy vehicles: each unit of the counter in the air (four a second).</summary>
    public static readonly (PointsType Kind, float Coins)[] Flight = [.. EconomyTuning.Stunts, (PointsType.airTime, 5)];
}
