namespace Vaulters.Run;

/// <summary>
/// Makes the vehicle show its crashes. Each damage zone is one entry in the lists below: it dents a mesh and shrinks a collider.
/// Zone 0 is the front, with the headlights and the front wheels, and zone 2 the rear, with the rear wheels.
/// </summary>
public sealed partial class CarDamageController : Component
{
    private const int FrontZone = 0;
    private const int RearZone = 2;
    private const float CollisionBlendInterval = 0.33f;
    private const float LeastImpact = 0.1f;
    private const float MostDamage = 3;
    private const float WeightPerDamage = 100;
    private const float BlastNewtons = 7000;
    private const float BlastRadius = 10;

    /// <summary>The vehicle's colliders ignore each other, and a part that has come off collides with them again.</summary>
    public bool useCarCollisions;
    /// <summary>Without it impacts only tear wheels off.</summary>
    public bool useBlendShapes;
    /// <summary>Turns an impact's metres a second into damage.</summary>
    public float collisionForceFactor = 0.0075f;
    /// <summary>What the body wears until it can take damage, so that it glides over the ramp.</summary>
    public Surface? iceMaterial;

    /// <summary>The way an impact must push, in the vehicle's space, to dent each zone.</summary>
    public List<Vector3> blendDirection = [];
    public List<float> blendForceMultiplier = [];
    public List<MeshVisual> blendedMesh = [];
    public List<int> blendedMeshID = [0, 0, 0];
    public bool useAdditionalBlendID;
    public List<ClassBlendID> blendedMeshAdditionalIDs = [new(), new(), new()];
    public List<Transform?> collidersTrans = [];
    /// <summary>The local scale of each zone's collider when it is fully dented.</summary>
    public List<Vector3> colliderMinScale = [];
    public List<SceneObject> headlights = [];

    private readonly List<Collider> bodyColliders = [];
    private List<Collider> allColliders = [];
    private List<CarPart> carParts = [];
    private List<SurfaceMaterialHelper> surfaceMaterials = [];
    private Vector3[] colliderMaxScale = [];
    private Transform transParent = null!;
    private Body? vehicleRigid;
    private float allowNextCollisionBlendTime;
    private bool checkHeadlights = true;

    /// <summary>A zone of any vehicle has been dented: its mesh, its blend shape, and its damage from 0 to 3.</summary>
    public static event Action<MeshVisual, int, float>? DamageChangedEvent;

    /// <param name="vector">The velocity of what was hit, as the vehicle saw it.</param>
    public void AddCollisionVector(Vector3 vector)
    {
        if (allowNextCollisionBlendTime > Time.Now)
            return;

        allowNextCollisionBlendTime = Time.Now + CollisionBlendInterval;
        var impact = transParent.DirectionToLocal(vector * collisionForceFactor) / transParent.WorldScale;
        for (var zone = 0; zone < blendDirection.Count; zone++)
        {
            var along = Vector3.Dot(blendDirection[zone], impact);
            if (along < LeastImpact)
                continue;

            var damage = along * blendForceMultiplier[zone];
            TearWheelsOff(zone, useBlendShapes ? Dent(zone, damage) : damage);
        }
    }

    /// <summary>Begins the phase in which scrapes and dents cost parts.</summary>
    public void EnableCollislions()
    {
        foreach (var surface in surfaceMaterials)
            surface.SurfaceMaterialEnabled = true;
        foreach (var part in carParts)
            part.Enabled = true;
        Enabled = true;
    }

    public void EnableColliders() => bodyColliders.ForEach(collider => collider.IsTrigger = false);

    public void DisableColliders() => bodyColliders.ForEach(collider => collider.IsTrigger = true);

    public void EnableCollisionForPart(Collider partCollider)
    {
        foreach (var collider in allColliders)
            collider.OrNull()?.Ignore(partCollider, false);
    }

    /// <summary>Blows every part that is still attached away from a point.</summary>
    public void DetachAllParts(Vector3 pos)
    {
        foreach (var part in carParts)
            part.OrNull()?.EnableAndGetRigid()?.AddExplosionForce(BlastNewtons, pos, BlastRadius);
    }

    protected override void OnStart()
    {
        transParent = Transform.Parent ?? Transform;
        colliderMaxScale = [.. collidersTrans.Select(zone => zone?.LocalScale ?? Vector3.One)];
        if (useCarCollisions)
            SeparateOwnColliders();

        carParts = GetAllInChildren<CarPart>();
        foreach (var part in carParts)
        {
            part.Enabled = false;
            part.FallOffEvent.AddListener(() => EnableCollisionForPart(part.MyCollider));
        }

        surfaceMaterials = [.. GetAllInChildren<Collider>().Where(IsBodywork)
            .Select(collider => new SurfaceMaterialHelper(collider, iceMaterial))];
        foreach (var zone in collidersTrans)
            zone.OrNull()?.Owner.CollectInChildren(bodyColliders);
        IgnoreEachOther(bodyColliders);
        Enabled = false;
        vehicleRigid = GetInParents<Body>();
    }

    private static bool IsBodywork(Collider collider) =>
        collider is { IsTrigger: false, Surface: not null } && collider.IsOnCarLayer;

    private static void IgnoreEachOther(List<Collider> colliders)
    {
        for (var first = 0; first < colliders.Count; first++)
        {
            for (var second = first + 1; second < colliders.Count; second++)
                colliders[first].Ignore(colliders[second]);
        }
    }

    private void SeparateOwnColliders()
    {
        var car = RearWheelDrive.CarLayerValue;
        allColliders = (transParent.Owner.Layer == car ? transParent : Transform).GetAllInChildren<Collider>();
        IgnoreEachOther(allColliders.FindAll(collider => !EnableAllColliders.IsContainsCollider(collider)));
        PhysicsWorld.IgnoreLayers(car, car, false);
    }

    /// <returns>The zone's damage with all that came before.</returns>
    private float Dent(int zone, float addedDamage)
    {
        var (mesh, shape) = (blendedMesh[zone], blendedMeshID[zone]);
        var damage = MathF.Min(addedDamage + mesh.GetBlendWeight(shape) / WeightPerDamage, MostDamage);
        mesh.SetBlendWeight(shape, damage * WeightPerDamage);
        if (useAdditionalBlendID)
            blendedMeshAdditionalIDs[zone].SetBlend(mesh, damage * WeightPerDamage);

        collidersTrans[zone].OrNull()?.LocalScale = Vector3.Blend(colliderMaxScale[zone], colliderMinScale[zone], damage);
        DamageChangedEvent?.Invoke(mesh, shape, damage);
        if (zone == FrontZone && checkHeadlights)
        {
            headlights.SetAllActive(false);
            checkHeadlights = false;
        }

        return damage;
    }

    /// <summary>Further blend shapes of a zone's mesh, which dent with it.</summary>
    public sealed class ClassBlendID
    {
        public List<int> blendID = [];

        public void SetBlend(MeshVisual mesh, float weight) => blendID.ForEach(shape => mesh.SetBlendWeight(shape, weight));
    }

    /// <summary>Keeps a collider's own surface while it wears another.</summary>
    private sealed class SurfaceMaterialHelper
    {
        private readonly Collider collider;
        private readonly Surface? surfaceMaterial;

        public SurfaceMaterialHelper(Collider collider, Surface? standIn)
        {
            (this.collider, surfaceMaterial) = (collider, collider.Surface);
            collider.Surface = standIn;
        }

        public bool SurfaceMaterialEnabled
        {
            get;
            set
            {
                if (field != value)
                    collider.Surface = value ? surfaceMaterial : null;
                field = value;
            }
        }
    }
}
