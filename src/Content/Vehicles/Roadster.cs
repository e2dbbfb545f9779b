/*
 * Assembles an open car as one scene object and offers a separate cover for its seat. Build starts
 * a VehicleKit with the fixed shapes, adds wheels, driver, panels, lights and effects, then sets
 * the steering on the kit's Drive and returns its Root. The shape methods keep no state and share
 * the paints and the Seat point. Tub leaves openings that the doors, Cockpit and Bonnet fill, so
 * their measures have to change together.
 */
using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>The starter car: an open red hot rod with a rocket bolted to its tail.</summary>
public static class Roadster
{
    private static readonly Paint Red = Paint.Lacquer(0xE8362B);
    private static readonly Paint Cream = Paint.Lacquer(0xFFF3DA);
    /// <summary>
    /// The driver, the controls and the cover are all placed from this point.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 0.86f, -0.3f);

    public static SceneObject Build()
    {
        var car = new VehicleKit(nameof(Roadster), [Tub(), Cockpit(), Engine(), Nozzle().At(0, 0.86f, -1.55f)]);
        car.Axle(z: 1.25f, halfTrack: 0.88f, new Tyre(Radius: 0.4f, Width: 0.32f, Cream));
        car.Axle(z: -1.15f, halfTrack: 0.95f, new Tyre(Radius: 0.5f, Width: 0.46f, Cream));
        car.Driver(Seat, Stance.Seated, Outfit.Daredevil);

        car.Panel("Bonnet", Bonnet(), Zone.Front, strength: 0.2f);
        car.Panel("Front bumper", Bumper(1.5f).At(0, 0.44f, 2), Zone.Front, strength: 0.15f);
        // The turn comes before the move, so the bumper faces backwards on the spot instead of
        // swinging round the car's origin.
        car.Panel("Rear bumper", Bumper(1.4f).Turned(0, 180, 0).At(0, 0.42f, -1.92f), Zone.Rear, strength: 0.2f);
        car.Panel("Wing", Wing(), Zone.Rear);
        car.Panels("door", Door(), Zone.Right, strength: 0.2f);
        // Both pairs of arches sit on their wheel centres, with a radius 0.13 above the tyre's:
        // 0.53 over 0.4 here, 0.63 over 0.5 behind.
        car.Panels("front arch", Arch(0.53f, 0.36f, Red).At(0.88f, 0.4f, 1.25f), Zone.Front, strength: 0.5f);
        car.Panels("rear arch", Arch(0.63f, 0.5f, Red).At(0.95f, 0.5f, -1.15f), Zone.Rear, strength: 0.45f);
        car.Glass("Windscreen", Windscreen(1.1f, 0.36f).At(0, 1.19f, 0.5f), Zone.Front);

        car.Headlights(Lamp(0.15f, Finishes.Headlamp).At(0.5f, 0.78f, 1.8f).Mirrored());
        car.BrakeLights(Lamp(0.115f, Cream).Turned(0, 180, 0).At(0.5f, 0.73f, -1.85f).Mirrored());
        // The open end of the side pipe in Tub.
        car.Exhaust(new(0.8f, 0.4f, -0.5f));
        // In line with the nozzle given to the kit and 0.65 behind it.
        car.Booster(new(0, 0.86f, -2.2f));
        // On the outer face of the wing's end plate, 0.97 + 0.03 = 1.
        car.Contrail(new(1, 1.42f, -1.9f));
        car.Drive.useInputRotation = true;
        car.Drive.inputRotationSpeed = 5;
        return car.Root;
    }

    /// <summary>What closes the empty seat when nobody drives it.</summary>
    public static Shape Cover() => Unmanned.Cabin(Seat, width: 1.15f, length: 1.5f, Red);

