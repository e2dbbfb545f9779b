namespace Vaulters.Desktop.Rendering;

/// <summary>A mesh visual as it stands for one picture.</summary>
internal readonly record struct PlacedMesh(MeshVisual Visual, Mesh Mesh, Matrix4x4 World, Bounds Bounds)
{
    /// <summary>A negative scale turns its triangles inside out.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(World.X.AsVector3(), World.Y.AsVector3()), World.Z.AsVector3()) < 0;

    public Bounds BoundsOf(in MeshPatch patch) => patch.Count == Mesh.Indices.Length ? Bounds : patch.Bounds.Transformed(World);
}
