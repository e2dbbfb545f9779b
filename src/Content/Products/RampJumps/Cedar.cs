using Vaulters.Content.Levels;
using Vaulters.Content.Vehicles;
using static Vaulters.Content.Vehicles.Garage;

namespace Vaulters.Content.Products;

/// <summary>Motorbikes off the ramp: air time pays, and the rider goes on over the bars when the bike comes down.</summary>
public static class Cedar
{
    public static RampJump Product { get; } =
        new(MultiProjectTypeEnum.Cedar, Places(), Vehicles, SiblingTuning.Evenly, SiblingStunts.Flight);

    private static Level[] Places() =>
    [
        new Farm { Dressing = SiblingDressings.Noon },
        new Canyon { Dressing = SiblingDressings.Noon },
        new Harbour { Dressing = SiblingDressings.Noon },
        new City { Dressing = SiblingDressings.Noon },
        new Snow { Dressing = SiblingDressings.Noon },
    ];

    /// <summary>The bikes of the riders' games, in the order that they unlock.</summary>
    public static GarageRow[] Vehicles() =>
    [
        Bike(Motorbikes.Scrambler, speed: 1, weight: 1000),
        Bike(Motorbikes.Scooter, speed: 1.03f, weight: 900),
        Bike(Motorbikes.Racer, speed: 1.06f, weight: 1000),
        Bike(Motorbikes.Chopper, speed: 1.05f, weight: 1150),
        Bike(Motorbikes.Stunter, speed: 1.08f, weight: 1000, rare: true),
    ];

    private static GarageRow Bike(BikeDesign design, float speed, float weight, bool rare = false)
    {
        var row = Row(design.Name, speed, weight);
        return new(rare ? row.Rare(boostFactor: 1.1f) : row, () => Motorbike.Build(design));
    }
}
