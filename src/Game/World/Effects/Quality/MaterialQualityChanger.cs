namespace Vaulters.World;

/// <summary>Swaps one material of its visual with the quality. A quality that has no material leaves the other's in place.</summary>
public sealed class MaterialQualityChanger : QualityFollower
{
    public Material? material_GP_HQ;
    public Material? material_GP_LQ;
    /// <summary>For iOS builds, like the next.</summary>
    public Material? material_iOS_HQ;
    public Material? material_iOS_LQ;
    public int materialIndex;

    public void UpdateMaterial(bool highQualityEnabled)
    {
        if ((highQualityEnabled ? material_GP_HQ : material_GP_LQ) is { } material)
            UpdateMaterialsTable(materialIndex, material);
    }

    public void UpdateMaterialsTable(int index, Material mat)
    {
        var visual = Require<Visual>();
        Material[] materials = [.. visual.materials];
        materials[index] = mat;
        visual.materials = materials;
    }

    protected override void ApplyQuality(bool highQualityEnabled) => UpdateMaterial(highQualityEnabled);
}
