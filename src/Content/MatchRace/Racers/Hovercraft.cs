/*
 * Stacks skirt, deck and cabin as the fixed body and adds the fan as the one turning part, so
 * Turning and Contacts hold a single entry each.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Content.MatchRace.RacerSpares;

namespace Vaulters.Content.MatchRace;

/// <summary>A round-skirted hovercraft with a caged fan at its back, that skims over mud where wheels sink.</summary>
internal static class Hovercraft
{
    private static readonly Paint Skirt = Paint.Matte(0x2B2F3C);
    private static readonly Paint Yellow = Paint.Lacquer(0xFFC21A);

    /// <summary>
    /// The fan is given no facing, so its shaft takes Quarter and points along the way of travel.
    /// Its hub shares the ring's height of 1.9 and lies 0.05 from it along z, so the two must move
    /// together. Height clears the ring, which stands higher than the helmet.
    /// </summary>
    public static RacerModel Model() => new RacerModel(nameof(Hovercraft),
    [
        Hull(Skirt, 0.3f, (-1.9f, 2.2f, 0.05f, 0.6f), (-1, 2.5f, 0.02f, 0.62f), (1, 2.5f, 0.02f, 0.62f), (2, 2, 0.05f, 0.6f)),
        Hull(Yellow, 0.2f, (-1.7f, 2, 0.6f, 1), (-0.8f, 2.2f, 0.6f, 1.05f), (1.2f, 2.1f, 0.6f, 1.05f), (1.9f, 1.4f, 0.6f, 0.9f)),
        Hull(Finishes.Window, 0.15f, (-0.5f, 1.2f, 1, 1.45f), (0.2f, 1.3f, 1, 1.6f), (0.9f, 1.1f, 1, 1.25f)),
        Torus(0.8f, 0.08f, Finishes.Iron, 16).Turned(90, 0, 0).At(0, 1.9f, -1.55f),
        Box(0.1f, 1.7f, 0.06f, Finishes.Iron).At(0, 1.9f, -1.6f),
        Box(0.1f, 0.7f, 0.5f, Paint.Lacquer(0xE8362B)).At(0.45f, 2.2f, -1.95f).Mirrored(),
        Rider(0x2368E0, Paint.Lacquer(0xF4F1E8)).At(0, 0.95f, -0.3f),
    ])
    { Height = 2.8f }
        .Propeller(new(0, 1.9f, -1.5f), Propeller(1.45f, Paint.Matte(0xF4F1E8)));
}
