/*
 * Puts boiler, cab and chimney together as the fixed body and adds six equal wheels through three
 * Axle calls. The shared tyre type serves for rail wheels by taking iron for its rubber and no
 * tread. Each wheel is named by its place in the list, and its mesh key follows from that name.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Content.MatchRace.RacerSpares;

namespace Vaulters.Content.MatchRace;

/// <summary>A little red steam engine for the old mine rails, with a tall chimney and a cowcatcher: on rails it is unbeatable.</summary>
internal static class RailCart
{
    private static readonly Paint Red = Paint.Lacquer(0xD92B2B);
    private static readonly Paint Black = Paint.Lacquer(0x23262E);
    private static readonly Paint Brass = Paint.Glass(0xE0B04A);

    /// <summary>
    /// The chimney's profile ends at 1.1 and is lifted by 2.05, so it tops out at 3.15; Height is
    /// 3.2 to clear it. The axles are 1.3 apart and the wheels 0.9 across, which leaves 0.4 between
    /// neighbours.
    /// </summary>
    public static RacerModel Model() => new RacerModel(nameof(RailCart),
    [
        Cylinder(0.72f, 2.6f, Red, 14).Turned(90, 0, 0).At(0, 1.45f, 0.6f),
        Box(1.8f, 0.3f, 4.4f, Black, 0.05f).At(0, 0.7f, 0),
        Box(1.7f, 1.7f, 1.5f, Black, 0.1f).At(0, 1.75f, -1.35f),
        Box(1.9f, 0.15f, 1.7f, Red, 0.05f).At(0, 2.65f, -1.35f),
        Box(1.72f, 0.6f, 0.8f, Finishes.Window).At(0, 2.05f, -1.25f),
        Lathe(12, (0.2f, 0, Black), (0.22f, 0.7f, Black), (0.38f, 1.0f, Black), (0.38f, 1.1f, Brass)).At(0, 2.05f, 1.35f),
        Sphere(0.28f, Brass, 10).At(0, 2.15f, 0.4f),
        Wedge(1.6f, 0.6f, 0.5f, Paint.Glass(0xC8CDD6)).Turned(0, 180, 0).At(0, 0.5f, 2.35f),
        Headlamp(0.2f).At(0, 1.6f, 1.95f),
        Rider(0x2368E0, Paint.Matte(0x3C4250)).At(0, 1.3f, -1.45f),
    ])
    { Height = 3.2f }
        .Axle(z: 1.3f, halfTrack: 0.75f, new Tyre(0.45f, 0.14f, Red) { Rubber = Finishes.Iron, Tread = 0, Spokes = 8 })
        .Axle(z: 0, halfTrack: 0.75f, new Tyre(0.45f, 0.14f, Red) { Rubber = Finishes.Iron, Tread = 0, Spokes = 8 })
        .Axle(z: -1.3f, halfTrack: 0.75f, new Tyre(0.45f, 0.14f, Red) { Rubber = Finishes.Iron, Tread = 0, Spokes = 8 });
}
