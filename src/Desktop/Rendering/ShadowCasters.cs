using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vaulters.Desktop.Rendering;

/// <summary>Sorts what casts shadows into scenery, which has never been seen to change, and everything else.</summary>
internal sealed class ShadowCasters
{
    private readonly ConditionalWeakTable<MeshVisual, Sighting> firstSeen = [];
    private readonly List<PlacedMesh> scenery = [];
    private readonly List<PlacedMesh> movers = [];

    public ReadOnlySpan<PlacedMesh> Scenery => CollectionsMarshal.AsSpan(scenery);

    public ReadOnlySpan<PlacedMesh> Movers => CollectionsMarshal.AsSpan(movers);

    public void Sort(ReadOnlySpan<PlacedMesh> meshes)
    {
        scenery.Clear();
        movers.Clear();
        foreach (ref readonly var placed in meshes)
        {
            if (placed.Visual.castsShadow)
                (HasChanged(placed) ? movers : scenery).Add(placed);
        }
    }

    /// <summary>
    /// Whether it moves, or has only just appeared: what appears in a crash (pieces, debris) is moving the next moment, and counted
    /// as scenery for one picture it would have the kept scenery drawn again as it came and again as it went.
    /// </summary>
    private bool HasChanged(in PlacedMesh placed)
    {
        if (!firstSeen.TryGetValue(placed.Visual, out var first))
        {
            firstSeen.Add(placed.Visual, new(placed.Mesh, placed.World));
            return true;
        }

        return first.HasChanged |= placed.Mesh is DynamicMesh || placed.Mesh != first.Mesh || placed.World != first.World;
    }

    private sealed record Sighting(Mesh Mesh, Matrix4x4 World)
    {
        public bool HasChanged { get; set; }
    }
}
