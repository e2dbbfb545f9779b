/*
 * Builds the bathtub vehicle from simple shapes. Build hands the fixed body to a VehicleKit, then
 * adds axles, driver, breakable trim, lights, boost and paddle wheels to it, and returns the kit's
 * root object. The private methods shape one part each, mostly around an origin of its own, and
 * Build moves the part into place. In these coordinates x runs sideways, y up and z towards the
 * front.
 */
using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>A bath with a steamer's paddle wheels, which churn it onwards for as long as the screen is held.</summary>
public static class Bathtub
{
    private static readonly Paint Enamel = Paint.Glass(0xFAFCFF);
    private static readonly Paint Brass = Paint.Glass(0xF0B63A);
    private static readonly Paint Red = Paint.Lacquer(0xE8483B);
    private static readonly Paint Water = Paint.Glass(0x4CC3F5);
    /// <summary>
    /// Places both the controls and the driver, so that moving it keeps his hands and the controls
    /// together.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 1.15f, -0.4f);
    private static readonly Vector3 PaddleHub = new(0, 1.1f, -0.2f);

    public static SceneObject Build()
    {
        var bath = new VehicleKit(nameof(Bathtub), [Tub(), Controls(Enamel).At(Seat), Nozzle().At(0, 0.9f, -1.3f)]);
        var tyre = new Tyre(Radius: 0.32f, Width: 0.2f, Brass) { Rubber = 0x2F5FA8, Spokes = 8, RimShare = 0.72f, Tread = 0 };
        bath.Axle(z: 1.15f, halfTrack: 0.72f, tyre);
        bath.Axle(z: -1.15f, halfTrack: 0.72f, tyre);
        bath.Driver(Seat, Stance.Seated, new(Suit: 0x2F5FA8, Trim: 0xFFFFFF, Helmet: Paint.Lacquer(0xFF9EC7)));

        bath.Panel("Duck", Duck().At(0, 1.55f, 1.5f), Zone.Front, strength: 0.1f);
        bath.Panel("Shower", Shower().At(-0.58f, 0, 0.42f), Zone.Rear, strength: 0.15f);
        bath.Panel("Taps", Tap().At(0.17f, 1.35f, -1.52f).Mirrored(), Zone.Rear, strength: 0.25f);
        bath.Glass("Foam", Foam(), Zone.Front, strength: 0.1f);
        bath.Headlights(Lamp(0.13f, Finishes.Headlamp).At(0.36f, 1, 1.42f).Mirrored());
        bath.BrakeLights(TailLamp(0.09f).At(0.42f, 1.08f, -1.36f).Mirrored());
        bath.Booster(new(0, 0.9f, -1.95f));
        bath.Contrail(new(1.3f, 1.7f, -0.5f));
        // The wheel is moved 1.12 out to the side before it is mirrored, or the pair would
        // coincide. The hub serves twice, as the place of the shape and as the point handed to
        // Flywheel, and the two must agree for the wheels to turn about their own axle.
        bath.Flywheel(PaddleWheel().At(1.12f, 0, 0).Mirrored().At(PaddleHub), PaddleHub, push: 0.6f);
        return bath.Root;
    }

    /// <summary>
    /// The rings give radius, height and paint. They climb the outside, cross the rim at 1.36 and
    /// step down inside to 1.2 in the colour of water. Scaling z by 1.95 stretches the round tub
    /// into an oval, and the two mirrorings make four feet out of one.
    /// </summary>
    private static Shape Tub() =>
    [
        Lathe(
            18, (0.45f, 0.46f, Enamel), (0.66f, 0.62f, Enamel), (0.74f, 0.95f, Water.Darker(0.2f)), (0.755f, 1.05f, Enamel),
            (0.78f, 1.24f, Enamel),
            (0.88f, 1.27f, Enamel), (0.86f, 1.36f, Enamel), (0.72f, 1.36f, Enamel), (0.68f, 1.2f, Water)).Scaled(1, 1, 1.95f),
        Tube([new(0.4f, 0.7f, 0.85f), new(0.6f, 0.56f, 1.05f), new(0.6f, 0.34f, 1.15f)], 0.09f, Brass).Mirrored().MirroredAlong(),
    ];

    /// <summary>
    /// Built lying flat, with its axle upright, so that paddles and spokes can be spread around it;
    /// the last turn lays the axle across the tub. The paddles reach a radius of 0.75, which leaves
    /// 0.35 below them with the hub at 1.1.
    /// </summary>
    private static Shape PaddleWheel() => Shape.Join(
    [
        Torus(0.58f, 0.04f, Red, 16).At(0, -0.17f, 0).Repeated(2, 0, 0.34f, 0),
        Box(0.3f, 0.36f, 0.05f, 0xFFF3DA).At(0.6f, 0, 0).Around(8),
        Box(0.58f, 0.05f, 0.06f, Red).At(0.29f, -0.17f, 0).Repeated(2, 0, 0.34f, 0).Around(8),
        Cylinder(0.13f, 0.6f, Brass, 8, 0.03f).At(0, 0.06f, 0),
    ]).Turned(0, 0, 90);

    private static Shape Duck() =>
    [
        Sphere(0.3f, Paint.Lacquer(0xFFD91F)).Scaled(1, 0.8f, 1.25f),
        Cone(0.15f, 0.3f, Paint.Lacquer(0xFFD91F)).Turned(-50, 0, 0).At(0, 0.15f, -0.38f),
        Sphere(0.2f, Paint.Lacquer(0xFFD91F)).At(0, 0.34f, 0.17f),
        Sphere(0.12f, 0xFF7A1A, 8).Scaled(1, 0.4f, 1.2f).At(0, 0.3f, 0.38f),
        Sphere(0.035f, Finishes.Rubber, 6).At(0.11f, 0.41f, 0.31f).Mirrored(),
    ];

    private static Shape Shower() =>
    [
        Tube(
            [new(0, 1.3f, -1.55f), new(0, 2.55f, -1.55f), new(0, 2.78f, -1.42f), new(0, 2.8f, -1.2f), new(0, 2.68f, -1.08f)], 0.05f, Brass),
        Cone(0.24f, 0.18f, Brass, 12, 0.06f).Turned(-25, 0, 0).At(0, 2.62f, -1.05f),
    ];

    private static Shape Tap() => [Cylinder(0.06f, 0.2f, Brass).On(0, 0, 0), Box(0.28f, 0.05f, 0.05f, Red).At(0, 0.22f, 0).Around(4)];

    /// <summary>
    /// The index scatters the blobs without chance, so the foam comes out the same each time. For i
    /// = 2 the size is 0.16 + 0.08 = 0.24, x is about -0.42 and z is 0.64.
    /// </summary>
    private static Shape Foam() =>
        Each(9, i => Blob(0.16f + i % 3 * 0.04f, 0xFFFFFF, 1).At(MathF.Sin(i * 2.4f) * 0.42f, 1.3f, 0.5f + i * 0.07f));
}
