using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>A golden moon rocket laid on dragster's wheels, with a longer burn than anything else in the garage.</summary>
public static class Rocket
{
    private const float Axis = 1;

    private static readonly Paint Gold = Paint.Glass(0xFFC233);
    private static readonly Paint Crimson = Paint.Lacquer(0xD81F45);
    private static readonly Paint White = Paint.Lacquer(0xFFFBF0);
    private static readonly Vector3 Seat = new(0, 1.76f, -0.3f);

    public static SceneObject Build()
    {
        var rocket = new VehicleKit(nameof(Rocket), [Casing(), Saddle(), Outriggers(), Motor()]);
        rocket.Axle(z: 1.4f, halfTrack: 0.7f, new Tyre(Radius: 0.32f, Width: 0.2f, Gold) { Tread = 0 });
        rocket.Axle(z: -0.9f, halfTrack: 0.98f, new Tyre(Radius: 0.5f, Width: 0.42f, Gold) { Tread = 0 });
        rocket.Driver(Seat, Stance.Astride, new(Suit: 0xE6EBF5, Trim: 0xD81F45, Helmet: White) { Visor = Gold });

        rocket.Panel("Nose cone", NoseCone(), Zone.Front, strength: 0.15f);
        // The fin is leaned 42 degrees to the right about z = 0 height first and lifted to the
        // centreline afterwards; the other order would swing it round the ground.
        rocket.Panels("upper fin", Fin().Turned(0, 0, -42).At(0, Axis, 0), Zone.Rear, strength: 0.2f);
        // The same fin at half length, laid flat: its z range of -2.35 to -0.7 becomes -1.175 to
        // -0.35, and the move by 1.7 puts it at 0.525 to 1.35, on the front of the casing.
        rocket.Panels("canard", Fin().Scaled(1, 0.75f, 0.5f).Turned(0, 0, -90).At(0, Axis, 1.7f), Zone.Right, strength: 0.2f);
        rocket.Glass("Windscreen", Windscreen(0.55f, 0.45f).At(0, 1.75f, 0.7f), Zone.Front);
        rocket.Headlights(Lamp(0.11f, Finishes.Headlamp).At(0.4f, 0.62f, 1.5f).Mirrored());
        rocket.BrakeLights(TailLamp(0.09f).At(0.6f, 0.52f, -1.02f).Mirrored());
        rocket.Exhaust(new(0, Axis, -2.3f));
        rocket.Booster(new(0, Axis, -2.4f), width: 0.95f);
        // Close to the upper fin's tip: 1.38 from the axis at 42 degrees gives x = 0.92 and y =
        // 2.03.
        rocket.Contrail(new(0.9f, 2, -2.3f));
        rocket.Drive.useInputRotation = true;
        rocket.Drive.inputRotationSpeed = 6;
        return rocket.Root;
    }

    /// <summary>What closes the empty seat when nobody drives it.</summary>
    public static Shape Cover() => Unmanned.Cabin(Seat, width: 0.72f, length: 1.4f, Crimson, height: 0.7f);

    private static Shape Casing() =>
    [
        Lathe(
            14, (0.38f, -1.75f, Crimson), (0.48f, -1.35f, White), (0.51f, -1.15f, Gold), (0.6f, -0.4f, Gold), (0.62f, 0.3f, Gold),
            (0.57f, 1.1f, White),
            (0.53f, 1.35f, Finishes.Iron)).Turned(90, 0, 0).At(0, Axis, 0),
        Lamp(0.19f, Finishes.Window).Turned(0, 90, 0).At(0.58f, Axis + 0.04f, 0.6f).Mirrored(),
    ];

    /// <summary>
    /// The hull starts at y = 1.4, inside the casing, so its straight underside stays hidden. The
    /// bars end at x = 0, where their mirrored halves meet.
    /// </summary>
    private static Shape Saddle() =>
    [
        Hull(Crimson, 0.06f, (-0.8f, 0.5f, 1.4f, 1.8f), (-0.6f, 0.56f, 1.4f, 1.64f), (0.2f, 0.4f, 1.4f, 1.66f)),
        Tube([new(0.36f, 2, 0.36f), new(0.2f, 1.95f, 0.45f), new(0, 1.55f, 0.55f)], 0.035f, Finishes.Chrome).Mirrored(),
    ];

    /// <summary>
    /// Joined before mirroring, so that both struts get a twin. They end at the z of the two axles,
    /// just inside the wheels' inner faces.
    /// </summary>
    private static Shape Outriggers() => Shape.Join(
    [
        Beam(new(0.25f, 0.7f, 1.1f), new(0.62f, 0.34f, 1.4f), 0.1f, Finishes.Chrome),
        Beam(new(0.2f, 0.66f, -0.9f), new(0.85f, 0.5f, -0.9f), 0.18f, Finishes.Chrome),
    ]).Mirrored();

    /// <summary>
    /// Begins with radius 0.53 at 1.35, the casing's last section; change both or a step shows at
    /// the seam.
    /// </summary>
    private static Shape NoseCone() =>
        Lathe(
            14, (0.53f, 1.35f, Crimson), (0.42f, 1.85f, Crimson), (0.24f, 2.3f, Crimson), (0.06f, 2.58f, Finishes.Chrome),
            (0.015f, 3, Finishes.Chrome))
            .Turned(90, 0, 0).At(0, Axis, 0);

    /// <summary>
    /// The root points lie 0.36 to 0.5 from the axis, within the casing's radius there, so the fin
    /// grows out of the skin.
    /// </summary>
    private static Shape Fin() =>
        Profile(Outline.Of((-0.7f, 0.5f), (-1.4f, 1.15f), (-2.35f, 1.38f), (-1.95f, 0.85f), (-1.65f, 0.36f)), 0.09f, Crimson, 0.025f);

    private static Shape Motor() => Nozzle().Scaled(1.7f, 1.7f, 1.1f).At(0, Axis, -1.65f);
}
