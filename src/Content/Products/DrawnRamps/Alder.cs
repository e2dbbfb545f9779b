using Vaulters.Content.Vehicles;
using static Vaulters.Content.Vehicles.Garage;

namespace Vaulters.Content.Products;

/// <summary>
/// The drawn ramp: before each run the player draws the ramp down from a high pad, and a car with nobody aboard drives it, jumps
/// and must reach the target or the shredder at the end of the course.
/// </summary>
public static class Alder
{
    public static IReadOnlyList<DrawnRampLevel> Levels { get; } =
        [new Hayfield(), new Lagoon(), new Gorge(), new Wharf(), new Glacier()];

    public static void Register()
    {
        Stage.Register(GameManager.MainScene, AlderMainScene.Build);
        ProductCatalogue.RegisterVersion();
        Garage.Register(Vehicles);
        foreach (var level in Levels)
            Stage.Register(level.Name, level.Build);
    }

    /// <summary>Cars with nobody aboard, in unlock order; a car's place is its id in the save.</summary>
    public static GarageRow[] Vehicles() =>
    [
        new(Row(nameof(Roadster), speed: 1, weight: 1000), Unmanned.Model(Roadster.Build)),
        new(Row(nameof(Pickup), speed: 1.04f, weight: 1500), Unmanned.Model(Pickup.Build)),
        new(Row(nameof(Dodgem), speed: 1.06f, weight: 500), Unmanned.Model(Dodgem.Build)),
        new(Row(nameof(Camper), speed: 1.07f, weight: 1200).Wide(), Unmanned.Model(Camper.Build)),
        new(Row(nameof(Steamroller), speed: 1.05f, weight: 3000).Rare(moreCoins: true), Unmanned.Model(Steamroller.Build)),
    ];
}
