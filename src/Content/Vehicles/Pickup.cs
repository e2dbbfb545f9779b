/*
 * Assembles a drivable truck as one scene object. Build gives the fixed bodywork to a VehicleKit,
 * adds wheels, driver, panels, lights, effects and cargo to that kit, and returns its Root. The
 * private methods return shapes and keep no state; x runs to the right, y up and z forwards.
 * Positions are repeated as plain numbers between Build and the shape methods, so moving one piece
 * usually means moving its neighbours.
 */
using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>A farm truck on tall tyres, heaped with pumpkins that leave the ramp with it.</summary>
public static class Pickup
{
    private static readonly Paint Teal = Paint.Lacquer(0x1FB5A8);
    private static readonly Paint Ivory = Paint.Lacquer(0xFFF6E0);
    private static readonly Paint Wood = 0xC68A4B;
    /// <summary>
    /// Shared by the controls and the driver, so that both move together.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 1.36f, 0);

    public static SceneObject Build()
    {
        var truck = new VehicleKit(nameof(Pickup), [Chassis(), Cab(), Controls(0x7A4326).At(Seat)]);
        var tyre = new Tyre(Radius: 0.6f, Width: 0.5f, Ivory) { Tread = 0.05f, RimShare = 0.5f, Spokes = 6 };
        truck.Axle(z: 1.4f, halfTrack: 1.02f, tyre);
        truck.Axle(z: -1.35f, halfTrack: 1.02f, tyre);
        truck.Driver(Seat, Stance.Seated, new(Suit: 0x3D6FD1, Trim: 0xE8362B, Helmet: Paint.Lacquer(0xFFE08A)));

        truck.Panel("Bonnet", Bonnet(), Zone.Front, 0.2f);
        truck.Panel("Bumper", Bumper(1.9f).At(0, 0.78f, 2.25f), Zone.Front, strength: 0.15f);
        truck.Panel("Tailgate", Box(1.56f, 0.42f, 0.08f, Ivory, 0.03f).At(0, 1.3f, -2.24f), Zone.Rear, strength: 0.15f);
        truck.Panels("door", Door(), Zone.Right, 0.2f);
        truck.Panels("rails", Rails(), Zone.Right, strength: 0.25f);
        // Centred at the tyre radius, 0.6, and at the axle's z; the arch radius of 0.74 leaves
        // 0.14 round the tyre. Move the arches with the axles.
        truck.Panels("front arch", Arch(0.74f, 0.56f, Teal).At(1, 0.6f, 1.4f), Zone.Front, strength: 0.45f);
        truck.Panels("rear arch", Arch(0.74f, 0.5f, Teal).At(1.04f, 0.6f, -1.35f), Zone.Rear, strength: 0.45f);
        // The tilt follows the frame tube in Cab, which falls back 0.13 over a rise of 0.61, or
        // about 12 degrees.
        truck.Glass("Windscreen", Box(1.3f, 0.5f, 0.04f, Finishes.Window).Turned(-12, 0, 0).At(0, 1.9f, 0.8f), Zone.Front);

        truck.Headlights(Lamp(0.18f, Finishes.Headlamp).At(0.62f, 1.2f, 2.1f).Mirrored());
        truck.BrakeLights(TailLamp(0.1f).At(0.66f, 0.98f, -2.27f).Mirrored());
        // The last point of the stack in Cab, so the smoke leaves its mouth.
        truck.Exhaust(new(0.86f, 2.2f, -0.75f));
        truck.Booster(new(0, 0.8f, -2.45f));
        truck.Contrail(new(0.82f, 1.8f, -2.2f));
        // The box is the space inside the bed: floor top 0.98 + 0.14 = 1.12, side walls 0.79 -
        // 0.04 = 0.75, tailgate -2.24 + 0.04 = -2.2, cab wall -0.58 - 0.07 = -0.65.
        truck.Cargo(bed: new(new(-0.75f, 1.12f, -2.2f), new(0.75f, 1.8f, -0.65f)), Harvest());
        return truck.Root;
    }

