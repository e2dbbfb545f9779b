/*
 * Describes one ramp jump as data: five places in morning dressing and five vehicles wrapped by
 * Unmanned.Model, which the shared RampJump record registers.
 */
using Vaulters.Content.Levels;
using Vaulters.Content.Vehicles;
using static Vaulters.Content.Vehicles.Garage;

namespace Vaulters.Content.Products;

/// <summary>Cars with nobody aboard, held to their lane, thrown off the ramp into whatever stands at the end.</summary>
public static class Birch
{
    public static RampJump Product { get; } =
        new(MultiProjectTypeEnum.Birch, Places(), Vehicles, SiblingTuning.Evenly, SiblingStunts.Wreck);

    /// <summary>
    /// Runs once, when Product is initialised, and must list at least one place, or Register
    /// throws.
    /// </summary>
    private static Level[] Places() =>
    [
        new Farm { Dressing = SiblingDressings.Morning },
        new Beach { Dressing = SiblingDressings.Morning },
        new Canyon { Dressing = SiblingDressings.Morning },
        new Harbour { Dressing = SiblingDressings.Morning },
        new City { Dressing = SiblingDressings.Morning },
    ];

    /// <summary>
    /// Handed over as a method, so each call makes new rows. A row's position is its id in the
    /// save, so swapping two would give returning players the other vehicle. Speed need not rise:
    /// the Tank comes last at 1.03, after the Camper's 1.07.
    /// </summary>
    private static GarageRow[] Vehicles() =>
    [
        new(Row(nameof(Roadster), speed: 1, weight: 1000), Unmanned.Model(Roadster.Build, Roadster.Cover)),
        new(Row(nameof(Dodgem), speed: 1.04f, weight: 500), Unmanned.Model(Dodgem.Build, Dodgem.Cover)),
        new(Row(nameof(Pickup), speed: 1.06f, weight: 1500), Unmanned.Model(Pickup.Build)),
        new(Row(nameof(Camper), speed: 1.07f, weight: 1200).Wide(), Unmanned.Model(Camper.Build)),
        new(Row(nameof(Tank), speed: 1.03f, weight: 2600).Wide().Rare(moreCoins: true), Unmanned.Model(Tank.Build, Tank.Cover)),
    ];
}
