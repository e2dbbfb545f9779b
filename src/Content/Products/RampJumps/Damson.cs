/*
 * Sets up a ramp jump at dusk, pairing the LongCourses tuning with the Wreck stunts that Birch
 * also uses.
 */
using Vaulters.Content.Levels;
using Vaulters.Content.Vehicles;
using static Vaulters.Content.Vehicles.Garage;

namespace Vaulters.Content.Products;

/// <summary>The driverless car game again, on longer courses, with a garage of heavier machines.</summary>
public static class Damson
{
    public static RampJump Product { get; } =
        new(MultiProjectTypeEnum.Damson, Places(), Vehicles, SiblingTuning.LongCourses, SiblingStunts.Wreck);

    /// <summary>
    /// Evaluated before Vehicles is ever called, since Product takes the finished array of places
    /// but only a reference to the garage method.
    /// </summary>
    private static Level[] Places() =>
    [
        new Beach { Dressing = SiblingDressings.Dusk },
        new Canyon { Dressing = SiblingDressings.Dusk },
        new Harbour { Dressing = SiblingDressings.Dusk },
        new City { Dressing = SiblingDressings.Dusk },
        new Snow { Dressing = SiblingDressings.Dusk },
    ];

    /// <summary>
    /// Speeds belong to this garage alone: the Pickup opens it at 1, yet stands third in Birch at
    /// 1.06. Here each unlock is faster than the last, up to 1.1, and a new row belongs at the end
    /// to keep the saved ids.
    /// </summary>
    private static GarageRow[] Vehicles() =>
    [
        new(Row(nameof(Pickup), speed: 1, weight: 1500), Unmanned.Model(Pickup.Build)),
        new(Row(nameof(Camper), speed: 1.03f, weight: 1200).Wide(), Unmanned.Model(Camper.Build)),
        new(Row(nameof(Steamroller), speed: 1.05f, weight: 3000), Unmanned.Model(Steamroller.Build, Steamroller.Cover)),
        new(Row(nameof(Roadster), speed: 1.07f, weight: 1000), Unmanned.Model(Roadster.Build, Roadster.Cover)),
        new(Row(nameof(Rocket), speed: 1.1f, weight: 900).Rare(boostFactor: 1.1f), Unmanned.Model(Rocket.Build, Rocket.Cover)),
    ];
}
