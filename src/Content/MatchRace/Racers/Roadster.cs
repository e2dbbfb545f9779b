/*
 * Layers the painted hull, glass and roof as the fixed body, then adds two axles with slightly
 * different tyres. The wheel arches belong to the body and do not turn, so they are placed by hand
 * to match the axles added after them.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Content.MatchRace.RacerSpares;

namespace Vaulters.Content.MatchRace;

/// <summary>The starter: a low orange sports coupe with a wing, quickest on tarmac.</summary>
internal static class Roadster
{
    private static readonly Paint Orange = Paint.Lacquer(0xFF7A1A);
    private static readonly Paint Stripe = Paint.Lacquer(0x1E2233);

    /// <summary>
    /// Each arch shares its wheel's centre and is 0.04 larger in radius: 0.46 at height 0.42 over
    /// the front tyre of 0.42, and 0.5 at height 0.46 over the rear one of 0.46. A change of tyre
    /// radius, halfTrack or axle z needs the same change in the arch.
    /// </summary>
    public static RacerModel Model() => new RacerModel(nameof(Roadster),
    [
        Hull(Orange, 0.14f, (-2.05f, 1.9f, 0.28f, 0.82f), (-1.3f, 2.02f, 0.22f, 0.92f), (0.9f, 2.02f, 0.22f, 0.84f), (2.1f, 1.8f, 0.28f, 0.58f)),
        Hull(Finishes.Window, 0.12f, (-1.15f, 1.55f, 0.86f, 1.02f), (-0.55f, 1.62f, 0.86f, 1.32f), (0.3f, 1.62f, 0.86f, 1.3f), (0.85f, 1.56f, 0.86f, 0.92f)),
        Hull(Orange, 0.08f, (-0.75f, 1.3f, 1.28f, 1.36f), (0.1f, 1.3f, 1.28f, 1.34f)),
        Box(0.3f, 0.02f, 4.1f, Stripe).At(0.28f, 0.93f, 0).Mirrored(),
        Box(1.8f, 0.07f, 0.4f, Stripe, 0.03f).At(0, 1.12f, -1.85f),
        Box(0.07f, 0.28f, 0.3f, Stripe).At(0.7f, 0.98f, -1.85f).Mirrored(),
        Box(1.75f, 0.18f, 0.2f, Finishes.Iron, 0.05f).At(0, 0.35f, 2.05f),
        Headlamp(0.13f).At(0.6f, 0.62f, 2.02f).Mirrored(),
        Spares.TailLamp(0.12f).At(0.6f, 0.7f, -2.02f).Mirrored(),
        Spares.Arch(0.46f, 0.32f, Orange).At(0.82f, 0.42f, 1.3f).Mirrored(),
        Spares.Arch(0.5f, 0.36f, Orange).At(0.82f, 0.46f, -1.3f).Mirrored(),
        Rider(0xF4F1E8, Paint.Lacquer(0x2368E0)).At(-0.35f, 0.35f, -0.35f).Scaled(0.9f),
    ])
    { Height = 1.7f }
        .Axle(z: 1.3f, halfTrack: 0.82f, new Tyre(0.42f, 0.28f, Finishes.Chrome))
        .Axle(z: -1.3f, halfTrack: 0.82f, new Tyre(0.46f, 0.32f, Finishes.Chrome));
}
