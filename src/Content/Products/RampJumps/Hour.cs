namespace Vaulters.Content.Products;

/// <summary>
/// A time of day that a product shows its borrowed places in. Each place's own light is drawn toward the hour's by a share, so
/// that the beach still looks like the beach, only later in the day.
/// </summary>
internal sealed record Hour(float SunHeight, uint Sun, uint Zenith, uint Horizon, uint Clouds, uint Shade)
{
    /// <summary>How far a place's colours move toward the hour's.</summary>
    public float Share { get; init; } = 0.55f;

    public float? CloudCover { get; init; }

    public float SunStrength { get; init; } = 1;

    public Weather Over(Weather place)
    {
        var sky = place.Sky;
        return place with
        {
            Sky = new()
            {
                Zenith = Toward(sky.Zenith, Zenith), Horizon = Toward(sky.Horizon, Horizon), Ground = sky.Ground,
                SunSize = sky.SunSize, CloudCover = CloudCover ?? sky.CloudCover, CloudColour = Toward(sky.CloudColour, Clouds),
                Stars = sky.Stars,
            },
            Ambient = Toward(place.Ambient, Shade),
            SunColour = Toward(place.SunColour, Sun),
            SunStrength = place.SunStrength * SunStrength,
            SunHeight = SunHeight,
        };
    }

    private Colour Toward(Colour own, uint hour) => Colour.Blend(own, Colour.Hex(hour), Share);
}
