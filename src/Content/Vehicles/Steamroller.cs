/*
 * Assembles a steamroller as one scene object and offers a cover for its seat. Build gives boiler,
 * footplate, fork and controls to a VehicleKit, adds wheels, driver, panels, lights and effects,
 * then sets up the flattening volume and the wheel damage before it returns Root. The shape
 * methods keep no state. Chimney, dome and fork are placed by numbers that depend on the boiler
 * and the front axle, so those have to move together.
 */
using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>A steamroller that hardly turns in the air, and irons flat whatever it lands among.</summary>
public static class Steamroller
{
    private static readonly Paint Green = Paint.Lacquer(0x1E9E52);
    private static readonly Paint Red = Paint.Lacquer(0xD8322A);
    private static readonly Paint Brass = Paint.Glass(0xF0B63A);
    private static readonly Paint Steel = Paint.Lacquer(0x9AA5B5);
    private static readonly Vector3 Seat = new(0, 1.7f, -1.1f);

    public static SceneObject Build()
    {
        var roller = new VehicleKit(nameof(Steamroller), [Boiler(), Footplate(), Fork(), Controls(0x7A4326).At(Seat)]);
        // Each half is 0.92 wide and stands 0.46 from the middle, so the two meet at x = 0 and
        // look like one drum 1.84 wide.
        var halfDrum = new Tyre(Radius: 0.6f, Width: 0.92f, Red) { Rubber = Steel, Tread = 0, RimShare = 0.84f };
        roller.Axle(z: 1.5f, halfTrack: 0.46f, halfDrum);
        // A copy with its own size and spokes; the colours, smooth tread and rim share carry over
        // from the drum.
        roller.Axle(z: -1.05f, halfTrack: 0.98f, halfDrum with { Radius = 0.85f, Width = 0.45f, Spokes = 10 });
        roller.Driver(Seat, Stance.Seated, new(Suit: 0xFF8A1E, Trim: 0xF4F1E8, Helmet: Paint.Lacquer(0xFFFFFF)));

        roller.Panel("Chimney", Chimney(), Zone.Front, strength: 0.15f);
        roller.Panel("Dome", SteamDome(), Zone.Front, strength: 0.3f);
        roller.Panel("Bunker", Bunker(), Zone.Rear, strength: 0.2f);
        roller.Panels("guard", Arch(0.98f, 0.5f, Green).At(0.98f, 0.85f, -1.05f), Zone.Right, strength: 0.25f);
        roller.Headlights(Lamp(0.17f, Finishes.Headlamp).At(0.42f, 1.68f, 1.62f).Mirrored());
        roller.BrakeLights(TailLamp(0.1f).At(0.48f, 0.95f, -1.92f).Mirrored());
        // At the height of the chimney's mouth, 1.8 + 1.05 = 2.85.
        roller.Exhaust(new(0, 2.85f, 1));
        roller.Booster(new(0, 0.85f, -2.3f), width: 0.65f);
        roller.Contrail(new(1.2f, 1.85f, -1.3f));
        // The volume spans z = 1.4 to 3.8 and x = -1.3 to 1.3, ahead of the drum and wider than
        // it. The list names both drum halves, so it has to follow the names that the front wheels
        // bear.
        roller.Roller(centre: new(0, 0.7f, 2.6f), size: new(2.6f, 1.6f, 2.4f)).disableOnWheelDetach = ["Front wheel 1", "Front wheel 2"];
        roller.Damage.frontWheelDetachFactor = 3;
        roller.Drive.ignoreFrontWheelTurns = true;
        return roller.Root;
    }

    /// <summary>What closes the empty seat when nobody drives it.</summary>
    public static Shape Cover() => Unmanned.Cabin(Seat, width: 1.3f, length: 1.2f, Green, height: 0.95f);

    /// <summary>
    /// A profile laid along z: the move to -0.4 puts it between z = -0.4 and 1.28. Its top is near
    /// y = 1.89, so the chimney and dome, which start at 1.8, are sunk into it.
    /// </summary>
    private static Shape Boiler() => Lathe(
        14, (0.52f, 0, Green), (0.52f, 0.35f, Brass), (0.54f, 0.43f, Green), (0.52f, 1, Brass), (0.54f, 1.08f, Finishes.Iron),
        (0.54f, 1.55f, Finishes.Iron),
        (0.3f, 1.68f, Brass)).Turned(90, 0, 0).At(0, 1.35f, -0.4f);

    private static Shape Footplate() =>
    [
        Box(1.36f, 1, 1.6f, Green, 0.1f).At(0, 1, -1.1f),
        Box(1.42f, 0.07f, 1.66f, Brass, 0.02f).At(0, 1.48f, -1.1f),
        Box(0.7f, 0.4f, 1.1f, Finishes.Iron, 0.06f).At(0, 0.7f, 0.2f),
        Nozzle().At(0, 0.85f, -1.65f),
    ];

    /// <summary>
    /// Drawn from the middle outwards at the front axle's z and mirrored, which makes one yoke over
    /// the drum, with arms at x = 1 outside its edge at 0.92.
    /// </summary>
    private static Shape Fork() =>
    [
        Sweep(Outline.Rectangle(0.24f, 0.1f), [new(0, 1.42f, 0), new(0.7f, 1.42f, 0), new(1, 1.25f, 0), new(1, 0.55f, 0)], Red)
            .At(0, 0, 1.5f).Mirrored(),
        Box(0.56f, 0.42f, 0.7f, Green, 0.1f).At(0, 1.62f, 1.4f),
    ];

    private static Shape Chimney() =>
        Lathe(
            10, (0.26f, 0, Finishes.Iron), (0.17f, 0.15f, Finishes.Iron), (0.2f, 0.75f, Brass), (0.34f, 0.95f, Brass),
            (0.28f, 1.05f, Finishes.Rubber))
            .At(0, 1.8f, 0.95f);

    /// <summary>
    /// The index spaces the five lumps from x = -0.4 to 0.4 and is also passed to Roughened. They
    /// lie at 1.73, just above the box's top of 1.71, so their lower halves are hidden.
    /// </summary>
    private static Shape Bunker() =>
    [
        Box(1.2f, 0.42f, 0.4f, Red, 0.05f).At(0, 1.5f, -1.92f),
        Each(5, i => Blob(0.15f, Finishes.Rubber).Roughened(0.03f, i).At(i * 0.2f - 0.4f, 1.73f, -1.92f)),
    ];

    private static Shape SteamDome() => Lathe(Brass, 10, (0.26f, 0), (0.2f, 0.1f), (0.2f, 0.3f), (0.1f, 0.42f)).At(0, 1.8f, 0.25f);
}
