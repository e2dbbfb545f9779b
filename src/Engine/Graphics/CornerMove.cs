namespace Vaulters.Engine.Graphics;

/// <summary>
/// A stretch of a mesh's corners that has moved, and the stretch of its indices that holds every triangle which uses them.
/// </summary>
public readonly record struct CornerMove(int FirstVertex, int VertexCount, int FirstIndex, int IndexCount)
{
    /// <summary>The least stretches that hold both.</summary>
    public CornerMove Including(in CornerMove other)
    {
        var (firstVertex, firstIndex) = (Math.Min(FirstVertex, other.FirstVertex), Math.Min(FirstIndex, other.FirstIndex));
        return new(
            firstVertex,
            Math.Max(FirstVertex + VertexCount, other.FirstVertex + other.VertexCount) - firstVertex,
            firstIndex,
            Math.Max(FirstIndex + IndexCount, other.FirstIndex + other.IndexCount) - firstIndex);
    }
}
