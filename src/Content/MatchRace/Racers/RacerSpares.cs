using Vaulters.Content.Vehicles;

namespace Vaulters.Content.MatchRace;

/// <summary>Pieces that the match-race vehicles share, each about its own origin and facing along z.</summary>
internal static class RacerSpares
{
    public static readonly Paint Visor = Paint.Glass(0x26304A);

    /// <summary>A rider from the hips up, sitting at the origin: suit, helmet and visor, seen from either side.</summary>
    public static Shape Rider(Paint suit, Paint helmet) =>
    [
        Box(0.5f, 0.55f, 0.34f, suit, 0.12f).At(0, 0.28f, 0),
        Sphere(0.13f, suit, 8).At(0, 0.5f, 0.18f).Scaled(1, 1, 1).Mirrored(),
        Sphere(0.25f, helmet, 12).At(0, 0.82f, 0.02f),
        Box(0.36f, 0.13f, 0.1f, Visor, 0.04f).At(0, 0.84f, 0.22f),
        Box(0.06f, 0.3f, 0.02f, helmet.Darker(0.2f)).At(0, 0.9f, -0.22f),
    ];

    /// <summary>A tyre with thick tread, for rough ground.</summary>
    public static Tyre Knobbly(float radius, float width, Paint rim) => new(radius, width, rim) { Tread = radius * 0.08f, Spokes = 6 };

    /// <summary>A two-bladed propeller about its shaft.</summary>
    public static Shape Propeller(float span, Paint blades) =>
    [
        Box(span, 0.16f, 0.05f, blades, 0.02f).Tapered(0.7f, 1),
        Cone(0.14f, 0.3f, Finishes.Chrome, 10).Turned(90, 0, 0).At(0, 0, 0.05f),
    ];

    /// <summary>A headlamp that looks ahead.</summary>
    public static Shape Headlamp(float radius) => Spares.Lamp(radius, Finishes.Headlamp);
}
