namespace Vaulters.Modes;

/// <summary>
/// The vehicle types of the race, each at home on its own kind of ground. Only the numbers are stored and sent, so a name may
/// change; a number may not. -1 stands for no type.
/// </summary>
public enum CarTypeEnum
{
    /// <summary>Asphalt.</summary>
    Roadster = 0,

    /// <summary>Sand dunes.</summary>
    Buggy = 1,

    /// <summary>Open water.</summary>
    Speedboat = 2,

    /// <summary>Mudflats.</summary>
    Hovercraft = 3,

    /// <summary>Deep snow.</summary>
    Snowmobile = 4,

    /// <summary>Boulder fields.</summary>
    MonsterTruck = 5,

    /// <summary>Canyons, flown over.</summary>
    Helicopter = 6,

    /// <summary>Deep sea, under the surface.</summary>
    Submarine = 7,

    /// <summary>Ploughed fields.</summary>
    Tractor = 8,

    /// <summary>Ruins and rubble.</summary>
    Tank = 9,

    /// <summary>Rolling hills.</summary>
    Jeep = 10,

    /// <summary>Narrow trails.</summary>
    Motorbike = 11,

    /// <summary>Landslides.</summary>
    Bulldozer = 12,

    /// <summary>Gravel roads.</summary>
    RallyCar = 13,

    /// <summary>Forest tracks.</summary>
    Quad = 14,

    /// <summary>Shallows, half land and half water.</summary>
    Amphibian = 15,

    /// <summary>Pack ice.</summary>
    Icebreaker = 16,

    /// <summary>Ice chutes.</summary>
    Bobsleigh = 17,

    /// <summary>Reed swamps.</summary>
    Airboat = 18,

    /// <summary>Cliffs with rising air.</summary>
    Glider = 19,

    /// <summary>Warm valleys, high above them.</summary>
    Balloon = 20,

    /// <summary>Old mine rails.</summary>
    RailCart = 21,

    /// <summary>Rock walls, straight through.</summary>
    Drill = 22,

    /// <summary>Cobbled town streets.</summary>
    Kart = 23,

    /// <summary>Surf.</summary>
    JetSki = 24,

    /// <summary>Storm clouds.</summary>
    Airship = 25,

    /// <summary>Crater fields.</summary>
    MoonRover = 26,

    /// <summary>Stairs and steps.</summary>
    Walker = 27,

    /// <summary>Burning forest.</summary>
    FireTruck = 28,

    /// <summary>Salt flats.</summary>
    RocketCar = 29,
}
