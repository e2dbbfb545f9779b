/*
 * Builds a wind-up tank: fixed shapes for hull, turret and tracks go into the kit first, then
 * axles, a driver, panels, the key, lights, exhaust and gun. Build calls the private shape
 * methods, which give their shapes already placed in the tank's space, except the key, which Build
 * moves to its hole. Forward is +Z and up is +Y. Parts that must meet share the points Seat,
 * Muzzle and KeyHole.
 */
using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>A wind-up tin tank that fires cannonballs ahead of itself all through the flight.</summary>
public static class Tank
{
    private static readonly Paint Tin = Paint.Lacquer(0x5B7FD6);
    private static readonly Paint Sand = Paint.Lacquer(0xF2D98A);
    private static readonly Paint Orange = Paint.Lacquer(0xFF7A1A);
    /// <summary>
    /// Both the driver and the cover of the empty seat are placed from this point, so they move
    /// together.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 1.95f, -0.45f);
    /// <summary>
    /// Barrel and turret take only the height from here. The barrel's tip is at Z 1 + 1.55 = 2.55,
    /// so a longer barrel needs a new Z here too.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 1.62f, 2.6f);
    private static readonly Vector3 KeyHole = new(0, 1.1f, -1.85f);

    public static SceneObject Build()
    {
        var tank = new VehicleKit(nameof(Tank), [Armour(), Turret(), Track().Mirrored()]);
        // The outer axles must match the constant half in Track, and halfTrack its X of 1.2, or
        // the wheels leave the middle of the belt's bends.
        foreach (var z in new[] { 1.3f, 0.44f, -0.44f, -1.3f })
            tank.Axle(z, halfTrack: 1.2f, new Tyre(Radius: 0.42f, Width: 0.56f, Sand) { RimShare = 0.76f, Tread = 0 });
        tank.Driver(Seat, Stance.Seated, new(Suit: 0xF2D98A, Trim: 0x2F4A94, Helmet: Tin));

        tank.Panel("Barrel", Barrel(), Zone.Front, strength: 0.6f);
        tank.Panel("Hatch", Cylinder(0.42f, 0.08f, Sand, 12, 0.03f).Turned(35, 0, 0).At(0, 2.02f, 0.45f), Zone.Front, strength: 0.15f);
        tank.Panels("track guard", TrackGuard(), Zone.Right, 0.25f);
        tank.Panels("drum", Cylinder(0.22f, 0.7f, Orange, 10, 0.04f).Turned(90, 0, 0).At(1.22f, 1.32f, -1.05f), Zone.Rear, strength: 0.15f);
        // The key is modelled around the Z axis and then moved to KeyHole, which is also passed as
        // the fitting's own point, so turning about Z spins it in place.
        tank.Fitting("Key", Key().At(KeyHole), KeyHole).Add(new Rotate { rotateSpeed = new(0, 0, 160), useScaledTime = true });

        tank.Headlights(Lamp(0.15f, Finishes.Headlamp).At(0.6f, 1, 1.7f).Mirrored());
        tank.BrakeLights(TailLamp(0.1f).At(0.62f, 1.05f, -1.8f).Mirrored());
        tank.Exhaust(new(0.5f, 1.3f, -1.6f));
        tank.Booster(new(0.52f, 0.62f, -2.05f), width: 0.42f);
        tank.Contrail(new(1.55f, 1.05f, -1.6f));
        tank.Gun(Muzzle, Sphere(0.34f, Orange.Lit), interval: 0.35f).shootingPower = 28;
        tank.Drive.ignoreFrontWheelTurns = true;
        tank.Drive.performanceAccelerationMultiplier = 1.5f;
        return tank.Root;
    }

    /// <summary>What closes the empty seat when nobody drives it.</summary>
    public static Shape Cover() => Unmanned.Hatch(Seat, radius: 0.4f, Sand);

    private static Shape Armour() =>
    [
        Hull(Tin, 0.12f, (-1.8f, 1.7f, 0.5f, 1.22f), (-1.3f, 1.76f, 0.35f, 1.32f), (1.1f, 1.76f, 0.35f, 1.32f), (1.85f, 1.7f, 0.6f, 0.92f)),
        Slab(Outline.Star(0.28f, 0.12f), 0.03f, 0xFFFFFF).Turned(28, 0, 0).At(0, 1.13f, 1.48f),
        Nozzle().Scaled(0.75f).At(0.52f, 0.62f, -1.55f).Mirrored(),
    ];

    private static Shape Turret() =>
    [
        Lathe(
            12, (0.72f, 0, Finishes.Iron), (0.72f, 0.08f, Tin), (0.86f, 0.12f, Tin), (0.84f, 0.45f, Tin),
            (0.62f, 0.68f, Sand), (0.55f, 0.74f, Finishes.Iron))
            .Scaled(1, 1, 1.2f).At(0, 1.3f, -0.2f),
        Roundel(0.17f, Sand, Orange).At(0.83f, 1.59f, -0.2f).Mirrored(),
        Box(0.56f, 0.46f, 0.36f, Sand, 0.1f).At(0, Muzzle.Y, 0.85f),
    ];

    private static Shape Track()
    {
        // The belt's bends are centred at Z half and -half; the radius is a little more than the
        // tyres' 0.42, so the links go round them.
        const float half = 1.3f, radius = 0.45f;
        var link = Box(0.62f, 0.07f, 0.2f, Finishes.Iron);
        // Six links at 15, 45, 75, 105, 135 and 165 degrees make the half circle between the upper
        // and the lower run.
        var bend = Each(6, i => link.At(0, radius, 0).Turned(15 + 30 * i, 0, 0)).At(0, 0, half);
        // Eleven links 0.236 apart run from Z -1.18 to 1.18, and a second row 0.9 lower makes the
        // belt's underside. Raising it all by radius + 0.03 puts the lowest links' centres at Y
        // 0.03.
        return Shape.Join(
            [link.At(0, radius, 0.12f - half).Repeated(11, 0, 0, 0.236f).Repeated(2, 0, -2 * radius, 0), bend.MirroredAlong()])
            .Mottled(0.12f).At(1.2f, radius + 0.03f, 0);
    }

    /// <summary>
    /// The profile turns back at the tip, from 1.55 to 1.4 at a smaller radius, which gives the
    /// barrel a dark hollow mouth. It is made upright, then laid forward.
    /// </summary>
    private static Shape Barrel() =>
        Lathe(
            10, (0.17f, 0, Tin), (0.14f, 1.2f, Orange), (0.23f, 1.25f, Orange), (0.23f, 1.55f, Orange),
            (0.15f, 1.55f, Finishes.Rubber), (0.14f, 1.4f, Finishes.Rubber))
            .Turned(90, 0, 0).At(0, Muzzle.Y, 1);

    private static Shape Key() =>
    [
        Rod(Vector3.Forward * 0.1f, Vector3.Back * 0.55f, 0.07f, Finishes.Chrome),
        Torus(0.19f, 0.07f, Paint.Glass(0xF0B63A), 12).At(0.24f, 0, -0.55f).Mirrored(),
    ];

    /// <summary>
    /// At 1.95 to either end the guard reaches past the belt, which ends at 1.3 + 0.45 = 1.75.
    /// </summary>
    private static Shape TrackGuard() =>
        Hull(Tin, 0.03f, (-1.95f, 0.7f, 0.8f, 0.88f), (-1.55f, 0.7f, 1, 1.1f), (1.55f, 0.7f, 1, 1.1f), (1.95f, 0.7f, 0.8f, 0.88f))
            .At(1.22f, 0, 0);
}
