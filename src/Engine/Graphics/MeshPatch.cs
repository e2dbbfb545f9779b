namespace Vaulters.Engine.Graphics;

/// <summary>
/// A run of a mesh's indices in one material slot, with the box around its triangles: the unit in which meshes are culled.
/// </summary>
public readonly record struct MeshPatch(int Slot, int First, int Count, Bounds Bounds);
