namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>Decides which 2D colliders notice each other: the layers' matrix, then each collider's own list.</summary>
internal sealed class PairFilter2D
{
    /// <summary>For each layer, a bit for each layer that it passes through.</summary>
    private readonly int[] ignoredLayers = new int[Layers.Capacity];

    public void IgnoreLayers(int first, int second, bool ignore)
    {
        if ((uint)first >= Layers.Capacity || (uint)second >= Layers.Capacity)
            throw new ArgumentOutOfRangeException(nameof(first), $"Layers run from 0 to {Layers.Capacity - 1}.");
        ignoredLayers[first] = ignore ? ignoredLayers[first] | 1 << second : ignoredLayers[first] & ~(1 << second);
        ignoredLayers[second] = ignore ? ignoredLayers[second] | 1 << first : ignoredLayers[second] & ~(1 << first);
        Version++;
    }

    /// <summary>Grows at every change of the matrix, so that pairs are looked at again.</summary>
    public int Version { get; private set; }

    public LayerMask CollidesWith(int layer) => new(~ignoredLayers[layer]);

    public bool Notice(Fixture a, Fixture b) =>
        a.Host != b.Host && (ignoredLayers[a.Layer] & 1 << b.Layer) == 0 && !a.Collider.Ignores(b.Collider);
}
