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
        upgrades.parameterSpeedCurve = Curve.Straight((0, 1400), (3, 1900), (10, 2600), (40, 3400), (100, 4300));
        upgrades.parameterTorqueCurve = Curve.Straight((0, 260), (10, 420), (100, 900));
        upgrades.parameterFrictionCurve = Curve.Straight((0, 1), (100, 1.6f));
        upgrades.timeScaleCurve = Curve.Straight((0, 1), (10, 1.2f), (100, 1.3f));

        // The bonus on top of a run's coins; offline earnings are capped by it too, so it starts well above 0.
        upgrades.coinBonusCurve = Curve.Straight((0, 0.25f), (100, 5.25f), (199, 10.2f));
    }

    /// <summary>A plain run pays for one or two levels at first, and the climb stays gentle after.</summary>
    private static float Price(int level) => MathF.Round((40 + 30 * level + 0.3f * level * level) / PriceStep) * PriceStep;
}
