using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>A fairground bumper car: electric, short, and so round that it somersaults at the slightest excuse.</summary>
public static class Dodgem
{
    /// <summary>
    /// How far the pole stands to the right, on the rim, so that from behind it rises clear of the driver's helmet and arm.
    /// </summary>
    private const float PoleAside = 0.6f;

    /// <summary>Low enough that, seen from the menu's camera, its spark stays below the words over the road.</summary>
    private const float PoleTop = 2.1f;

    private static readonly Paint Pink = Paint.Lacquer(0xFF4FA0);
    private static readonly Paint Violet = Paint.Lacquer(0x6A3FD8);
    private static readonly Paint Spark = Paint.Lamp(0xFFE94A);
    private static readonly Vector3 Seat = new(0, 0.8f, -0.25f);

    public static SceneObject Build()
    {
        var car = new VehicleKit(nameof(Dodgem), [Shell(), Controls(Violet).At(Seat), Nozzle().Scaled(0.8f).At(0, 0.82f, -1.1f)]);
        var castor = new Tyre(Radius: 0.28f, Width: 0.24f, Spark) { Tread = 0 };
        car.Axle(z: 0.85f, halfTrack: 0.62f, castor);
        car.Axle(z: -0.85f, halfTrack: 0.62f, castor);
        car.Driver(Seat, Stance.Seated, new(Suit: 0x28D7E8, Trim: 0xFFFFFF, Helmet: Paint.Lacquer(0xFFE94A)));

        car.Panel("Nose", Nose(), Zone.Front, strength: 0.2f);
        car.Panel("Pole", Pole().At(PoleAside, 0, 0), Zone.Rear, strength: 0.15f);
        car.Panels("fin", Fin(), Zone.Right, strength: 0.2f);
        car.Headlights(Lamp(0.14f, Finishes.Headlamp).At(0.42f, 0.8f, 1.24f).Mirrored());
        car.BrakeLights(TailLamp(0.1f).At(0.46f, 0.8f, -1.24f).Mirrored());
        car.Booster(new(0, 0.82f, -1.65f), width: 0.45f);
        car.Contrail(new(0.72f, 1.32f, -1.3f));
        car.Drive.itsElectricCar = true;
        car.Drive.useInputRotation = true;
        car.Drive.inputRotationSpeed = 8;
        return car.Root;
    }

    /// <summary>What closes the empty seat when nobody drives it.</summary>
    public static Shape Cover() => Unmanned.Cabin(Seat, width: 1.05f, length: 1.15f, Pink);

    private static Shape Shell() =>
    [
        Shape.Join(
        [
            Torus(0.9f, 0.17f, Finishes.Rubber, 20, 8).At(0, 0.44f, 0),
            Lathe(
                20, (0.86f, 0.36f, Finishes.Chrome), (0.9f, 0.64f, Pink), (0.84f, 0.7f, Pink),
                (0.76f, 0.94f, Finishes.Chrome), (0.66f, 0.96f, Violet), (0.6f, 0.66f, Finishes.Iron)),
            Sphere(0.05f, Spark, 6).At(0.89f, 0.68f, 0).Around(20),
        ]).Scaled(1, 1, 1.5f),
        Hull(Pink, 0.16f, (-1.22f, 0.7f, 0.7f, 1), (-1, 1.05f, 0.7f, 1.26f), (-0.76f, 1.25f, 0.7f, 1.3f)),
    ];

    private static Shape Nose() =>
    [
        Hull(Pink, 0.15f, (0.42f, 1.3f, 0.75f, 1.14f), (0.9f, 1.12f, 0.7f, 1.1f), (1.3f, 0.62f, 0.62f, 0.94f)),
        Slab(Outline.Star(0.24f, 0.1f), 0.03f, Spark).Turned(5, 0, 0).At(0, 1.125f, 0.66f),
    ];

    private static Shape Fin() => Profile(Outline.Of((0.1f, 0.85f), (-1.3f, 1.32f), (-1.1f, 0.75f)), 0.1f, Violet, 0.025f).At(0.72f, 0, 0);

    private static Shape Pole() =>
    [
        Tube([new(0, 1.1f, -1), new(0, PoleTop - 0.3f, -1), new(0, PoleTop - 0.08f, -1.06f), new(0, PoleTop, -1.2f)], 0.04f,
            Finishes.Chrome),
        Sphere(0.1f, Spark, 8).At(0, PoleTop, -1.2f),

        // The pennant flies outwards, away from the driver.
        Profile(Outline.Of((0, 0.2f), (0.6f, 0), (0, -0.2f)), 0.03f, Violet).At(0, PoleTop - 0.45f, -1.03f),
    ];
}
