namespace Vaulters.Content.Vehicles;

/// <summary>What the engine and boost upgrades do to a run.</summary>
public static class UpgradeTuning
{
    /// <summary>The share of their speed that vehicles and thrown drivers lose to the air each second.</summary>
    public const float AirDrag = 0.02f;

    public static void Apply(CarParameterManager upgrades)
    {
        Set(upgrades.minParameters, torque: 700, push: 0.5f, jump: 0.35f, boost: 7, seconds: 1.4f);
        Set(upgrades.maxParameters, torque: 2400, push: 5, jump: 1.1f, boost: 20, seconds: 4);
        Set(upgrades.max200Parameters, torque: 2800, push: 6, jump: 1.1f, boost: 22, seconds: 4.5f);
        upgrades.timeScaleCurve = Curve.Straight((0, 1.15f), (100, 1.35f));
    }

    private static void Set(CarParameterManager.CarParameters set, float torque, float push, float jump, float boost, float seconds)
    {
        (set.torque, set.accelerationBoost, set.jumpBoost) = (torque, push, jump);
        (set.frictionSlip, set.frictionValue, set.flyingBoost, set.flyingBoostTime) = (0.4f, 1.2f, boost, seconds);
    }
}
