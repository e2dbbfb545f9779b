namespace Vaulters.Engine.Graphics;

/// <summary>How much the renderer spends on a picture.</summary>
public static class Quality
{
    public const int Low = 0;
    public const int High = 1;

    /// <summary>Low quality has coarser shadows, rough edges, and leaves out small far things sooner.</summary>
    public static int Level { get; set; } = High;

    /// <summary>Metres from the camera within which shadows fall. The shorter, the sharper.</summary>
    public static float ShadowDistance { get; set; } = 150;
}
