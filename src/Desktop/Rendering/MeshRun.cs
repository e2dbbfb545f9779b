using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>Some of a mesh's indices, and how they are drawn. Equal runs of different objects are drawn in one go.</summary>
internal readonly record struct MeshRun(Mesh Mesh, int First, int Count, Material Material, ShaderFeatures Features, bool IsMirrored)
{
    public bool IsContinuedBy(in MeshRun next) => next == this with { First = First + Count, Count = next.Count };
}
