namespace Vaulters.Modes;

/// <summary>How fast, and at what height, one vehicle type (and those that share its entry) runs on a chunk.</summary>
public sealed class VehicleChunkParams
{
    public CarTypeEnum carType;

    /// <summary>Types that run as <see cref="carType"/> does here. The second of a best entry is its legendary type.</summary>
    public List<CarTypeEnum> alternativeCarTypes = [];

    /// <summary>A height for each alternative, by its place in <see cref="alternativeCarTypes"/>.</summary>
    public float[] alternativeCarHeight = [];

    /// <summary>A share of the race speed; 1 is full speed.</summary>
    public float speedMultiplier = ChunkType.UnlistedSpeedMultiplier;

    /// <summary>Above the ground, or below it for a vehicle that sinks.</summary>
    public float targetHeight;

    public bool HaveAlternativeHeight => alternativeCarHeight.Length > 0;

    public bool Holds(CarTypeEnum type) => carType == type || alternativeCarTypes.Contains(type);

    public float TargetHeight(CarTypeEnum type)
    {
        if (!HaveAlternativeHeight)
            return targetHeight;
        var index = alternativeCarTypes.IndexOf(type);
        return index >= 0 && index < alternativeCarHeight.Length ? alternativeCarHeight[index] : targetHeight;
    }
}
