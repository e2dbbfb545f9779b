/*
 * Turns a BikeDesign into a complete vehicle through VehicleKit. Build first fixes the hips and
 * the handlebars, since the frame, rider, headlamp and number board are placed from them. Frame,
 * Engine and Saddle form the body that gives the dents and colliders, and only once the kit exists
 * can axles, rider, panels, lights and effects be added. The private methods just return shapes,
 * some in the bike's space and some about an origin that Build moves into place.
 */
using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>
/// Builds a motorbike from its design. It rides on one wheel at each end and is held upright until it lands for the first time;
/// the rider stays on until then, and is thrown on over the bars.
/// </summary>
public static class Motorbike
{
    /// <summary>
    /// Side panels and exhaust share this offset, in metres; the pipe's mouth lies 0.06 further
    /// out.
    /// </summary>
    private const float HalfWidth = 0.22f;

    public static SceneObject Build(BikeDesign bike)
    {
        var hips = new Vector3(0, bike.SaddleHeight + 0.08f, -0.12f);
        // Ape hangers raise the frame's head and the contrails too: with a saddle at 0.92 the hips
        // are at 1.00 and the bars at 1.26, or 1.45 on long risers.
        var bars = hips + new Vector3(0, bike.ApeHangers ? 0.45f : 0.26f, 0.68f);
        var kit = new VehicleKit(bike.Name, [Frame(bike, bars), Engine(bike), Saddle(bike, hips)]);
        // A half track of 0 yields one wheel instead of a mirrored pair. The sign of z picks its
        // role, so the front axle must stay above 0 and the rear one must not. The lone driven
        // wheel is geared up: radius 0.38 gives 0.38 / 0.5 * 2 / 1 = 1.52.
        kit.Axle(z: bike.FrontAxle, halfTrack: 0, bike.FrontTyre);
        kit.Axle(z: bike.RearAxle, halfTrack: 0, bike.RearTyre);
        kit.Driver(hips, Stance.Astride, bike.Rider with { WearsJetpack = false });

        // Two wheels in line would fall over at a standstill: it leans only once it has landed.
        kit.Rigid.Frozen = FrozenAxes.RotationY | FrozenAxes.RotationZ;
        kit.Rigid.CentreOfMass = new(0, 0.55f, 0);

        kit.Panel("Tank", Tank(bike), Zone.Front, strength: 0.35f);
        kit.Panel("Front mudguard", Mudguard(bike.FrontTyre, bike.Trim, bike.OffRoad).At(0, bike.FrontTyre.Radius, bike.FrontAxle),
            Zone.Front, strength: 0.2f);
        kit.Panel("Rear mudguard", Mudguard(bike.RearTyre, bike.Paint, bike.OffRoad).At(0, bike.RearTyre.Radius, bike.RearAxle),
            Zone.Rear, strength: 0.25f);
        // The kit mirrors this for the left and swaps the zone; the right one holds to 0.39, the
        // left to 0.3.
        kit.Panels("side panel", Box(0.04f, 0.26f, 0.5f, bike.Trim, 0.02f).At(HalfWidth, bike.SaddleHeight - 0.28f, -0.35f), Zone.Right);
        if (bike.Faired)
            kit.Panel("Fairing", Fairing(bike), Zone.Front, strength: 0.3f);
        if (bike.OffRoad)
            kit.Panel("Number board", NumberBoard(bike).At(bars + new Vector3(0, -0.28f, 0.12f)), Zone.Front, strength: 0.2f);

        // The larger drop keeps the lamp from rising with ape hangers: 0.95 instead of 1.06 at the
        // default saddle.
        var lamp = bars + new Vector3(0, bike.ApeHangers ? -0.5f : -0.2f, 0.18f);
        kit.Headlights(Lamp(0.11f, Finishes.Headlamp).At(lamp));
        kit.BrakeLights(TailLamp(0.06f).At(0, bike.SaddleHeight - 0.06f, bike.RearAxle - 0.22f));
        // Off the middle, so it smokes on both sides; the booster at x = 0 burns as one flame.
        kit.Exhaust(new(HalfWidth + 0.06f, 0.42f, bike.RearAxle - 0.3f));
        kit.Booster(new(0, bike.SaddleHeight - 0.2f, bike.RearAxle - 0.45f), width: 0.4f);
        kit.Contrail(new(0.4f, bars.Y, bars.Z));
        kit.Drive.useInputRotation = true;
        kit.Drive.inputRotationSpeed = 5;
        return kit.Root;
    }

