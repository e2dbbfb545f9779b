namespace Vaulters.Content.Vehicles;

/// <summary>What the engine and boost upgrades do to a run.</summary>
public static class UpgradeTuning
{
    /// <summary>The share of their speed that vehicles and thrown drivers lose to the air each second.</summary>
    public const float AirDrag = 0.02f;

    public static void Apply(CarParameterManager upgrades)
    {
        Set(upgrades.minParameters, torque: 400, push: 0.2f, jump: 0.25f, boost: 6.5f, seconds: 1.5f);
        Set(upgrades.maxParameters, torque: 2200, push: 4, jump: 1, boost: 21, seconds: 4.2f);
        Set(upgrades.max200Parameters, torque: 2600, push: 6, jump: 1.1f, boost: 23, seconds: 4.8f);

        // Distance grows faster than speed, so the early levels are given more each, and every purchase adds about as many metres.
        upgrades.useFakeParametersFrom0To100Curve = true;
        upgrades.fakeParametersFrom0To100Curve = Curve.Straight((0, 0), (0.1f, 0.17f), (0.3f, 0.43f), (0.6f, 0.73f), (1, 1));
        upgrades.timeScaleCurve = Curve.Straight((0, 1.15f), (100, 1.35f));
    }

    private static void Set(CarParameterManager.CarParameters set, float torque, float push, float jump, float boost, float seconds)
    {
        (set.torque, set.accelerationBoost, set.jumpBoost) = (torque, push, jump);
        (set.frictionSlip, set.frictionValue, set.flyingBoost, set.flyingBoostTime) = (0.4f, 1.2f, boost, seconds);
    }
}
