using Vaulters.Content.Levels;
using Vaulters.Content.Vehicles;
using static Vaulters.Content.Vehicles.Garage;

namespace Vaulters.Content.Products;

/// <summary>
/// Cars let loose off the ramp, free to tumble in every direction and to turn about their middles, seen through a wide lens, over
/// courses by the sea.
/// </summary>
public static class Nutmeg
{
    public static RampJump Product { get; } =
        new(MultiProjectTypeEnum.Nutmeg, Places(), Vehicles, SiblingTuning.LongCourses, EconomyTuning.Stunts);

    /// <summary>
    /// The sea lies under the flight of the first and the third, where a short landing is a splash; the third's duck floats in a
    /// pool, into which a winner tumbles on and sinks.
    /// </summary>
    private static Level[] Places() =>
    [
        new Beach { Dressing = SiblingDressings.Afternoon },
        new Canyon { Dressing = SiblingDressings.Afternoon },
        new Harbour { Dressing = SiblingDressings.AfternoonAtThePool },
        new City { Dressing = SiblingDressings.AfternoonRoadworks },
        new Snow { Dressing = SiblingDressings.Afternoon },
    ];

    private static GarageRow[] Vehicles() =>
    [
        new(Row(nameof(Roadster), speed: 1, weight: 1000), Unmanned.Model(Roadster.Build, Roadster.Cover)),
        new(Row(nameof(Dodgem), speed: 1.03f, weight: 500), Unmanned.Model(Dodgem.Build, Dodgem.Cover)),
        new(Row(nameof(Camper), speed: 1.05f, weight: 1200).Wide(), Unmanned.Model(Camper.Build)),
        new(Row(nameof(Pickup), speed: 1.06f, weight: 1500), Unmanned.Model(Pickup.Build)),
        new(Row(nameof(Rocket), speed: 1.1f, weight: 900).Rare(boostFactor: 1.1f), Unmanned.Model(Rocket.Build, Rocket.Cover)),
    ];
}
