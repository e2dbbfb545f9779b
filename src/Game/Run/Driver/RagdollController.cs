namespace Vaulters.Run;

/// <summary>
/// The driver. He is an animated figure while he sits in the vehicle and after he has been thrown from it in one piece; at his first
/// hit a rag-doll of jointed bones takes his pose and his place. The two hierarchies must match, transform for transform.
/// </summary>
public sealed partial class RagdollController : Component
{
    /// <summary>The driver that was created last.</summary>
    public static RagdollController? Ins;
    /// <summary>The thrown figure has hit something.</summary>
    public static bool firstHitDone;

    /// <summary>Without it he goes straight from the seat to the rag-doll.</summary>
    public ClipPlayer? anim;
    public SceneObject ragdollObject = null!;
    /// <summary>The root bone.</summary>
    public Body ragdollMainRigid = null!;
    public Body vehicleRigid = null!;
    public RearWheelDrive rearWheelDrive = null!;
    /// <summary>Something he holds that stays with the vehicle when he leaves.</summary>
    public Transform? vehicleTrans;
    public float speedStartAnim = 1;
    /// <summary>Plays "UpAndDown" at the top of the ramp.</summary>
    public bool useUpAndDownAnim = true;
    public float speedUpAndDownAnim = 1;

    private List<Transform> ragdollChilds = [];
    private List<Transform> animationChilds = [];
    private List<Body> ragdollChildsRigids = [];
    private List<Trail> trails = [];
    private Body rigid = null!;
    private Collider collider = null!;
    private DontGoThroughThings dontGoThroughThings = null!;
    private int kiwaDoGraczaInterval;
    private int idleAnimCounter;

    public event Action? onStartJumpActon;

    /// <summary>Raised at every collision of the thrown figure.</summary>
    public event Action? onHitAction;

    /// <summary>He has left the seat, or is leaving it.</summary>
    public bool ragdollEnabled { get; private set; }

    /// <summary>The figure has become a free body.</summary>
    public bool animatedRagdollEnabled { get; private set; }

    /// <summary>The bones have taken over.</summary>
    public bool physicRagdollEnabled { get; private set; }

    public Vector3 velocity => CurrentBody.Velocity;

    public Vector3 position => CurrentBody.Position;

    /// <summary>The transform that stands for him now.</summary>
    public Transform Target => physicRagdollEnabled ? ragdollMainRigid.Transform : Transform;


    private static bool ShowsTrails => QualityManager.Instance.HqEnabled && !DebugController.IsMarketingBuild;

    private Body CurrentBody => physicRagdollEnabled ? ragdollMainRigid : animatedRagdollEnabled ? rigid : vehicleRigid;

    public void StartDriving()
    {
        SetBoostParameters();
        if (anim.Exists())
        {
            anim.CrossFade(InRealTime("Start", speedStartAnim), 0.5f);
            if (Variants.Current.IsFlyingFigure)
                anim.Queue("FlyingLoop", 0.5f);
            else if (anim.Has("RideLoop"))
                anim.Queue("RideLoop", 0.66f);
        }

        if (Variants.Current.IsFlyingFigure)
            StartSequence(SetHandsInAfterStartCor());
    }

    public void SetParametersAnim()
    {
        if (useUpAndDownAnim)
            anim?.CrossFade(InRealTime("UpAndDown", speedUpAndDownAnim), 0.5f);
    }

    public void HandleJump()
    {
        if (anim?.Has("Jump") == true)
            anim.Play("Jump");
        hardMode |= GameManager.Instance.FORCE_HARD_MODE_IN_EDITOR;
        onStartJumpActon?.Invoke();
    }

    /// <summary>Draws how many still frames pass before he next waves at the player.</summary>
    public void InitKiwaDoGraczaInterval() => kiwaDoGraczaInterval = Dice.Range(3, 6);

    protected override void OnCreate()
    {
        Ins = this;
        firstHitDone = false;
    }

    protected override void OnStart()
    {
        rigid = Require<Body>();
        rigid.Interpolates = true;
        collider = Get<BoxCollider>() ?? Require<Collider>();
        collider.IsTrigger = true;
        trails = GetAllInChildren<Trail>();
        trails.ForEach(trail => trail.emitting = false);
        InitKiwaDoGraczaInterval();
        InitFlight();
        InitBones();
        if (!anim.Exists())
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!anim.Exists())
            return;

        if (!GameManager.inGameplay)
            Idle(anim);
        else if (Variants.Current.IsFlyingFigure)
            Fly();
    }

    private void InitBones()
    {
        ragdollChilds = RagdollHelper.Descendants(ragdollObject.Transform);
        animationChilds = anim.Exists() ? RagdollHelper.Descendants(anim.Transform) : [];
        ragdollChildsRigids = [.. ragdollChilds.Select(bone => bone.Get<Body>()).OfType<Body>()];
        ragdollChildsRigids.ForEach(bone => bone.IsKinematic = true);
        ragdollObject.SetActive(false);
        ragdollMainRigid.Rotation = vehicleRigid.Rotation;
        ragdollMainRigid.Continuous = true;

        var root = ragdollMainRigid.Owner;
        if (!root.Get<AffectOnKinematicRigids>().Exists())
            root.Add<AffectOnKinematicRigids>();
        root.Add<RagdollSoundController>();
        dontGoThroughThings = root.Add<DontGoThroughThings>();
    }

    private void Idle(ClipPlayer player)
    {
        if (player.IsPlaying || ++idleAnimCounter < kiwaDoGraczaInterval)
            return;

        idleAnimCounter = 0;
        InitKiwaDoGraczaInterval();
        PlayThenLoop("KiwaDoGracza", "Idle");
    }

    private void PlayThenLoop(string first, string then, float firstSpeed = 1, float fadeSeconds = 0)
    {
        anim?.CrossFade(InRealTime(first, firstSpeed), fadeSeconds);
        anim?.Queue(InRealTime(then));
    }

    /// <summary>Sets a clip's speed so that slow motion does not slow him, and gives back its name.</summary>
    private string InRealTime(string clip, float speed = 1)
    {
        anim?[clip].Speed = Time.Scale > 0 ? speed / Time.Scale : speed;
        return clip;
    }
}
