namespace Vaulters.Engine.Graphics;

/// <summary>The sky, the light that comes from all around, and the fog.</summary>
public sealed class Atmosphere
{
    /// <summary>The world's. It outlives scene loads.</summary>
    public static Atmosphere Current { get; } = new();

    /// <summary>Without one, cameras show their backdrop colour.</summary>
    public Sky? Sky { get; set; } = Sky.Day;

    /// <summary>The light in the shade. The sky tints it from above and the ground from below.</summary>
    public Colour Ambient { get; set; } = new(0.66f, 0.66f, 0.66f, 1);

    public bool FogEnabled { get; set; }

    public Colour FogColour { get; set; } = Colour.White;

    /// <summary>Metres from the camera at which the fog begins.</summary>
    public float FogStart { get; set; } = 1000;

    /// <summary>Metres from the camera at which nothing but fog is seen.</summary>
    public float FogEnd { get; set; } = 2500;
}