    private static Shape Chassis() =>
    [
        Box(1.2f, 0.3f, 4, Finishes.Iron, 0.06f).At(0, 0.72f, 0),
        Box(1.64f, 0.28f, 3, Teal.Darker(0.15f), 0.06f).At(0, 0.98f, -0.75f),
        Box(0.08f, 0.36f, 1.6f, Teal, 0.03f).At(0.79f, 1.28f, -1.44f).Mirrored(),
        Box(0.36f, 0.06f, 1.2f, Wood).At(0.95f, 0.84f, 0.02f).Mirrored(),
        Nozzle().At(0, 0.8f, -1.8f),
    ];

    private static Shape Cab() =>
    [
        Hull(Teal, 0.14f, (0.72f, 1.58f, 0.8f, 1.62f), (0.95f, 1.45f, 0.8f, 1.35f), (2.12f, 1.25f, 0.8f, 1.3f)),
        Box(0.76f, 0.56f, 0.1f, Finishes.Chrome, 0.04f).At(0, 1.12f, 2.13f),
        Box(0.62f, 0.05f, 0.04f, Finishes.Iron).At(0, 0.95f, 2.18f).Repeated(4, 0, 0.11f, 0),
        Box(1.58f, 0.56f, 0.14f, Teal, 0.05f).At(0, 1.34f, -0.58f),
        Tube([new(-0.7f, 1.55f, 0.87f), new(-0.66f, 2.16f, 0.74f), new(0.66f, 2.16f, 0.74f), new(0.7f, 1.55f, 0.87f)], 0.05f, Ivory),
        Tube([new(0.86f, 0.95f, -0.55f), new(0.86f, 2.05f, -0.55f), new(0.86f, 2.2f, -0.75f)], 0.08f, Finishes.Chrome, 8).Mirrored(),
    ];

    private static Shape Rails() =>
    [
        Box(0.05f, 0.11f, 1.6f, Wood).At(0.83f, 1.58f, -1.46f).Repeated(2, 0, 0.18f, 0).Mottled(),
        Box(0.07f, 0.44f, 0.09f, Wood.Darker(0.2f)).At(0.78f, 1.62f, -2.18f).Repeated(3, 0, 0, 0.7f),
    ];

    private static Shape[] Harvest() =>
    [
        .. from x in new[] { -0.37f, 0.37f } from z in new[] { -1.05f, -1.8f } select Pumpkin(0.36f).At(x, 1.43f, z),
        Pumpkin(0.34f).At(0, 1.9f, -1.43f),
    ];

    /// <summary>
    /// Seven spheres set 0.4 off the axis reach 0.4 + 0.62 = 1.02, so the final scaling makes the
    /// argument very nearly the outer radius.
    /// </summary>
    private static Shape Pumpkin(float radius) => Shape.Join(
    [
        Sphere(0.62f, 0xFF8A1E, 8).Scaled(1, 1.3f, 1).At(0.4f, 0, 0).Around(7).Mottled(),
        Rod(new(0, 0.6f, 0), new(0.12f, 1.05f, 0), 0.13f, 0x4C8A2B),
    ]).Scaled(radius);

    /// <summary>
    /// The underside at 1.25 lies below the body's top in Cab, 1.35 to 1.3, which leaves no gap.
    /// </summary>
    private static Shape Bonnet() => Hull(Teal, 0.16f, (0.8f, 1.4f, 1.25f, 1.68f), (1.8f, 1.2f, 1.25f, 1.62f), (2.1f, 0.95f, 1.25f, 1.48f));

    private static Shape Door() =>
        [Box(0.14f, 0.56f, 1.2f, Ivory, 0.05f).At(0.72f, 1.3f, 0.15f), Pumpkin(0.18f).Scaled(0.2f, 1, 1).At(0.79f, 1.28f, 0.15f)];
}
