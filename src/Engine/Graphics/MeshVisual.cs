namespace Vaulters.Engine.Graphics;

/// <summary>Shows a mesh. Objects that share a mesh and a material are drawn together, so repeats are cheap.</summary>
public sealed class MeshVisual() : Visual(Material.Standard)
{
    public Mesh? mesh;
    public bool castsShadow = true;

    private MeshBlender? blender;

    /// <summary>The mesh as it is drawn: this object's own copy once a blend shape has a weight.</summary>
    public Mesh? ShownMesh => IsBlended ? blender!.Result : mesh;

    public override Bounds Bounds => (ShownMesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);

    private bool IsBlended => blender is not null && blender.Original == mesh;

    public float GetBlendWeight(int shape) => IsBlended && HasShape(shape) ? blender![shape] : 0;

    /// <summary>100 is the shape as it was modelled, and more goes beyond it. A shape that the mesh lacks is ignored.</summary>
    public void SetBlendWeight(int shape, float weight)
    {
        if (!HasShape(shape))
            return;
        if (!IsBlended)
            blender = new MeshBlender(mesh!);
        blender![shape] = weight;
    }

    private bool HasShape(int shape) => mesh is not null && shape >= 0 && shape < mesh.BlendShapes.Count;
}
