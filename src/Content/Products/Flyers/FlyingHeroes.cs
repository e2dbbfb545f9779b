using Vaulters.Content.Heroes;
using static Vaulters.Economy.PointsManager;

namespace Vaulters.Content.Products;

/// <summary>What the three flying heroes' games share: the heroes, their upgrades, what a flight pays, and their words.</summary>
internal static class FlyingHeroes
{
    /// <summary>
    /// The riders' air time and the rest, but neither the speed at take-off nor the landing distance: the hero leaps from a standing
    /// start while his disc stays on the deck, so the take-off would always read 0, and he never lands, so the disc's next touch of
    /// the deck would read as a landing a few metres out.
    /// </summary>
    public static readonly (PointsType Kind, float Coins)[] Stunts =
        [.. SiblingStunts.Flight.Where(stunt => stunt.Kind is not (PointsType.jumpSpeed or PointsType.landingDistance))];

    /// <param name="firstPerson">The player looks through the hero's eyes once he is under way.</param>
    public static RampJump Product(MultiProjectTypeEnum variant, IReadOnlyList<Level> places, bool firstPerson = false) =>
        new(variant, places, () => HeroGarage.All(firstPerson), FlyerTuning.Apply, Stunts)
        {
            Wording = FlyerWording.Keys,
        };
}
