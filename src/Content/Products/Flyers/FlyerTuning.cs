using Vaulters.Content.Vehicles;

namespace Vaulters.Content.Products;

/// <summary>
/// What the upgrades do to a flying hero. He is held by four curves over the upgrade levels, not by the vehicles' three sets: speed
/// (the engine track) is his forward push, lift (the boost track) is both his upward push and how slowly he may sink, and the bonus
/// multiplies a run's coins.
/// </summary>
internal static class FlyerTuning
{
    /// <summary>Newtons of forward push while held, from the first level to the hundredth and the two hundredth.</summary>
    private static readonly Curve Speed =
        Curve.Straight((0, 840), (3, 920), (7, 980), (11, 1030), (20, 1120), (50, 1450), (100, 1800), (200, 2100));

    /// <summary>Newtons of lift while held. It is always more than his weight, so his sinking is set by the next curve.</summary>
    private static readonly Curve Lift = Curve.Straight((0, 1500), (100, 2400), (200, 2700));

    /// <summary>The vertical speed above which the lift gives way to the dive, in metres a second: how slowly he may sink.</summary>
    private static readonly Curve Sink =
        Curve.Straight((0, -4.6f), (3, -4.1f), (7, -3.9f), (11, -3.7f), (20, -3.1f), (50, -1.9f), (100, -1.4f), (200, -1));

    public static void Apply(CarParameterManager upgrades)
    {
        UpgradeTuning.Apply(upgrades);
        upgrades.useFakeParametersFrom0To100Curve = false;
        upgrades.timeScaleCurve = Curve.Constant(1);
        upgrades.parameterSpeedAccelerationCurve = Speed;
        upgrades.parameterFlyingForceCurve = Lift;
        upgrades.parameterMaxUpVelocityCurve = Sink;
        upgrades.parameterCoinsMultiplierCurve = Curve.Straight((0, 0.25f), (100, 5.25f), (200, 10.25f));
    }
}
