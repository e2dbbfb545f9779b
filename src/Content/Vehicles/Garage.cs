using static Vaulters.Economy.NewCarCounterManager;

namespace Vaulters.Content.Vehicles;

/// <summary>Every vehicle of the game. A vehicle's place in the list is its id in the player's save, so new ones go at the end.</summary>
public static class Garage
{
    public static void Register()
    {
        foreach (var (settings, build) in Vehicles())
            Resources.Register(ResourceName(settings), build);

        // The driver and the loads sit inside the vehicle's colliders and leave through them; his limbs overlap at every joint.
        var (car, driver, loads) = (RearWheelDrive.CarLayerValue, RearWheelDrive.Ragdoll0LayerValue, RearWheelDrive.Ragdoll1LayerValue);
        foreach (var (first, second) in new[] { (car, driver), (car, loads), (driver, driver), (driver, loads) })
            PhysicsWorld.IgnoreLayers(first, second);
    }

    public static CarSettings[] Catalogue() => [.. Vehicles().Select(vehicle => WithPicture(vehicle.Settings))];

    private static (CarSettings Settings, Func<SceneObject> Build)[] Vehicles() =>
    [
        (new() { name = nameof(Roadster), displayNameKey = "vehicle_roadster" }, Roadster.Build),
    ];

    private static string ResourceName(CarSettings settings) => $"Cars/{settings.name}";

    private static CarSettings WithPicture(CarSettings settings)
    {
        var resource = ResourceName(settings);
        settings.sprite = Portraits.OfModel(resource, studio => VehicleKit.ShowLikeness(Resources.Load<SceneObject>(resource)!, studio));
        return settings;
    }
}
