namespace Vaulters.Content.SideView;

/// <summary>What the side-view shop's two tracks cost and do to the car.</summary>
internal static class SideTuning
{
    private const int PriceStep = 5;

    public static void Apply(Car2DParameters upgrades)
    {
        upgrades.priceCurve =
            Curve.Straight([.. Enumerable.Range(0, Car2DParameters.MaxUpgradesLevels + 1).Select(level => ((float)level, Price(level)))]);

        // Degrees a second at the wheel. The first levels are given the most, so that the first purchase is felt at once; the last
        // stays below the spin that the physics allows a wheel.
        upgrades.parameterSpeedCurve = Curve.Straight((0, 2000), (2, 2300), (3, 2750), (5, 3100), (10, 3500), (20, 3900), (40, 4150), (100, 4400));
        upgrades.parameterTorqueCurve = Curve.Straight((0, 700), (10, 1000), (100, 1600));
        upgrades.parameterFrictionCurve = Curve.Straight((0, 1), (100, 1.6f));
        upgrades.timeScaleCurve = Curve.Straight((0, 1), (10, 1.05f), (100, 1.15f));

        // The bonus on top of a run's coins; offline earnings are capped by it too, so it starts well above 0.
        upgrades.coinBonusCurve = Curve.Straight((0, 0.25f), (100, 5.25f), (199, 10.2f));
    }

    /// <summary>
    /// A plain run pays for one or two levels at first, and for about one later on: a run's coins grow slowly with the bonus, so
    /// the price climbs no faster, or each place would take longer than the last to buy the engine that clears its pond.
    /// </summary>
    private static float Price(int level) => MathF.Round((150 + 30 * level) / PriceStep) * PriceStep;
}
