namespace Vaulters.World;

/// <summary>
/// Once the driver is out of his seat, loose things fly about him: props he ploughs through, and the pieces of the target. The
/// cameras do not dodge each of those, so whatever comes between the lens and him is drawn see-through until it has passed.
/// It acts after the cameras that place the lens.
/// </summary>
public sealed class SightKeeper : Component
{
    /// <summary>How much of its colour a piece in the way keeps.</summary>
    private const float Opacity = 0.3f;

    /// <summary>The thickness of the line of sight that is kept clear, and how far short of the driver it ends.</summary>
    private const float SightRadius = 1.2f;
    private const float ShortOfDriver = 0.3f;

    private readonly Dictionary<Material, Material> seeThrough = [];
    private readonly Dictionary<Visual, Material[]> faded = [];
    private readonly HashSet<Visual> inTheWay = [];

    private static RagdollController? ThrownDriver =>
        NewCarCounterManager.InstanceOrNull?.CarScript.OrNull()?.ragdollController.OrNull() is { } driver
        && (driver.ragdollEnabled || driver.physicRagdollEnabled)
            ? driver
            : null;

    protected override void OnLateFrame()
    {
        inTheWay.Clear();
        if (ThrownDriver is { } driver)
            FindInTheWay(driver);

        foreach (var visual in inTheWay)
        {
            if (!faded.ContainsKey(visual))
                Fade(visual);
        }

        foreach (var (visual, own) in faded)
        {
            if (!inTheWay.Contains(visual))
            {
                faded.Remove(visual);
                if (visual.Exists())
                    visual.materials = own;
            }
        }
    }

    protected override void OnDisable()
    {
        foreach (var (visual, own) in faded)
        {
            if (visual.Exists())
                visual.materials = own;
        }

        faded.Clear();
    }

    private void FindInTheWay(RagdollController driver)
    {
        var lens = Transform.Position;
        var toDriver = driver.position - lens;
        var length = toDriver.Length() - ShortOfDriver;
        if (length <= 0)
            return;

        foreach (var hit in PhysicsWorld.SweepSphere(lens, SightRadius, toDriver, length))
        {
            if (hit.Collider.IsTrigger || hit.Body is not { } body || RearWheelDrive.IsPlayers(body.Owner))
                continue;

            foreach (var visual in body.Owner.GetAllInChildren<MeshVisual>())
                inTheWay.Add(visual);
        }
    }

    private void Fade(Visual visual)
    {
        faded[visual] = visual.materials;
        visual.materials = Array.ConvertAll(visual.materials, SeeThrough);
    }

    private Material SeeThrough(Material material)
    {
        if (!seeThrough.TryGetValue(material, out var copy))
        {
            copy = material.Copy();
            copy.Blending = Blending.Alpha;
            copy.Colour = material.Colour.WithAlpha(material.Colour.A * Opacity);
            seeThrough[material] = copy;
        }

        return copy;
    }
}
