namespace Vaulters.Desktop.Rendering;

/// <summary>The order in which see-through things are laid over each other.</summary>
internal static class DrawOrder
{
    private const int WaterQueue = 2800;

    /// <summary>The first of one queue for each decal layer.</summary>
    private const int DecalQueue = 2900;

    private const int StreamQueue = 2950;
    private const int UsualQueue = 3000;

    /// <summary>More than any distance in metres, and more than any queue.</summary>
    private const double Step = 100_000;

    /// <summary>Lower is drawn sooner: by sorting order, then by queue, then from far to near.</summary>
    /// <param name="firstIndex">Takes the place of distance among decals, which lie over each other as their mesh lists them.</param>
    public static double Of(Visual visual, Material material, float distance, int firstIndex = 0)
    {
        var queue = material.Queue >= 0 ? material.Queue
            : material.Shading == Shading.Water ? material.IsDecal ? StreamQueue : WaterQueue
            : material.IsDecal ? DecalQueue + material.DecalLayer
            : UsualQueue;
        return (visual.sortingOrder * Step + queue) * Step + (material.IsDecal ? firstIndex / Step : -distance);
    }
}
