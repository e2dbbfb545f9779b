using Vaulters.Content.Heroes;

namespace Vaulters.Content.Products;

/// <summary>What the three flying heroes' games share: the heroes, their upgrades, what a flight pays, and their words.</summary>
internal static class FlyingHeroes
{
    /// <param name="firstPerson">The player looks through the hero's eyes once he is under way.</param>
    public static RampJump Product(MultiProjectTypeEnum variant, IReadOnlyList<Level> places, bool firstPerson = false) =>
        new(variant, places, () => HeroGarage.All(firstPerson), FlyerTuning.Apply, SiblingStunts.Flight)
        {
            Wording = FlyerWording.Keys,
        };
}
