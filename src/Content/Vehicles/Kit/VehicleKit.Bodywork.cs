namespace Vaulters.Content.Vehicles;

// The hull with its dents and colliders, and the panels that come off it.
public sealed partial class VehicleKit
{
    private const float GroundClearance = 0.28f;
    private const float DentGrain = 0.4f;
    private const float PanelMass = 14;

    /// <summary>Damage for each unit of impact: a square hit at 40 m/s is about one full dent.</summary>
    private const float Softness = 3.4f;

    /// <summary>For each zone: where it faces, and the blow that dents it. A landing on the belly counts for both ends.</summary>
    private static readonly (Vector3 Outwards, Vector3 Blow)[] Zones =
    [
        (Vector3.Forward, new(0, 0.55f, -0.85f)),
        (Vector3.Up, Vector3.Down),
        (Vector3.Back, new(0, 0.85f, 0.55f)),
        (Vector3.Left, new(1, 0.45f, -0.15f)),
        (Vector3.Right, new(-1, 0.45f, -0.15f)),
    ];

    private readonly MeshVisual hull;

    /// <summary>A piece that flies off when its zone is dented, or after a few scrapes.</summary>
    /// <param name="strength">The damage that it survives; 1 is a full dent.</param>
    public CarPart Panel(string panel, Shape shape, Zone zone, float strength = 0.3f)
    {
        var piece = Fitting(panel, shape, shape.Bounds.Centre);
        piece.Add(new Body { Mass = PanelMass, Drag = 0.35f, AngularDrag = 0.3f, MaxAngularSpeed = 14, IsKinematic = true });
        piece.Add(new BoxCollider { Size = Vector3.Max(shape.Bounds.Size, new(0.12f)), IsTrigger = true });
        return piece.Add(new CarPart { dependentBlendMesh = hull, dependentBlendMeshID = (int)zone, fallOffTrigger = strength });
    }

    /// <summary>A <see cref="Panel"/> on the right and its mirror image on the left. A side zone stands for each one's own side.</summary>
    public void Panels(string panel, Shape right, Zone zone, float strength = 0.3f)
    {
        Panel($"Left {panel}", right.Scaled(-1, 1, 1), zone == Zone.Right ? Zone.Left : zone, strength);
        Panel($"Right {panel}", right, zone, strength * 1.3f);
    }

    /// <summary>A pane or a lamp that is simply gone once its zone is dented.</summary>
    public CarPart Glass(string pane, Shape shape, Zone zone, float strength = 0.3f)
    {
        var part = Panel(pane, shape, zone, strength);
        part.disableOnFallOff = true;
        return part;
    }

    /// <summary>Pushes the outer half of a side in, the more the further out, and wrinkles it.</summary>
    private static Func<Vector3, Vector3> Dent(Bounds bounds, Vector3 outwards) => point =>
    {
        var reach = MathF.Abs(Vector3.Dot(bounds.Extents, outwards));
        var share = Scalar.Fraction(0.25f * reach, reach, Vector3.Dot(point - bounds.Centre, outwards));
        var wrinkle = new Vector3(Noise.Hash(point, 1), Noise.Hash(point, 2), Noise.Hash(point, 3));
        return wrinkle * 0.055f * MathF.Sqrt(share) - outwards * 0.17f * reach * share;
    };

    private static Bounds AboveGround(Bounds bounds)
    {
        var floor = MathF.Max(bounds.Min.Y, GroundClearance);
        return new(bounds.Min with { Y = floor }, bounds.Max with { Y = MathF.Max(bounds.Max.Y, floor + 0.1f) });
    }

    private MeshVisual AddHull(Shape body)
    {
        var bounds = body.Bounds;
        var dents = Zones.Select((zone, index) => (((Zone)index).ToString(), Dent(bounds, zone.Outwards)));
        var visual = Damage.Owner.Add(new MeshVisual { mesh = body.Subdivided(DentGrain).ToMesh(name, [.. dents]) });

        // Sleeping props only wake for the collider on the vehicle's own object, so that one is most of it.
        var solid = AboveGround(bounds);
        Root.Add(new BoxCollider { Centre = solid.Centre, Size = solid.Size * new Vector3(1, 0.7f, 0.8f), Surface = Bodywork });

        Damage.blendedMeshID = [.. Enumerable.Range(0, Zones.Length)];
        foreach (var (outwards, blow) in Zones)
        {
            Damage.blendDirection.Add(blow);
            Damage.blendForceMultiplier.Add(Softness);
            Damage.blendedMesh.Add(visual);
            Damage.collidersTrans.Add(outwards.Z == 0 ? null : CrumpleZone(solid, outwards));
            Damage.colliderMinScale.Add(new(1, 1, 0.8f));
        }

        return visual;
    }

    private Transform CrumpleZone(Bounds solid, Vector3 outwards)
    {
        var zone = Damage.Owner.Child("Crumple zone", solid.Centre);
        zone.Add(new BoxCollider
        {
            Centre = outwards * solid.Size.Z / 4, Size = solid.Size * new Vector3(0.9f, 0.95f, 0.48f), Surface = Bodywork,
        });
        return zone.Transform;
    }
}
