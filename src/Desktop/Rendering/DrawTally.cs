namespace Vaulters.Desktop.Rendering;

/// <summary>
/// How much the driver has been given to draw since the window opened. A software driver's time goes mostly by the index, so
/// these counts say what a frame costs whatever else the machine is doing.
/// </summary>
public sealed class DrawTally
{
    /// <summary>Indices drawn lit, into the picture.</summary>
    public long LitIndices { get; internal set; }

    /// <summary>Indices drawn for depth alone, into the shadow maps.</summary>
    public long ShadowIndices { get; internal set; }

    /// <summary>Draw calls of meshes, lit or not.</summary>
    public long Draws { get; internal set; }
}
