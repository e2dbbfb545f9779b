namespace Vaulters.Content.Vehicles;

/// <summary>The places where a vehicle dents. The damage rules know the front and the rear by these numbers.</summary>
public enum Zone
{
    Front,
    Top,
    Rear,
    Left,
    Right,
}
