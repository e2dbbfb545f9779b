namespace Vaulters.Content.Vehicles;

// Lamps, smoke and flames. A place off the middle stands for itself and its mirror image.
public sealed partial class VehicleKit
{
    private static readonly Vector3 Backwards = new(0, 180, 0);

    /// <summary>Lenses that go out at the first dent in the front, and the beam that they throw on dark levels.</summary>
    public void Headlights(Shape lenses)
    {
        var lamps = Fitting("Headlights", lenses);
        Damage.headlights.Add(lamps);
        var beam = lamps.Child("Beam", lenses.Bounds.Centre + new Vector3(0, 0.5f, 0.3f), new(6, 0, 0));
        beam.Add(new Light { kind = LightKind.Spot, range = 60, coneAngle = 70, intensity = 2, castsShadows = false });
        beam.Add<CarLights>();
    }

    /// <summary>Lenses that glow while the vehicle brakes. Their paint does not matter.</summary>
    public void BrakeLights(Shape lenses)
    {
        Drive.stopMatRend = Glass("Brake lights", lenses.Painted(Colour.White), Zone.Rear).Require<MeshVisual>();
        Drive.stopMatRend.Material = new("Brake light") { Shading = Shading.Unlit, Colour = Colour.Hex(0x8E1A24) };
    }

    public void Exhaust(Vector3 mouth)
    {
        foreach (var place in BothSides(mouth))
            Drive.exhoustParticles.Add(VehicleEffects.ExhaustSmoke(Root.Child("Exhaust", place, Backwards)));
    }

    /// <summary>A flame that burns backwards while the vehicle boosts.</summary>
    public void Booster(Vector3 mouth, float width = 0.55f)
    {
        foreach (var place in BothSides(mouth))
            Drive.boostParticlesOnVehicle.AddRange(VehicleEffects.Flame(Root.Child("Booster", place, Backwards), width));
    }

    /// <summary>Vapour that streams from a tip, from the jump to the landing.</summary>
    public void Contrail(Vector3 tip)
    {
        Drive.flyParticles ??= Root.Child("Contrails");
        foreach (var place in BothSides(tip))
            Drive.flyParticles.Child("Contrail", place)
                .Add(new Trail { startWidth = 0.16f, lifetime = 0.45f, startColour = Colour.White.WithAlpha(0.7f) });
    }
}
