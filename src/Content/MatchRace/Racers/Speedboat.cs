/*
 * Makes a body alone, with no wheel or propeller, so Turning and Contacts stay empty and the
 * outboard motor is a fixed part of the body.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Content.MatchRace.RacerSpares;

namespace Vaulters.Content.MatchRace;

/// <summary>A white and red speedboat with a raked screen and an outboard motor: it planes over water and crawls on land.</summary>
internal static class Speedboat
{
    private static readonly Paint White = Paint.Lacquer(0xF7F7F2);
    private static readonly Paint Red = Paint.Lacquer(0xE8362B);

    /// <summary>
    /// The red hull follows the white one's sections but is 0.02 wider and reaches 0.01 further at
    /// each end, so the band stands proud of the white instead of sharing its surface. Change the
    /// sections of both together.
    /// </summary>
    public static RacerModel Model() => new RacerModel(nameof(Speedboat),
    [
        Hull(White, 0.1f, (-2.1f, 1.8f, 0.15f, 0.95f), (-0.5f, 1.9f, 0.05f, 1), (1.2f, 1.5f, 0.2f, 1.05f), (2.4f, 0.2f, 0.75f, 1.1f)),
        Hull(Red, 0.06f, (-2.11f, 1.82f, 0.15f, 0.45f), (-0.5f, 1.92f, 0.05f, 0.4f), (1.2f, 1.52f, 0.2f, 0.55f), (2.41f, 0.22f, 0.75f, 0.8f)),
        Box(1.5f, 0.05f, 2.6f, Paint.Matte(0xC8925A), 0.02f).At(0, 0.97f, -0.6f),
        Box(1.4f, 0.5f, 0.06f, Finishes.Window, 0.02f).Turned(-40, 0, 0).At(0, 1.2f, 0.6f),
        Box(0.5f, 0.9f, 0.5f, Finishes.Iron, 0.1f).At(0, 1.2f, -2.25f),
        Box(0.2f, 0.9f, 0.2f, Finishes.Chrome).At(0, 0.55f, -2.3f),
        Rider(0xFFD23A, Paint.Lacquer(0xE8362B)).At(0, 0.95f, -0.5f),
    ])
    { Height = 2.1f };
}
