namespace Vaulters.Engine.Graphics;

/// <summary>Shows a mesh. Objects that share a mesh and a material are drawn together, so repeats are cheap.</summary>
public sealed class MeshVisual() : Visual(Material.Standard)
{
    public Mesh? mesh;
    public bool castsShadow = true;

    /// <summary>
    /// Visuals that this one draws in their place, as one mesh, each where its object now is: the pieces of a broken thing, each
    /// a shape of its own, then cost one draw and not one each. Its own <see cref="mesh"/> is not shown while it gathers. One that
    /// is drawn otherwise than this (another material, shadow or layer, or more than one slot) stands apart and draws itself.
    /// Set it whole: a member is told who draws it as it comes, so that it is never drawn both alone and in the gathering. A member
    /// given to a second visual is that one's alone, and draws itself once that one lets it go.
    /// </summary>
    [field: Designed]
    public MeshVisual[] Gathered
    {
        get;
        set
        {
            foreach (var member in field)
            {
                if (member.GatheredBy == this)
                    member.GatheredBy = null;
            }
            field = value;
            if (IsCreated)
                Gather();
        }
    } = [];

    private MeshBlender? blender;
    private MeshGatherer? gatherer;

    /// <summary>The visual that took this one last, which draws it while it may.</summary>
    internal MeshVisual? GatheredBy { get; private set; }

    /// <summary>
    /// The mesh as it is drawn: this object's own copy once a blend shape has a weight; what it gathers; or none while another
    /// visual draws it.
    /// </summary>
    public Mesh? ShownMesh => gatherer is not null ? gatherer.Result : GatheredBy?.gatherer?.Takes(this) == true ? null : OwnMesh;

    public override Bounds Bounds =>
        gatherer is not null ? gatherer.Bounds : (OwnMesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);

    /// <summary>Its own mesh, bent by its blend shapes: what it shows alone, and what a visual that gathers it draws.</summary>
    internal Mesh? OwnMesh => IsBlended ? blender!.Result : mesh;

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

    protected override void OnCreate() => Gather();

    private void Gather()
    {
        gatherer = Gathered.Length > 0 ? gatherer ?? new MeshGatherer(this) : null;
        foreach (var member in Gathered)
            member.GatheredBy = this;
    }

    private bool HasShape(int shape) => mesh is not null && shape >= 0 && shape < mesh.BlendShapes.Count;
}
