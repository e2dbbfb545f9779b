/*
 * Makes the cabin, boom and skids as the fixed body, then adds two turning parts, the main rotor
 * first and the tail rotor second. Both use the shared two-bladed shape, whose shaft is its own z,
 * and the facing given with each turns that shaft into place. Propellers get a zero contact, so no
 * point on the ground is marked.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Content.MatchRace.RacerSpares;

namespace Vaulters.Content.MatchRace;

/// <summary>A bubble-nosed rescue helicopter on skids: it hops over canyons that swallow anything on wheels.</summary>
internal static class Helicopter
{
    private static readonly Paint Red = Paint.Lacquer(0xE8362B);
    private static readonly Paint White = Paint.Lacquer(0xF7F7F2);

    /// <summary>Its rotor turns flat, about the upright.</summary>
    private static readonly Vector3 Upright = new(-90, 0, 0);

    /// <summary>
    /// The tail rotor's facing of zero differs from leaving it out: null would become Quarter and
    /// point the shaft along the way of travel, while zero keeps the race's z, which runs across
    /// the vehicle.
    /// </summary>
    public static RacerModel Model() => new RacerModel(nameof(Helicopter),
    [
        Hull(Red, 0.3f, (-1.2f, 1.5f, 0.55f, 1.9f), (-0.2f, 1.7f, 0.5f, 2.1f), (0.8f, 1.6f, 0.6f, 2), (1.4f, 1.1f, 0.8f, 1.6f)),
        Hull(Finishes.Window, 0.25f, (0.3f, 1.64f, 1.05f, 2.02f), (1, 1.45f, 1, 1.85f), (1.55f, 0.9f, 1.05f, 1.45f)),
        Hull(White, 0.1f, (-3.6f, 0.2f, 1.7f, 1.95f), (-1.1f, 0.55f, 1.35f, 1.95f)),
        Box(0.06f, 0.9f, 0.6f, Red, 0.03f).At(0, 2.1f, -3.5f),
        Box(0.06f, 0.15f, 4.2f, Finishes.Iron).At(0.72f, 0.08f, 0).Mirrored(),
        Rod(new(0.7f, 0.1f, 0.8f), new(0.5f, 0.6f, 0.6f), 0.05f, Finishes.Iron).Mirrored().MirroredAlong(),
        Cylinder(0.12f, 0.5f, Finishes.Iron, 8).At(0, 2.05f, 0),
        Box(0.9f, 0.2f, 0.9f, White, 0.05f).At(0, 0.5f, -0.15f),
        Extrude(Outline.Rectangle(0.5f, 0.14f), 0.02f, White).Turned(0, 90, 0).At(0.86f, 1.35f, -0.3f),
        Extrude(Outline.Rectangle(0.14f, 0.5f), 0.02f, White).Turned(0, 90, 0).At(0.86f, 1.35f, -0.3f),
        Rider(0xFFC21A, Paint.Lacquer(0xF4F1E8)).At(0, 0.75f, 0.4f).Scaled(0.9f),
    ])
    { Height = 2.9f }
        .Propeller(new(0, 2.35f, 0), Propeller(5.2f, Paint.Matte(0x3C4250)), Upright)
        .Propeller(new(0.12f, 1.85f, -3.5f), Propeller(1, Paint.Matte(0x3C4250)), new(0, 0, 0));
}
