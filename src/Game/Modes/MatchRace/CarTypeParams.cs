namespace Vaulters.Modes;

/// <summary>One vehicle type of the race's catalogue: its picture and its price.</summary>
public sealed class CarTypeParams
{
    /// <summary>A label for editing only.</summary>
    public string editorName = "";

    public CarTypeEnum carType;
    public Sprite? sprite;

    /// <summary>Coins; zero or less is free.</summary>
    public int coinsPrice;

    /// <summary>The unlock state as last read.</summary>
    public bool isUnlocked { get; set; }
}
