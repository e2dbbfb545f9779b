namespace Vaulters.Content.Vehicles;

/// <summary>What the engine and boost upgrades do to a run.</summary>
public static class UpgradeTuning
{
    /// <summary>The share of their speed that vehicles and thrown drivers lose to the air each second.</summary>
    public const float AirDrag = 0.02f;

    public static void Apply(CarParameterManager upgrades)
    {
        // Push and jump act whatever the player does, so they stay small:
        // off the throttle, the best engine must still hit the nearest target.
        Set(upgrades.minParameters, torque: 340, push: 0.25f, jump: 0.22f, boost: 7, seconds: 1.4f);
        Set(upgrades.maxParameters, torque: 1700, push: 2, jump: 0.8f, boost: 26, seconds: 5.4f);
        Set(upgrades.max200Parameters, torque: 1900, push: 2.4f, jump: 0.85f, boost: 29, seconds: 5.8f);

        // Distance grows faster than speed, so the early levels are given more each, and every purchase adds about as many metres.
        upgrades.useFakeParametersFrom0To100Curve = true;
        upgrades.fakeParametersFrom0To100Curve = Curve.Straight((0, 0), (0.04f, 0.088f), (0.23f, 0.365f), (0.5f, 0.66f), (1, 1));
        upgrades.timeScaleCurve = Curve.Straight((0, 1.15f), (100, 1.25f));
    }

    private static void Set(CarParameterManager.CarParameters set, float torque, float push, float jump, float boost, float seconds)
    {
        (set.torque, set.accelerationBoost, set.jumpBoost) = (torque, push, jump);
        (set.frictionSlip, set.frictionValue, set.flyingBoost, set.flyingBoostTime) = (0.4f, 1.2f, boost, seconds);
    }
}
