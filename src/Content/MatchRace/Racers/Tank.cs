/*
 * Makes a body without a rider, then adds four road wheels along one track in a loop, which is why
 * the model is held in a variable.
 */
using Vaulters.Content.Vehicles;

namespace Vaulters.Content.MatchRace;

/// <summary>A chunky olive tank with a long gun: its tracks grind across the quarry's craters and rubble.</summary>
internal static class Tank
{
    private static readonly Paint Olive = Paint.Lacquer(0x6E8A3A);
    private static readonly Paint Star = Paint.Matte(0xF4F1E8);

    public static RacerModel Model()
    {
        // Height has no helmet to follow here; 2.6 clears the hatch, whose top is at 2.1 + 0.2 =
        // 2.3.
        var model = new RacerModel(nameof(Tank),
        [
            Hull(Olive, 0.15f, (-2.1f, 2.3f, 0.7f, 1.2f), (-1.8f, 2.4f, 0.55f, 1.35f), (1.8f, 2.4f, 0.55f, 1.35f), (2.3f, 2.2f, 0.75f, 1.15f)),
            Box(0.45f, 0.85f, 4.6f, Finishes.Rubber, 0.3f).At(1.15f, 0.5f, 0).Mirrored(),
            Hull(Olive.Darker(0.1f), 0.2f, (-1.2f, 1.7f, 1.3f, 1.9f), (0, 1.9f, 1.3f, 2.05f), (0.9f, 1.5f, 1.3f, 1.8f)),
            Cylinder(0.13f, 2.8f, Olive.Darker(0.2f), 10).Turned(90, 0, 0).At(0, 1.7f, 2.1f),
            Cylinder(0.2f, 0.4f, Finishes.Iron, 10).Turned(90, 0, 0).At(0, 1.7f, 3.5f),
            Extrude(Outline.Star(0.3f, 0.13f), 0.02f, Star).Turned(0, 90, 0).At(0.96f, 1.65f, -0.3f),
            Box(0.5f, 0.4f, 0.5f, Finishes.Iron, 0.1f).At(0.3f, 2.1f, -0.4f),
        ])
        { Height = 2.6f };
        // The cylinder is laid along x, as Wheel expects of an axle. The radius passed, 0.45,
        // equals the hub's height rather than the drawn 0.4, so the contact falls exactly on the
        // ground.
        foreach (var z in new[] { -1.6f, -0.55f, 0.55f, 1.6f })
            model.Wheel(new(1.15f, 0.45f, z), Cylinder(0.4f, 0.5f, Finishes.Iron, 10).Turned(0, 0, 90), 0.45f);
        // Wheel changes the model in place, so its return value can be ignored above.
        return model;
    }
}
