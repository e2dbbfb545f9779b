namespace Vaulters.Engine.Graphics;

/// <summary>Anything in the world that a camera can see. It is drawn while it is enabled and its object is active.</summary>
public abstract class Visual : Component
{
    /// <summary>One for each slot of the mesh; the last serves any further slots.</summary>
    public Material[] materials;

    /// <summary>Among see-through things a higher order is drawn later, whatever the distance.</summary>
    public int sortingOrder;

    private List<Material>? ownMaterials;

    protected Visual(Material material) => materials = [material];

    public static Roster<Visual> Shown { get; } = new();

    /// <summary>The material in the first slot.</summary>
    public Material Material
    {
        get => materials[0];
        set => materials = [value, .. materials.AsSpan(1)];
    }

    /// <summary>The box around it, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The slot's material, which the first call replaces by a copy that belongs to this object alone.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        ownMaterials ??= [];
        if (!ownMaterials.Contains(materials[slot]))
        {
            materials = [.. materials];
            ownMaterials.Add(materials[slot] = materials[slot].Copy());
        }

        return materials[slot];
    }

    public Material MaterialIn(int slot) => materials[Math.Min(slot, materials.Length - 1)];

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