    private static Shape Frame(BikeDesign bike, Vector3 bars)
    {
        var head = new Vector3(0, bars.Y - 0.3f, bars.Z - 0.06f);
        var front = new Vector3(0, bike.FrontTyre.Radius, bike.FrontAxle);
        var rear = new Vector3(0, bike.RearTyre.Radius, bike.RearAxle);
        var swingArmPivot = new Vector3(0, 0.48f, -0.15f);
        return
        [
            Beam(head, swingArmPivot + new Vector3(0, 0.28f, 0.1f), 0.09f, bike.Paint),
            Beam(head, new(0, 0.36f, 0.28f), 0.08f, bike.Paint),
            Beam(front + new Vector3(0.1f, 0, 0), head + new Vector3(0.1f, 0, 0), 0.06f, Finishes.Chrome).Mirrored(),
            Beam(rear + new Vector3(0.13f, 0, 0), swingArmPivot + new Vector3(0.13f, 0, 0), 0.06f, Finishes.Iron).Mirrored(),
            Beam(rear + new Vector3(0.13f, 0, 0), new(0.13f, bike.SaddleHeight - 0.1f, -0.3f), 0.05f, Finishes.Iron).Mirrored(),
            Beam(bars + new Vector3(0, -0.3f, 0), bars, 0.05f, Finishes.Chrome),
            Beam(bars + new Vector3(-0.38f, 0, -0.06f), bars + new Vector3(0.38f, 0, -0.06f), 0.045f, Finishes.Chrome),
            Box(0.09f, 0.07f, 0.14f, Finishes.Rubber, 0.02f).At(0.38f, bars.Y, bars.Z - 0.06f).Mirrored(),
        ];
    }

    /// <summary>
    /// The pipe ends at the mouth that Build gives to kit.Exhaust, so move both together.
    /// </summary>
    private static Shape Engine(BikeDesign bike) =>
    [
        Box(0.34f, 0.3f, 0.42f, Finishes.Iron, 0.05f).At(0, 0.46f, 0.08f),
        Cylinder(0.13f, 0.42f, Finishes.Chrome, 10).Turned(0, 0, 90).At(0, 0.62f, 0.16f),
        Box(0.4f, 0.05f, 0.2f, Finishes.Chrome, 0.02f).At(0, 0.68f, 0.16f).Repeated(3, 0, 0.06f, 0),
        Tube([new(HalfWidth, 0.5f, 0.25f), new(HalfWidth + 0.06f, 0.34f, 0), new(HalfWidth + 0.06f, 0.42f, bike.RearAxle - 0.3f)], 0.05f,
            Finishes.Chrome, 8),
    ];

    private static Shape Saddle(BikeDesign bike, Vector3 hips) =>
    [
        Box(0.3f, 0.1f, 0.66f, Finishes.Rubber, 0.05f).At(0, bike.SaddleHeight - 0.05f, hips.Z - 0.12f),
        Box(0.26f, 0.08f, 0.36f, bike.Paint, 0.03f).At(0, bike.SaddleHeight - 0.14f, bike.RearAxle - 0.05f),
    ];

    /// <summary>
    /// Sections run from back to front as z, width, bottom and top. Their z is fixed, so moving an
    /// axle does not shift the tank.
    /// </summary>
    private static Shape Tank(BikeDesign bike) =>
        Hull(bike.Paint, 0.08f, (-0.05f, 0.36f, bike.SaddleHeight - 0.22f, bike.SaddleHeight + 0.1f),
            (0.25f, 0.5f, bike.SaddleHeight - 0.26f, bike.SaddleHeight + 0.2f), (0.5f, 0.36f, bike.SaddleHeight - 0.2f, bike.SaddleHeight + 0.12f));

    /// <summary>
    /// Built about the wheel's hub, which is why Build lifts it by the tyre's radius.
    /// </summary>
    private static Shape Mudguard(Tyre tyre, Paint paint, bool high) =>
        high
            ? Box(0.16f, 0.04f, 0.7f, paint, 0.02f).Turned(-6, 0, 0).At(0, tyre.Radius + 0.32f, 0.05f)
            : Arch(tyre.Radius, tyre.Width + 0.06f, paint);

    private static Shape Fairing(BikeDesign bike) =>
    [
        Hull(bike.Trim, 0.08f, (0.35f, 0.56f, 0.42f, bike.SaddleHeight + 0.28f), (0.75f, 0.5f, 0.45f, bike.SaddleHeight + 0.2f),
            (0.98f, 0.24f, 0.55f, bike.SaddleHeight - 0.05f)),
        Windscreen(0.34f, 0.22f).At(0, bike.SaddleHeight + 0.38f, 0.58f),
    ];

    /// <summary>
    /// The roundel faces right by itself, so a turn of -90 points it ahead.
    /// </summary>
    private static Shape NumberBoard(BikeDesign bike) =>
    [
        Box(0.34f, 0.28f, 0.04f, Colour.White, 0.03f).Turned(-20, 0, 0),
        Roundel(0.09f, bike.Paint, Colour.White).Turned(0, -90, 0).At(0, 0, 0.03f),
    ];
}
