/*
 * Makes body and chassis as fixed pieces, then adds four equal wheels through two Axle calls,
 * which change the model and hand it back for the next call.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Content.MatchRace.RacerSpares;

namespace Vaulters.Content.MatchRace;

/// <summary>A green pickup on huge knobbly tyres and a lift kit, that rolls over boulders as if they were pebbles.</summary>
internal static class MonsterTruck
{
    private static readonly Paint Green = Paint.Lacquer(0x3BC24A);
    private static readonly Paint Flame = Paint.Lacquer(0xFFC21A);

    /// <summary>
    /// Hubs lie at the tyre's radius, 0.95, and 1.35 either side of the middle, which leaves 2 x
    /// (1.35 - 0.95) = 0.8 between front and rear tyres before tread. A larger radius lifts the
    /// hubs and eats into that gap but does not raise the body, whose heights are numbers of their
    /// own.
    /// </summary>
    public static RacerModel Model() => new RacerModel(nameof(MonsterTruck),
    [
        Box(1.9f, 0.7f, 4, Green, 0.15f).At(0, 1.75f, 0),
        Hull(Green, 0.12f, (-0.4f, 1.8f, 2.05f, 2.9f), (0.2f, 1.8f, 2.05f, 2.95f), (0.9f, 1.7f, 2.05f, 2.3f)),
        Box(1.6f, 0.5f, 0.05f, Finishes.Window, 0.02f).Turned(-28, 0, 0).At(0, 2.55f, 0.55f),
        Box(0.05f, 0.45f, 0.9f, Finishes.Window).At(0.91f, 2.55f, -0.05f).Mirrored(),
        Box(1.2f, 0.12f, 1.1f, Flame, 0.04f).At(0, 2.15f, 1.4f),
        Box(2, 0.3f, 0.3f, Finishes.Chrome, 0.08f).At(0, 1.45f, 2.05f),
        Box(2, 0.3f, 0.3f, Finishes.Chrome, 0.08f).At(0, 1.45f, -2.05f),
        Box(0.6f, 0.9f, 3.2f, Finishes.Iron).At(0, 1.05f, 0),
        Headlamp(0.16f).At(0.65f, 1.85f, 2.02f).Mirrored(),
        Box(1.5f, 0.14f, 0.2f, Finishes.Headlamp).At(0, 3.0f, 0.3f),
        Rider(0xF4F1E8, Paint.Lacquer(0xE8362B)).At(-0.35f, 2.05f, 0.1f),
    ])
    { Height = 3.4f }
        .Axle(z: 1.35f, halfTrack: 1.05f, Knobbly(0.95f, 0.75f, Flame))
        .Axle(z: -1.35f, halfTrack: 1.05f, Knobbly(0.95f, 0.75f, Flame));
}
