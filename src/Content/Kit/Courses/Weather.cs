namespace Vaulters.Content.Kit;

/// <summary>A level's sky, light and haze.</summary>
public sealed record Weather
{
    public Sky Sky { get; init; } = Sky.Day;

    /// <summary>The light in the shade.</summary>
    public Colour Ambient { get; init; } = Colour.Hex(0xA8A8A8);

    public Colour SunColour { get; init; } = Colour.Hex(0xFFF2D6);

    /// <summary>1 is full daylight.</summary>
    public float SunStrength { get; init; } = 1;

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 48;

    /// <summary>The way the light travels, in degrees right of the course: at 0 the sun is behind the driver.</summary>
    public float SunBearing { get; init; } = 40;

    /// <summary>Metres at which the fog, in the horizon's colour, begins.</summary>
    public float FogStart { get; init; } = 350;

    public float FogEnd { get; init; } = 2400;

    /// <summary>
    /// Where the scenery that carries a level on past its end fades into the haze: a third of the way into the fog, where a house or a
    /// tree is a few hazy pixels and is not missed.
    /// </summary>
    public (float Start, float End) FadeOut => (Scalar.Blend(FogStart, FogEnd, 0.15f), Scalar.Blend(FogStart, FogEnd, 0.3f));

    public Atmosphere ToAtmosphere() =>
        new() { Sky = Sky, Ambient = Ambient, FogEnabled = true, FogColour = Sky.Horizon, FogStart = FogStart, FogEnd = FogEnd };

    /// <summary>Begins a scene's record for the level list, with its sun in the scene that is being built.</summary>
    public LevelSelectController.LevelSettings BuildSettings(string sceneName) => new()
    {
        sceneName = sceneName,
        customLightObject = BuildSun($"{sceneName} sun"),
        skyboxMaterial = Sky,
        ambientColor = Ambient,
        fogSettings = new() { use = true, color = Sky.Horizon, startFog = FogStart, endFog = FogEnd },
    };

    /// <summary>Makes the sun, switched off: the level list switches on that of the level it loads.</summary>
    public SceneObject BuildSun(string name)
    {
        var sun = new SceneObject(name);
        sun.SetActive(false);
        sun.Transform.Euler = new(SunHeight, SunBearing, 0);
        sun.Add(new Light { colour = SunColour, intensity = SunStrength });
        return sun;
    }
}
