/*
 * Builds the hull, skis and track as fixed pieces and adds two rollers with Wheel rather than
 * Axle, so they get no partners on the other side.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Content.MatchRace.RacerSpares;

namespace Vaulters.Content.MatchRace;

/// <summary>A violet snowmobile on skis and a rubber track, the rider astride it: fastest over deep snow.</summary>
internal static class Snowmobile
{
    private static readonly Paint Violet = Paint.Lacquer(0x8A4DE8);

    /// <summary>
    /// The rollers span x from 0.225 to 0.475, just past the track's side at 0.45, so their faces
    /// show there. Wheel takes the hub as given: at 0.3, with a radius of 0.28, the contact lies
    /// 0.02 above the ground. The helmet tops out at 0.95 + 0.82 + 0.25 = 2.02, just under Height.
    /// </summary>
    public static RacerModel Model() => new RacerModel(nameof(Snowmobile),
    [
        Hull(Violet, 0.15f, (-1.3f, 1, 0.55f, 1), (-0.2f, 1.1f, 0.5f, 1.1f), (0.9f, 1, 0.5f, 1.05f), (1.6f, 0.7f, 0.45f, 0.7f)),
        Box(0.9f, 0.32f, 0.06f, Finishes.Window, 0.02f).Turned(-45, 0, 0).At(0, 1.25f, 0.95f),
        Box(0.9f, 0.45f, 2.3f, Finishes.Rubber, 0.2f).At(0, 0.3f, -0.5f),
        Box(0.95f, 0.1f, 2.1f, Finishes.Iron).At(0, 0.55f, -0.5f),
        Box(0.12f, 0.06f, 1.3f, Finishes.Chrome).Turned(-6, 0, 0).At(0.6f, 0.08f, 1.35f).Mirrored(),
        Box(0.12f, 0.1f, 0.25f, Finishes.Chrome).Turned(-40, 0, 0).At(0.6f, 0.18f, 2).Mirrored(),
        Rod(new(0.6f, 0.1f, 1.3f), new(0.35f, 0.55f, 1.1f), 0.05f, Finishes.Iron).Mirrored(),
        Box(0.8f, 0.05f, 0.05f, Finishes.Iron).At(0, 1.2f, 0.55f),
        Headlamp(0.14f).At(0, 0.95f, 1.45f),
        Rider(0xF4F1E8, Paint.Lacquer(0x3BC24A)).At(0, 0.95f, -0.15f),
    ])
    { Height = 2.1f }
        .Wheel(new(0.35f, 0.3f, -1.5f), new Tyre(0.28f, 0.25f, Finishes.Iron) { Tread = 0 })
        .Wheel(new(0.35f, 0.3f, 0.5f), new Tyre(0.28f, 0.25f, Finishes.Iron) { Tread = 0 });
}
