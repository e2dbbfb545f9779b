/*
 * Assembles a skateboard with a standing rider as one scene object. Build gives the deck and the
 * wheel mounts to a VehicleKit, adds wheels, rider, ends, fireworks, lights and effects, then sets
 * the board's own handling on Rigid and Drive before it returns Root. The shape methods keep no
 * state. Most heights are counted from DeckHeight, but the wheel mounts and lamps use fixed ones
 * and must be adjusted by hand if it changes.
 */
using static Vaulters.Content.Vehicles.Spares;

namespace Vaulters.Content.Vehicles;

/// <summary>An oversized skateboard with two fireworks strapped on, ridden standing up.</summary>
public static class Skateboard
{
    /// <summary>
    /// A reference level inside the board, not its surface: the lime box tops out at 0.76 and the
    /// purple sheet at 0.77.
    /// </summary>
    private const float DeckHeight = 0.72f;

    private static readonly Paint Lime = Paint.Lacquer(0x9BE22E);
    private static readonly Paint Purple = Paint.Lacquer(0x7B3FE4);
    private static readonly Paint Orange = Paint.Lacquer(0xFF7A1A);

    public static SceneObject Build()
    {
        // Drawn once at z = 1.1 and mirrored to -1.1, the positions of the two axles below.
        var board = new VehicleKit(nameof(Skateboard), [Deck(), Truck().At(0, 0, 1.1f).MirroredAlong()]);
        var wheel = new Tyre(Radius: 0.3f, Width: 0.36f, Rim: 0xFFFFFF) { Rubber = Orange, Tread = 0, RimShare = 0.5f, Spokes = 3 };
        board.Axle(z: 1.1f, halfTrack: 0.66f, wheel);
        board.Axle(z: -1.1f, halfTrack: 0.66f, wheel);
        board.Driver(hips: new(0, DeckHeight + 0.86f, 0.1f), Stance.Surfing, new(Suit: 0xFFD23A, Trim: 0x7B3FE4, Helmet: Orange));

        board.Panel("Nose", Kick(), Zone.Front, strength: 0.2f);
        // Kick already stands at z = 1.46, so half a turn about the board's origin carries it to
        // -1.46, still sloping upwards.
        board.Panel("Tail", Kick().Turned(0, 180, 0), Zone.Rear, strength: 0.2f);
        board.Panels("firework", Firework().At(0.42f, DeckHeight + 0.24f, -1.55f), Zone.Right, strength: 0.25f);
        board.Headlights(Lamp(0.1f, Finishes.Headlamp).At(0, 0.52f, 1.4f));
        board.BrakeLights(TailLamp(0.1f).At(0, 0.52f, -1.3f));
        // On the firework's axis, 0.05 behind its tail.
        board.Booster(new(0.42f, DeckHeight + 0.24f, -1.6f), width: 0.36f);
        board.Contrail(new(0.6f, DeckHeight, -1.3f));
        board.Rigid.AngularDrag = 0.6f;
        board.Drive.itsSkateboard = true;
        board.Drive.ignoreFrontWheelTurns = true;
        board.Drive.useInputRotation = true;
        board.Drive.inputRotationSpeed = 10;
        return board.Root;
    }

    private static Shape Deck() =>
    [
        Box(1.3f, 0.12f, 2.8f, Lime, 0.03f).At(0, DeckHeight - 0.02f, 0),
        Box(1.1f, 0.02f, 2.7f, Purple).At(0, DeckHeight + 0.04f, 0),
        Slab(Outline.Of((-0.4f, 0), (0, 0.3f), (0.4f, 0), (0.4f, -0.18f), (0, 0.12f), (-0.4f, -0.18f)), 0.02f, Lime)
            .At(0, DeckHeight + 0.05f, 0.25f).Repeated(3, 0, 0, 0.36f),
    ];

    /// <summary>
    /// A half disc whose radius of 0.65 is half the deck's width. Its straight edge runs 0.1 past
    /// the centre, into the deck, so that the tilt of 24 degrees opens no crack.
    /// </summary>
    private static Shape Kick() => Shape.Join(
    [
        Slab([.. Outline.Arc(0.65f, 0, 180, 8), new(-0.65f, -0.1f), new(0.65f, -0.1f)], 0.12f, Lime, 0.02f),
        Slab(Outline.Arc(0.55f, 0, 180, 8), 0.02f, Purple).At(0, 0.06f, 0),
    ]).Turned(-24, 0, 0).At(0, DeckHeight + 0.01f, 1.46f);

    private static Shape Truck() =>
    [
        Box(0.44f, 0.1f, 0.44f, Finishes.Iron, 0.03f).At(0, 0.6f, 0),
        Cylinder(0.11f, 0.2f, Orange, 8).At(0, 0.48f, 0),
        Box(1, 0.2f, 0.18f, Finishes.Chrome, 0.04f).Tapered(0.3f, 1).At(0, 0.35f, 0),
    ];

    /// <summary>
    /// Listed from tail to tip; the turn lays it along z with the tip forwards. Two sections share
    /// the height 0.74, which makes the flat ledge where the cone overhangs the tube.
    /// </summary>
    private static Shape Firework() => Lathe(
        10, (0.14f, 0, Finishes.Iron), (0.1f, 0.12f, 0xFFFFFF), (0.17f, 0.14f, 0xE8362B), (0.17f, 0.34f, 0xFFFFFF),
        (0.17f, 0.54f, 0xE8362B),
        (0.17f, 0.74f, 0xFFD23A), (0.23f, 0.74f, 0xFFD23A), (0.01f, 1.1f, 0xFFD23A)).Turned(90, 0, 0);
}
