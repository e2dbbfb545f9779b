namespace Vaulters.Engine.Graphics;

/// <summary>What lies behind everything: a gradient, the disc of the sun light, clouds and stars.</summary>
public sealed class Sky : Asset
{
    public static Sky Day { get; } = new();

    public Colour Zenith { get; init; } = new(0.2f, 0.5f, 0.95f);

    /// <summary>Also the colour of everything below the horizon. Fog of the same colour hides the world's edge.</summary>
    public Colour Horizon { get; init; } = new(0.76f, 0.9f, 1);

    /// <summary>The light that the ground throws up at undersides.</summary>
    public Colour Ground { get; init; } = new(0.62f, 0.58f, 0.48f);

    /// <summary>The sun's radius in degrees; 0 hides it.</summary>
    public float SunSize { get; init; } = 2.5f;

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;

    public Colour CloudColour { get; init; } = Colour.White;

    /// <summary>The stars' brightness, from 0 to 1.</summary>
    public float Stars { get; init; }
}
