/*
 * Builds the biplane and tunes it for flight. Build starts a VehicleKit from the fuselage,
 * undercarriage and controls, adds the wheels, driver, breakable wings and tail, and the spinning
 * propeller, and then sets drag and steering on the kit's own Rigid and Drive before it returns
 * the root. Shapes that come in pairs are drawn for the right side only. Several positions are
 * repeated between methods, as with struts and wings or legs and axles, so moving one part means
 * moving its partner.
 */
using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>A barnstormer's biplane. It slips through the air, holds its nose steady, and loses its wings on landing.</summary>
public static class Biplane
{
    private static readonly Paint Blue = Paint.Lacquer(0x2368E0);
    private static readonly Paint Yellow = Paint.Lacquer(0xFFCE2B);
    private static readonly Paint Red = Paint.Lacquer(0xE8362B);
    private static readonly Vector3 Seat = new(0, 1.3f, -0.5f);
    /// <summary>
    /// Both the place of the propeller and the pivot handed to Fitting; were they to differ, the
    /// blades would swing round a point off their centre.
    /// </summary>
    private static readonly Vector3 Spinner = new(0, 1.15f, 1.95f);

    public static SceneObject Build()
    {
        var plane = new VehicleKit(nameof(Biplane), [Fuselage(), Undercarriage(), Controls(0x7A4326).Scaled(0.8f, 1, 1).At(Seat)]);
        plane.Axle(z: 1, halfTrack: 0.85f, new Tyre(Radius: 0.38f, Width: 0.24f, Red) { Tread = 0 });
        plane.Axle(z: -1.5f, halfTrack: 0.36f, new Tyre(Radius: 0.26f, Width: 0.16f, Red) { Tread = 0 });
        plane.Driver(Seat, Stance.Seated, new(Suit: 0x9A5B2E, Trim: 0xFFF3DA, Helmet: Red));

        // Wing and Struts shape the right side only, hence Panels here and plain Panel for the
        // rudder, which lies on the centre line. The struts are part of the upper wing's panel, so
        // they belong to it and not to the lower wing.
        plane.Panels("upper wing", [Wing(2.6f, 1).At(0, 2.1f, 0.75f), Struts()], Zone.Front, strength: 0.15f);
        plane.Panels("lower wing", Wing(2.2f, 0.95f).At(0, 0.88f, 0.45f), Zone.Right, strength: 0.2f);
        plane.Panels("tailplane", Wing(1.1f, 0.55f).At(0, 1.28f, -2.05f), Zone.Rear, strength: 0.2f);
        plane.Panel("Rudder", Rudder(), Zone.Rear);
        plane.Glass("Windscreen", Windscreen(0.6f, 0.3f).At(0, 1.72f, 0.3f), Zone.Front);
        plane.Fitting("Propeller", Propeller().At(Spinner), Spinner)
            .Add(new Rotate { rotateSpeed = new(0, 0, 1100), useScaledTime = true });

        plane.Headlights(Lamp(0.11f, Finishes.Headlamp).At(0.7f, 0.98f, 0.95f).Mirrored());
        plane.BrakeLights(TailLamp(0.09f).At(0, 1.18f, -2.32f));
        plane.Exhaust(new(0.58f, 1.2f, 0.6f));
        plane.Booster(new(1.25f, 0.68f, -0.15f), width: 0.4f);
        plane.Contrail(new(2.55f, 2.1f, 0.5f));
        // Half of the shared tuning value and not a figure of its own, so a change to the general
        // air drag carries over to the plane.
        plane.Rigid.Drag = UpgradeTuning.AirDrag / 2;
        // Damps rotation, which is what keeps the nose steady.
        plane.Rigid.AngularDrag = 1;
        plane.Drive.itsAirplane = true;
        plane.Drive.useInputRotation = true;
        plane.Drive.inputRotationSpeed = 3;
        return plane.Root;
    }

