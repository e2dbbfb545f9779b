/*
 * Defines a ramp jump of four heavy vehicles over five places, with its own Heavy tuning but the
 * Flight stunts of the motorbike games.
 */
using Vaulters.Content.Levels;
using Vaulters.Content.Vehicles;
using static Vaulters.Content.Vehicles.Garage;

namespace Vaulters.Content.Products;

/// <summary>Heavy machines off the ramp. The driver is only their cargo: the camera, the distance and the win go with the machine.</summary>
public static class Juniper
{
    public static RampJump Product { get; } =
        new(MultiProjectTypeEnum.Juniper, Places(), Vehicles, SiblingTuning.Heavy, SiblingStunts.Flight);

    private static Level[] Places() =>
    [
        new Farm { Dressing = SiblingDressings.WorkingDay },
        new Canyon { Dressing = SiblingDressings.WorkingDay },
        new Harbour { Dressing = SiblingDressings.WorkingDay },
        new City { Dressing = SiblingDressings.WorkingDay },
        new Snow { Dressing = SiblingDressings.WorkingDay },
    ];

    /// <summary>
    /// The Build methods go in directly, without the Unmanned.Model wrapper that Birch and Damson
    /// put around the same machines. Speed rises by small steps from 1 to 1.07 in unlock order,
    /// whatever the weight; the order also fixes the saved ids.
    /// </summary>
    private static GarageRow[] Vehicles() =>
    [
        new(Row(nameof(Pickup), speed: 1, weight: 1500), Pickup.Build),
        new(Row(nameof(Steamroller), speed: 1.03f, weight: 3000), Steamroller.Build),
        new(Row(nameof(Camper), speed: 1.05f, weight: 1200).Wide(), Camper.Build),
        new(Row(nameof(Tank), speed: 1.07f, weight: 2600).Wide().Rare(moreCoins: true), Tank.Build),
    ];
}
