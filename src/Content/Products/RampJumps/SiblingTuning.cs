using Vaulters.Content.Vehicles;
using static Vaulters.Economy.CarParameterManager;

namespace Vaulters.Content.Products;

/// <summary>
/// What the engine and boost upgrades do in the siblings of the jetpack game. Without a driver to fly on, the vehicle's own flight
/// is all the distance there is, so each tier of boost must carry it farther than in the jetpack game.
/// </summary>
internal static class SiblingTuning
{
    /// <summary>
    /// A boost that lasts, and grows evenly with its tiers, so that a purchase late in the game still carries the vehicle about
    /// as far as one early on.
    /// </summary>
    public static void Evenly(CarParameterManager upgrades) => Evenly(upgrades, firstBoost: 7);

    /// <summary>As <see cref="Evenly(CarParameterManager)"/>, for a game whose first target stands farther off.</summary>
    public static void LongCourses(CarParameterManager upgrades) => Evenly(upgrades, firstBoost: 11);

    /// <summary>As <see cref="Evenly(CarParameterManager)"/>, for machines that need more of a push to leave the first ramp.</summary>
    public static void Heavy(CarParameterManager upgrades) => Evenly(upgrades, firstBoost: 9);

    private static void Evenly(CarParameterManager upgrades, float firstBoost)
    {
        UpgradeTuning.Apply(upgrades);
        Boost(upgrades.minParameters, force: firstBoost, seconds: 1.4f);
        Boost(upgrades.maxParameters, force: 50, seconds: 7);
        Boost(upgrades.max200Parameters, force: 54, seconds: 7.4f);
        upgrades.fakeParametersFrom0To100Curve = Curve.Straight((0, 0), (0.1f, 0.12f), (0.5f, 0.6f), (1, 1));
    }

    private static void Boost(CarParameters set, float force, float seconds) =>
        (set.flyingBoost, set.flyingBoostTime) = (force, seconds);
}
