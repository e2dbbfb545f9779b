using static Vaulters.Economy.PointsManager;

namespace Vaulters.Content.Products;

/// <summary>What stunts pay and what upgrades cost. A plain run should buy about two upgrades, at any point of the game.</summary>
internal static class EconomyTuning
{
    private const int PriceStep = 5;

    /// <summary>What the jetpack game pays for. Rolls are listed also because flips are measured only while rolls are scored.</summary>
    public static readonly (PointsType Kind, float Coins)[] Stunts =
    [
        (PointsType.barrelRolls, 60),
        (PointsType.frontFlips, 50),
        (PointsType.backFlips, 50),
        (PointsType.hit, 15),
        (PointsType.jumpSpeed, 0.5f), // for each mile an hour
        (PointsType.landingDistance, 0.5f), // for each metre
        (PointsType.totalDistance, 1),
    ];

    private static readonly Curve Prices =
        Curve.Straight([.. Enumerable.Range(0, CarParameterManager.MaxUpgradesLevels + 1).Select(level => ((float)level, Price(level)))]);

    /// <param name="stunts">What a run pays for, and how many coins each unit is worth.</param>
    public static void Apply(CarParameterManager upgrades, PointsManager points, IEnumerable<(PointsType Kind, float Coins)> stunts)
    {
        upgrades.priceCurve = Prices;

        // The bonus on top of a run's coins, at levels 0, 100 and 200. Offline earnings are capped by it too, so it starts well above 0.
        upgrades.minParameters.coinsMultiplier = 0.25f;
        upgrades.maxParameters.coinsMultiplier = 5.25f;
        upgrades.max200Parameters.coinsMultiplier = 10.25f;

        foreach (var (kind, coins) in stunts)
        {
            (points.enabledPointsType[(int)kind], points.pointsToCoinsFactor[(int)kind]) = (true, coins);
            points.useAirTimeInsteadDrift &= kind != PointsType.drift;
        }
    }

    /// <summary>Each new tier of an upgrade pays back 500 coins times its number, which the linear term allows for.</summary>
    private static float Price(int level) => MathF.Round((100 + 58 * level + 0.25f * level * level) / PriceStep) * PriceStep;
}
