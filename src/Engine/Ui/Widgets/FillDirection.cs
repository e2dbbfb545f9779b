namespace Vaulters.Engine.Ui;

/// <summary>The way an image grows as its fill amount rises.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}
