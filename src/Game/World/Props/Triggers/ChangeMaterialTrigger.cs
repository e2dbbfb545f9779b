namespace Vaulters.World;

/// <summary>Swaps a visual's material while the vehicle is inside this trigger.</summary>
public sealed class ChangeMaterialTrigger : Component
{
    public Material materialOnEnter = null!;
    /// <summary>By default the visual on this object.</summary>
    public Visual? rendererToApply;
    /// <summary>Never swaps back.</summary>
    public bool onlyEnable;

    private Material? materialOnExit;

    protected override void OnStart()
    {
        rendererToApply ??= Require<Visual>();
        materialOnExit = rendererToApply.Material;
    }

    protected override void OnTriggerEntered(Collider other) => Apply(materialOnEnter, other);

    protected override void OnTriggerExited(Collider other)
    {
        if (!onlyEnable && materialOnExit is not null)
            Apply(materialOnExit, other);
    }

    private void Apply(Material material, Collider other)
    {
        if (rendererToApply.Exists() && rendererToApply.Material != material && other.Vehicle.Exists())
            rendererToApply.Material = material;
    }
}
