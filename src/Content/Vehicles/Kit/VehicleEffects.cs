namespace Vaulters.Content.Vehicles;

/// <summary>The smoke and fire of vehicles and drivers. Each streams along its object's forward axis.</summary>
internal static class VehicleEffects
{
    /// <summary>A white-hot core, a tongue of fire round it, and the smoke they leave hanging in the air.</summary>
    public static ParticleEmitter[] Flame(SceneObject nozzle, float width) =>
    [
        nozzle.Child("Fire").Add(new ParticleEmitter
        {
            Material = Material.Soft, emitting = false, inWorldSpace = false, rate = 150, spread = (0, 5), speed = (width * 18, width * 26),
            lifetime = (0.16f, 0.26f), size = (width * 1.2f, width * 1.6f), growth = 0.3f, spin = (100, 400), fadeOut = 0.4f,
            startColour = Colour.Hex(0xFFC53D), endTint = Colour.Hex(0xFF3A10),
        }),
        nozzle.Child("Core").Add(new ParticleEmitter
        {
            Material = Material.Glowing, texture = Stamps.Glow, sortingOrder = 1, emitting = false,
            inWorldSpace = false, rate = 90, spread = 0,
            speed = width * 16, lifetime = 0.12f, size = width * 1.7f, growth = 0.4f, startColour = Colour.Hex(0xFFF2C4),
        }),
        nozzle.Child("Smoke", Vector3.Forward * width * 4).Add(new ParticleEmitter
        {
            texture = Stamps.Glow, emitting = false, rateOverDistance = 1.6f, spread = (0, 30), speed = 3, inheritedVelocity = 0.35f,
            drag = 2, lifetime = (0.7f, 1.2f),
            size = (width, width * 1.6f), growth = 3, fadeOut = 0.8f, startColour = Colour.White.WithAlpha(0.4f),
        }),
    ];

    public static ParticleEmitter ExhaustSmoke(SceneObject pipe) => pipe.Add(new ParticleEmitter
    {
        texture = Stamps.Glow, spread = (0, 15), speed = (1.5f, 3), inheritedVelocity = 0.8f, gravity = -1.2f, drag = 1.5f, lifetime = (0.35f, 0.6f),
        size = (0.14f, 0.22f), growth = 3.2f, fadeOut = 0.85f, startColour = Colour.Hex(0xDCE0E8),
    });

    /// <summary>Round, soft-edged puffs of warm shades, since the lumpy stamp reads as a star when it is small and faint.</summary>
    public static ParticleEmitter TyreSmoke(SceneObject tread) => tread.Add(new ParticleEmitter
    {
        texture = Stamps.Glow, emitting = false, rate = 34, spread = (0, 40), speed = (1, 3), inheritedVelocity = 0.45f,
        gravity = -1, drag = 2, lifetime = (0.5f, 0.9f), size = (0.35f, 0.85f), growth = 3, spin = (0, 200), fadeOut = 0.85f,
        palette = [Colour.Hex(0xFFF8EC, 0.8f), Colour.Hex(0xE8DFD0, 0.75f), Colour.Hex(0xD2CCC4, 0.7f)],
    });

    /// <summary>One puff round something that has just landed or sprung up.</summary>
    public static ParticleEmitter DustRing(SceneObject centre) => centre.Add(new ParticleEmitter
    {
        loops = false, bursts = [new(22)], radius = (0, 0.6f), spread = (55, 90), speed = (2, 4), drag = 3, lifetime = (0.5f, 0.9f),
        size = (0.7f, 1.1f), growth = 1.8f, fadeIn = 0, fadeOut = 0.8f, startColour = Colour.Hex(0xF4EEDF, 0.85f),
    });
}