    /// <summary>
    /// Each hull section gives its place along z, width, bottom and top. The top drops to 1.38
    /// between z = -0.9 and 0.1, with 1.52 behind and 1.62 ahead, and this dip is the open cockpit
    /// around the seat at z = -0.5.
    /// </summary>
    private static Shape Fuselage() =>
    [
        Hull(
            Blue, 0.13f, (-2.3f, 0.28f, 1.02f, 1.36f), (-1, 0.9f, 0.72f, 1.52f), (-0.9f, 0.95f, 0.7f, 1.38f),
            (0.1f, 1.05f, 0.66f, 1.38f), (0.25f, 1.05f, 0.66f, 1.62f), (1.3f, 1, 0.68f, 1.6f)),
        Lathe(
            12, (0.56f, 0, Red), (0.62f, 0.15f, Red), (0.6f, 0.45f, Finishes.Chrome), (0.46f, 0.6f, Finishes.Iron),
            (0.4f, 0.5f, Finishes.Iron))
            .Turned(90, 0, 0).At(0, 1.15f, 1.25f),
        Tube([new(0.5f, 1.3f, 1.3f), new(0.58f, 1.2f, 1.1f), new(0.58f, 1.2f, 0.6f)], 0.06f, Finishes.Chrome).Mirrored(),
        Roundel(0.22f, 0xFFFFFF, Red).At(0.51f, 1.06f, -0.45f).Mirrored(),
    ];

    /// <summary>
    /// The two front legs meet at height 0.38 and z = 1, the radius and position of the front
    /// wheels, just inside their track of 0.85. The tail leg follows the rear axle in the same way.
    /// </summary>
    private static Shape Undercarriage() => Shape.Join(
    [
        Beam(new(0.35f, 0.8f, 1.25f), new(0.76f, 0.38f, 1), 0.08f, Finishes.Iron),
        Beam(new(0.35f, 0.8f, 0.6f), new(0.76f, 0.38f, 1), 0.08f, Finishes.Iron),
        Beam(new(0.1f, 0.9f, -1.3f), new(0.3f, 0.28f, -1.5f), 0.07f, Finishes.Iron),
        Beam(new(0.4f, 0.76f, 0.45f), new(1.25f, 0.76f, 0.45f), 0.1f, Finishes.Iron),
        Nozzle().Scaled(0.7f, 0.7f, 1).At(1.25f, 0.68f, 0.55f),
    ]).Mirrored();

    /// <summary>The right half, with a round red tip.</summary>
    private static Shape Wing(float span, float chord)
    {
        // The tip is a half disc of radius chord / 2, so the straight part stops short by that
        // much. A span of 2.6 with a chord of 1 gives 2.1 straight, and the tip, sunk in by 0.03
        // to hide the seam, ends at 2.57. The blue band is slightly thicker and longer than the
        // wing, so that it shows on top of the yellow.
        var straight = span - chord / 2;
        return
        [
            Box(straight, 0.11f, chord, Yellow, 0.03f).At(straight / 2, 0, 0),
            Slab(Outline.Arc(chord / 2, -90, 90, 6), 0.11f, Red, 0.02f).At(straight - 0.03f, 0, 0),
            Box(chord * 0.16f, 0.125f, chord + 0.01f, Blue, 0.03f).At(straight - chord * 0.3f, 0, 0),
        ];
    }

    /// <summary>
    /// The first rod runs from just above the lower wing, at 0.88, to just below the middle of the
    /// upper one, at 2.1; shift the wings and these ends must follow.
    /// </summary>
    private static Shape Struts() =>
    [
        Rod(new(1.6f, 0.9f, 0.15f), new(1.75f, 2.08f, 0.45f), 0.035f, Finishes.Iron).Repeated(2, 0, 0, 0.6f),
        Rod(new(0.35f, 1.55f, 0.8f), new(0.55f, 2.08f, 0.8f), 0.035f, Finishes.Iron),
    ];

    /// <summary>
    /// A blade is a flattened sphere, twisted by 20 degrees for pitch and raised so that it reaches
    /// from the hub to a radius of 0.9. The copies go around the forward axis, the same one that
    /// Rotate spins.
    /// </summary>
    private static Shape Propeller() =>
    [
        Cone(0.18f, 0.36f, Yellow, 10).Turned(90, 0, 0).At(0, 0, 0.06f),
        Sphere(1, 0xB97A3E, 8).Scaled(0.12f, 0.44f, 0.035f).Turned(0, 20, 0).At(0, 0.46f, 0).Around(3, Vector3.Forward),
    ];

    private static Shape Rudder() =>
        Profile(Outline.Of((-1.55f, 1.35f), (-2, 2), (-2.3f, 2.05f), (-2.45f, 1.8f), (-2.35f, 1.3f)), 0.08f, Red, 0.02f);
}
