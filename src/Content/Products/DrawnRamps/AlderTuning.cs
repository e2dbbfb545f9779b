using Vaulters.Content.Vehicles;

namespace Vaulters.Content.Products;

/// <summary>
/// What the engine and boost upgrades do on a drawn ramp. The fall from the pad gives most of the speed, so the engine adds less than
/// in the ramp jump, and the boost, which is all that pushes in the air, carries the car over the farther targets.
/// </summary>
internal static class AlderTuning
{
    public static void Apply(CarParameterManager upgrades)
    {
        UpgradeTuning.Apply(upgrades);
        Set(upgrades.minParameters, torque: 600, boost: 6, seconds: 1);
        Set(upgrades.maxParameters, torque: 1500, boost: 22, seconds: 4);
        Set(upgrades.max200Parameters, torque: 1700, boost: 24, seconds: 4.4f);
    }

    private static void Set(CarParameterManager.CarParameters set, float torque, float boost, float seconds) =>
        (set.torque, set.flyingBoost, set.flyingBoostTime) = (torque, boost, seconds);
}
