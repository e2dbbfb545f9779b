/*
 * Assembles a car and the caravan it tows into one vehicle. Build hands the fixed shapes to a
 * VehicleKit, adds axles, driver, panels, lights, boost and trailer to it, and returns the kit's
 * root. Body, Bonnet and Rockets are laid out from the car's origin, with x to the right, y up and
 * z ahead. Caravan is modelled about its own axle instead, and Build moves it 2.9 back.
 */
using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>A bubble of a holiday car with a teardrop caravan, which goes its own way after the jump.</summary>
public static class Camper
{
    private static readonly Paint Yellow = Paint.Lacquer(0xFFC92E);
    private static readonly Paint White = Paint.Lacquer(0xFFFBF0);
    private static readonly Paint Sky = Paint.Lacquer(0x39A9F0);
    private static readonly Vector3 Seat = new(0, 0.92f, -0.15f);
    /// <summary>
    /// The caravan's two beams meet at z = 1.4 in its own space, which is 1.4 - 2.9 = -1.5 once
    /// placed, at the same height of 0.5. Moving the caravan means moving this too.
    /// </summary>
    private static readonly Vector3 Hitch = new(0, 0.5f, -1.5f);

    public static SceneObject Build()
    {
        var car = new VehicleKit(nameof(Camper), [Body(), Controls(0xC2452D).At(Seat), Rockets()]);
        var tyre = new Tyre(Radius: 0.36f, Width: 0.28f, White) { Spokes = 8 };
        car.Axle(z: 0.95f, halfTrack: 0.76f, tyre);
        car.Axle(z: -0.85f, halfTrack: 0.76f, tyre);
        car.Driver(Seat, Stance.Seated, new(Suit: 0xFF6B57, Trim: 0xFFFFFF, Helmet: White));

        car.Panel("Bonnet", Bonnet(), Zone.Front, 0.2f);
        car.Panel("Bumper", Bumper(1.5f).At(0, 0.42f, 1.62f), Zone.Front, strength: 0.15f);
        car.Panels("door", Box(0.12f, 0.5f, 1.1f, White, 0.05f).At(0.62f, 0.84f, 0), Zone.Right, strength: 0.2f);
        car.Panels("front arch", Arch(0.47f, 0.36f, Yellow).At(0.74f, 0.36f, 0.95f), Zone.Front, strength: 0.4f);
        car.Panels("rear arch", Arch(0.47f, 0.36f, Yellow).At(0.74f, 0.36f, -0.85f), Zone.Rear, strength: 0.3f);
        car.Glass("Windscreen", Windscreen(1.1f, 0.42f).At(0, 1.3f, 0.58f), Zone.Front);

        car.Headlights(Lamp(0.17f, Finishes.Headlamp).At(0.55f, 0.88f, 1.36f).Mirrored());
        car.BrakeLights(TailLamp(0.09f).At(0.36f, 0.68f, -1.37f).Mirrored());
        car.Exhaust(new(0.4f, 0.36f, -1.35f));
        // Shares x and y with the nozzles in Rockets and lies 0.41 behind them, so the two have to
        // move together.
        car.Booster(new(0.62f, 1.12f, -1.26f), width: 0.34f);
        car.Contrail(new(0.9f, 0.85f, -1));
        car.Trailer(Caravan().At(0, 0, -2.9f), Hitch, axleZ: -2.9f, halfTrack: 0.86f, tyre);
        car.Drive.performanceAccelerationMultiplier = 1.8f;
        return car.Root;
    }

    /// <summary>
    /// A hull section reads z, width, underside, top. The middle box reaches z = -0.65 and 0.65,
    /// past the hulls' inner ends at -0.62 and 0.55, so the three overlap without a gap.
    /// </summary>
    private static Shape Body() =>
    [
        Hull(Yellow, 0.2f, (-1.36f, 1, 0.4f, 0.85f), (-1.05f, 1.3f, 0.3f, 1.1f), (-0.62f, 1.34f, 0.3f, 1.16f)),
        Box(1.3f, 0.42f, 1.3f, Yellow.Darker(0.2f), 0.06f).At(0, 0.5f, 0),
        Hull(Yellow, 0.18f, (0.55f, 1.34f, 0.3f, 1.1f), (1.1f, 1.2f, 0.3f, 0.9f), (1.48f, 0.9f, 0.36f, 0.74f)),
    ];

    private static Shape Caravan()
    {
        var teardrop = Outline.Of(
            (1, 0.4f), (1.1f, 0.9f), (0.95f, 1.25f), (0.55f, 1.46f), (0, 1.48f), (-0.6f, 1.33f), (-1.05f, 0.98f), (-1.25f, 0.4f));
        var shell = Profile(teardrop, 1.44f, White, 0.1f);
        // The rear window's tilt follows the outline, which falls 0.35 over a run of 0.45 there,
        // about 38 degrees. The ring is painted before it is turned, since the sign test on its
        // normals cuts it into quarters only while it lies flat.
        return
        [
            shell.Above(0.85f),
            shell.Below(0.85f).Painted(Sky),
            Porthole().At(0.72f, 1.12f, 0.45f).Repeated(2, 0, -0.04f, -0.72f).Mirrored(),
            Arch(0.45f, 0.32f, Yellow).At(0.86f, 0.36f, 0).Mirrored(),
            Box(0.9f, 0.04f, 0.4f, Finishes.Window, 0.015f).Turned(-38, 0, 0).At(0, 1.165f, -0.83f),
            TailLamp(0.09f).At(0.48f, 0.6f, -1.2f).Mirrored(),
            Torus(0.2f, 0.07f, 0xE8362B, 8).Painted(White, face => face.Normal.X * face.Normal.Z > 0).Turned(-70, 0, 0).At(0, 0.72f, -1.2f),
            Sphere(1, 0xFF6B57).Scaled(0.3f, 0.05f, 0.95f).At(0.3f, 1.54f, 0.1f),
            Box(0.4f, 0.2f, 0.56f, 0x9A5B2E, 0.04f).At(-0.36f, 1.56f, 0.2f),
            Beam(new(0.4f, 0.46f, 0.95f), new(0, 0.5f, 1.4f), 0.08f, Finishes.Iron).Mirrored(),
        ];
    }

    private static Shape Porthole() =>
        Shape.Join([Torus(0.2f, 0.035f, Finishes.Chrome, 12), Cylinder(0.2f, 0.03f, Finishes.Window, 12)]).Turned(0, 0, 90);

    private static Shape Bonnet() => Hull(Yellow, 0.14f, (0.6f, 1.16f, 0.85f, 1.18f), (1.1f, 1, 0.75f, 1.1f), (1.5f, 0.6f, 0.55f, 0.85f));

    private static Shape Rockets() => Nozzle().Scaled(0.6f).At(0.62f, 1.12f, -0.85f).Mirrored();
}
