/*
 * Builds a fresh model from fixed pieces at each call and adds no wheel or propeller, so its
 * Turning and Contacts lists stay empty and Build makes just the body.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Content.MatchRace.RacerSpares;

namespace Vaulters.Content.MatchRace;

/// <summary>A striped hot-air balloon with a basket and a burner: it floats high over lava, where anything else crawls.</summary>
internal static class Balloon
{
    private static readonly Paint Red = Paint.Lacquer(0xE8362B);
    private static readonly Paint Cream = Paint.Lacquer(0xFFF3DA);
    private static readonly Paint Wicker = Paint.Matte(0xB9813F);

    /// <summary>
    /// The envelope's profile ends at 4.75 and is lifted by 2.3, so its crown is at 7.05; Height is
    /// 7.4 to put the name tag above the crown, not at the rider's helmet.
    /// </summary>
    public static RacerModel Model() => new RacerModel(nameof(Balloon),
    [
        Lathe(12, (band, side) => side % 2 == 0 ? Red : Cream,
            (0.35f, 0), (1.1f, 0.9f), (1.75f, 2.2f), (1.85f, 3.1f), (1.55f, 4.0f), (0.8f, 4.6f), (0.05f, 4.75f)).At(0, 2.3f, 0),
        Box(1.1f, 0.8f, 1.1f, Wicker, 0.1f).At(0, 0.4f, 0),
        Box(1.16f, 0.12f, 1.16f, Wicker.Darker(0.25f), 0.05f).At(0, 0.82f, 0),
        Rod(new(0.5f, 0.85f, 0.5f), new(0.35f, 2.35f, 0.35f), 0.02f, Finishes.Iron).Mirrored().MirroredAlong(),
        Cylinder(0.18f, 0.3f, Finishes.Chrome, 8).At(0, 2.2f, 0),
        Rider(0x3BC24A, Paint.Lacquer(0xFFC21A)).At(0, 0.55f, 0).Scaled(0.85f),
    ])
    { Height = 7.4f };
}