    /// <summary>
    /// The two red hulls stop at z = -0.8 and 0.45, and the doors span that gap. The cream stripe
    /// is tilted by 4.6 degrees because the deck under it rises 0.06 over 0.75; its top lies about
    /// 0.01 above the paint.
    /// </summary>
    private static Shape Tub() =>
    [
        Hull(Red, 0.16f, (-1.85f, 1.3f, 0.45f, 0.92f), (-1.55f, 1.46f, 0.32f, 1.02f), (-0.8f, 1.46f, 0.3f, 1.08f)),
        Cylinder(0.15f, 0.08f, Finishes.Chrome, 10).Turned(90, 0, 0).At(0.5f, 0.73f, -1.84f).Mirrored(),
        Box(0.34f, 0.03f, 0.78f, Cream).Turned(-4.6f, 0, 0).At(0, 1.045f, -1.18f),
        Box(1.4f, 0.36f, 1.4f, Red.Darker(0.25f), 0.06f).At(0, 0.48f, -0.18f),
        Hull(Red, 0.16f, (0.45f, 1.46f, 0.3f, 1.06f), (0.7f, 1.4f, 0.3f, 0.9f), (1.55f, 1.2f, 0.32f, 0.8f), (1.88f, 1.02f, 0.4f, 0.78f)),
        Box(0.6f, 0.44f, 0.1f, Finishes.Chrome, 0.04f).At(0, 0.66f, 1.88f),
        Box(0.05f, 0.34f, 0.04f, Finishes.Iron).At(-0.2f, 0.66f, 1.925f).Repeated(5, 0.1f, 0, 0),
        Tube([new(0.62f, 0.72f, 0.85f), new(0.8f, 0.5f, 0.6f), new(0.8f, 0.4f, 0.35f), new(0.8f, 0.4f, -0.5f)], 0.07f, Finishes.Chrome, 8)
            .Mirrored(),
    ];

    private static Shape Cockpit() => [Box(1.2f, 0.06f, 1.25f, Finishes.Iron).At(0, 0.67f, -0.18f), Controls(0x7A4326).At(Seat)];

    /// <summary>
    /// The chrome block reaches y = 1.21 where the bonnet is about 1.02 high, so it stands out
    /// through the bonnet.
    /// </summary>
    private static Shape Engine() =>
    [
        Box(0.56f, 0.22f, 0.7f, Finishes.Iron, 0.04f).At(0, 0.86f, 1.1f),
        Box(0.32f, 0.26f, 0.42f, Finishes.Chrome, 0.05f).At(0, 1.08f, 1.15f),
        Box(0.24f, 0.09f, 0.03f, Finishes.Rubber).At(0, 1.13f, 1.36f),
    ];

    /// <summary>
    /// The stripe's top runs 0.01 above the red hull at the matching sections, since surfaces at
    /// one height would flicker.
    /// </summary>
    private static Shape Bonnet() =>
    [
        Hull(Red, 0.07f, (0.5f, 1.26f, 0.9f, 1.08f), (1.5f, 1.06f, 0.76f, 0.98f), (1.86f, 0.84f, 0.74f, 0.9f)),
        Hull(Cream, 0.01f, (0.5f, 0.34f, 1, 1.09f), (1.5f, 0.34f, 0.9f, 0.99f), (1.87f, 0.3f, 0.85f, 0.91f)),
    ];

    private static Shape Door() =>
    [
        Box(0.14f, 0.5f, 1.26f, Red, 0.05f).At(0.67f, 0.8f, -0.17f),
        Roundel(0.19f, Cream, Outfit.Daredevil.Trim).At(0.745f, 0.79f, -0.05f),
    ];

    private static Shape Wing() =>
    [
        Box(1.9f, 0.07f, 0.44f, Cream, 0.025f).Turned(8, 0, 0).At(0, 1.36f, -1.72f),
        Box(0.06f, 0.26f, 0.54f, Red, 0.02f).At(0.97f, 1.38f, -1.72f).Mirrored(),
        Beam(new(0.5f, 0.95f, -1.5f), new(0.5f, 1.34f, -1.7f), 0.07f, Finishes.Iron).Mirrored(),
    ];
}
