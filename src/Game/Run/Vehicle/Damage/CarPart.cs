namespace Vaulters.Run;

/// <summary>
/// A piece that breaks off after a few scrapes, or when the zone it hangs on is dented far enough. It needs a body and a collider.
/// </summary>
public sealed class CarPart : Component
{
    /// <summary>As <see cref="dependentBlendMeshID"/>: any zone's damage counts.</summary>
    public const int AnyZone = -1;

    private const int UsualScrapeSpread = 3;

    public CarPartEnum partType;
    /// <summary>The least number of scrapes that the part survives.</summary>
    public int minCollisionCounter;
    /// <summary>The most; three more than the least when it is not above 0.</summary>
    public int maxCollisionCounter = -1;
    public MeshVisual? dependentBlendMesh;
    public int dependentBlendMeshID;
    /// <summary>The damage above which the part falls; 1 is a full dent.</summary>
    public float fallOffTrigger = 0.5f;
    /// <summary>Vanishes instead of flying off, as glass does.</summary>
    public bool disableOnFallOff;
    public List<CarPart> dependentCarParts = [];
    public List<Component> disableScriptOnFallOff = [];
    public WiredEvent FallOffEvent = new();

    private Body rigid = null!;
    private Body carRigid = null!;
    private int collisionCounter;

    public enum CarPartEnum
    {
        CUSTOM,
        MASK,
        DOOR_FRONT,
        DOOR_REAR,
        TRUNK,
    }

    public Collider MyCollider { get; private set; } = null!;

    private bool CanFall => Enabled && rigid.IsKinematic && Owner.IsActive;

    public void EnableRigid()
    {
        if (disableOnFallOff)
        {
            Owner.SetActive(false);
        }
        else
        {
            Transform.SetParent(null);
            MyCollider.IsTrigger = false;
            rigid.Interpolates = true;
            rigid.ReleaseFrom(carRigid, Dice.Range(0.9f, 1.1f), Dice.Range(0.9f, 1.1f));
        }

        foreach (var part in dependentCarParts)
            part.EnableRigid();
        FallOffEvent.Invoke();
        foreach (var script in disableScriptOnFallOff)
            script.Enabled = false;
    }

    /// <returns>The part's body; none when it had already fallen.</returns>
    public Body? EnableAndGetRigid()
    {
        if (!MyCollider.IsTrigger)
            return null;

        EnableRigid();
        return rigid;
    }

    public void DamageChangedEvent(MeshVisual blendMesh, int blendMeshID, float damageValue_0_1)
    {
        var isOwnZone = dependentBlendMeshID == AnyZone || (blendMesh == dependentBlendMesh && blendMeshID == dependentBlendMeshID);
        if (dependentBlendMesh.Exists() && CanFall && isOwnZone && damageValue_0_1 > fallOffTrigger)
            EnableRigid();
    }

    protected override void OnCreate()
    {
        (rigid, MyCollider) = (Require<Body>(), Require<Collider>());
        rigid.IsKinematic = MyCollider.IsTrigger = true;
        carRigid = GetInParents<RearWheelDrive>()?.Require<Body>() ?? Stage.Find<RagdollController>()?.ragdollMainRigid
            ?? throw new InvalidOperationException($"'{Owner.Path}' is part of neither a vehicle nor a driver.");

        var most = maxCollisionCounter > 0 ? maxCollisionCounter : minCollisionCounter + UsualScrapeSpread;
        collisionCounter = Dice.Range(minCollisionCounter, most + 1);
        CarDamageController.DamageChangedEvent += DamageChangedEvent;
    }

    protected override void OnDestroy() => CarDamageController.DamageChangedEvent -= DamageChangedEvent;

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsScrapedBy(other) && collisionCounter-- <= 0)
            EnableRigid();
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (IsScrapedBy(other) && dependentBlendMesh.Exists() && dependentBlendMeshID != AnyZone
            && dependentBlendMesh.GetBlendWeight(dependentBlendMeshID) / 100 > fallOffTrigger)
        {
            EnableRigid();
        }
    }

    private bool IsScrapedBy(Collider other) => CanFall && !other.IsTrigger && !other.IsOnCarLayer;
}
