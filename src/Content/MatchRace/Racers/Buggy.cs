/*
 * Assembles the fixed shell, then chains two Axle calls, each of which adds a pair of wheels to
 * the same model and returns it, for four turning parts in all.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Content.MatchRace.RacerSpares;

namespace Vaulters.Content.MatchRace;

/// <summary>An open tube-frame buggy with paddle tyres and a roll cage, at home on soft sand.</summary>
internal static class Buggy
{
    private static readonly Paint Cyan = Paint.Lacquer(0x1FC8E0);
    private static readonly Paint Cage = Paint.Lacquer(0xFFF3DA);

    /// <summary>
    /// Axle sets each hub at its tyre's own radius, 0.42 in front and 0.58 behind, so both sizes
    /// stand on the ground. The rear tyre is a Knobbly one copied with 8 spokes in place of 6.
    /// Height has to clear the cage, which runs up to 1.8, as well as the helmet.
    /// </summary>
    public static RacerModel Model() => new RacerModel(nameof(Buggy),
    [
        Hull(Cyan, 0.1f, (-1.5f, 1.3f, 0.45f, 0.85f), (0, 1.4f, 0.4f, 0.8f), (1.4f, 1, 0.5f, 0.75f), (1.9f, 0.8f, 0.55f, 0.7f)),
        Tube([new(0.6f, 0.8f, 1.1f), new(0.55f, 1.75f, 0.2f), new(0.55f, 1.8f, -0.8f), new(0.6f, 0.8f, -1.4f)], 0.06f, Cage, 6).Mirrored(),
        Rod(new(-0.55f, 1.78f, -0.3f), new(0.55f, 1.78f, -0.3f), 0.06f, Cage),
        Box(0.9f, 0.5f, 0.6f, Finishes.Iron, 0.08f).At(0, 0.95f, -1.35f),
        Cylinder(0.09f, 0.5f, Finishes.Chrome, 8).Turned(70, 0, 0).At(0.25f, 1.05f, -1.75f).Mirrored(),
        Box(1.2f, 0.2f, 0.2f, Finishes.Headlamp, 0.06f).At(0, 1.75f, 0.3f),
        Rider(0xFF7A1A, Paint.Lacquer(0xF4F1E8)).At(0, 0.55f, -0.35f),
    ])
    { Height = 2.1f }
        .Axle(z: 1.35f, halfTrack: 0.85f, Knobbly(0.42f, 0.28f, Cage))
        .Axle(z: -1.25f, halfTrack: 0.9f, Knobbly(0.58f, 0.5f, Cage) with { Spokes = 8 });
}
