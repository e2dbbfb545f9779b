using static Vaulters.Economy.NewCarCounterManager;

namespace Vaulters.Content.Vehicles;

/// <summary>Every vehicle of the game. A vehicle's place in the list is its id in the player's save, so new ones go at the end.</summary>
public static class Garage
{
    // The motor's torque and the downforce on the ramp are the same for all, so real masses stay near the starter car's.
    private const float LightestBody = 900;
    private const float HeaviestBody = 1200;

    /// <summary>Makes a product's vehicles known by name.</summary>
    public static void Register(Func<GarageRow[]> vehicles)
    {
        foreach (var (settings, build) in vehicles())
            Resources.Register(ResourceName(settings), build);

        // The driver and the loads sit inside the vehicle's colliders and leave through them; his limbs overlap at every joint.
        var (car, driver, loads) = (RearWheelDrive.CarLayerValue, RearWheelDrive.Ragdoll0LayerValue, RearWheelDrive.Ragdoll1LayerValue);
        foreach (var (first, second) in new[] { (car, driver), (car, loads), (driver, driver), (driver, loads) })
            PhysicsWorld.IgnoreLayers(first, second);
    }

    /// <summary>A product's garage, with the pictures of its vehicles. Each call makes new records.</summary>
    public static CarSettings[] Catalogue(Func<GarageRow[]> vehicles) => [.. vehicles().Select(vehicle => WithPicture(vehicle.Settings))];

    /// <summary>The vehicles that the driver flies from.</summary>
    public static GarageRow[] Olive() =>
    [
        new(Row(nameof(Roadster), speed: 1, weight: 1000), Roadster.Build),
        new(Row(nameof(Pickup), speed: 1.04f, weight: 1500), Pickup.Build),
        new(Row(nameof(Dodgem), speed: 1.06f, weight: 500), Dodgem.Build),
        new(Row(nameof(Biplane), speed: 1.05f, weight: 800).Wide(), Biplane.Build),
        new(Row(nameof(Skateboard), speed: 1.08f, weight: 200), Skateboard.Build),
        new(Row(nameof(Camper), speed: 1.07f, weight: 1200).Wide(), Camper.Build),
        new(Row(nameof(Bathtub), speed: 0.98f, weight: 700), Bathtub.Build),
        new(Row(nameof(Steamroller), speed: 1.02f, weight: 3000), Steamroller.Build),
        new(Row(nameof(Tank), speed: 1.03f, weight: 2600).Wide().Rare(moreCoins: true), Tank.Build),
        new(Row(nameof(Rocket), speed: 1.1f, weight: 900).Rare(boostFactor: 1.1f), Rocket.Build),
    ];

    public static CarSettings Row(string name, float speed, float weight) => new()
    {
        name = name,
        displayNameKey = $"vehicle_{name.ToLowerInvariant()}",
        speedMultiplier = speed,
        weight = weight,
        weightCustomForGame = Scalar.Clamp(weight, LightestBody, HeaviestBody),
    };

    public static CarSettings Wide(this CarSettings settings)
    {
        settings.itsWideVehicle = true;
        return settings;
    }

    public static CarSettings Rare(this CarSettings settings, bool moreCoins = false, float boostFactor = 1)
    {
        (settings.itsRareVehicle, settings.addMoreCoins, settings.addMoreBoostFactor) = (true, moreCoins, boostFactor);
        return settings;
    }

    private static string ResourceName(CarSettings settings) => $"Cars/{settings.name}";

    private static CarSettings WithPicture(CarSettings settings)
    {
        var resource = ResourceName(settings);
        settings.sprite = Portraits.OfModel(resource, studio => VehicleKit.ShowLikeness(Resources.Load<SceneObject>(resource)!, studio));
        return settings;
    }
}
