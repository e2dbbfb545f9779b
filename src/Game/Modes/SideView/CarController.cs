namespace Vaulters.Modes;

/// <summary>
/// The side-view car. Holding drives its wheel motors down the ramp; the jump trigger at the lip launches it with a short boost; in the
/// air holding and letting go turn it; time in the air pays coins; and the run ends once it stops, lies on its roof or is reset.
/// </summary>
public sealed partial class CarController : Component
{
    public const string DontDestroyCarTag = "DontDestroyCar";
    public const string Ramp2DTag = "Ramp2D";
    public const string CarLayerName = "car2D";
    public const string CarPartLayerName = "carPart2D";
    public const string GroundLayerName = "ground2D";

    private const float BoostFactorPerLevel = 0.166f;
    private const int HighestTunedLevel = 100;

    /// <summary>Suspends the stop rule while a zone says so; raised instead of it.</summary>
    public static bool IgnoreGameOverVelocity;
    /// <summary>Suspends the upside-down rule while a zone says so; raised instead of it.</summary>
    public static bool IgnoreGameOverUpsideDown;

    private static CarController? instance;
    private static int carLayer = -1;

    /// <summary>The joint held here is driven while <see cref="powerOnRearWheels"/>: put the rear wheel in it.</summary>
    public WheelJoint2D frontwheel = null!;
    public WheelJoint2D backwheel = null!;
    public Body2D carRigid = null!;
    /// <summary>How fast the motor speed follows its target, a share a second.</summary>
    public float motorSpeedLerpSpeed = 2;
    public bool powerOnRearWheels = true;
    public bool powerOnFrontWheels;
    /// <summary>Pushes the car onto the ramp until the jump.</summary>
    public SteadyForce2D? cf2d;
    public CapsuleCollider2D? capsule;
    /// <summary>Shown only while the jump boost lasts.</summary>
    public SceneObject boostObject = null!;
    public bool itsElectricCar;
    public bool itsAirplane;
    public List<ParticleEmitter> exhoustParticles = [];
    /// <summary>Spin added or taken away each frame by holding or letting go in the air, in degrees a second.</summary>
    public float angularVelocitySpeed = 1;
    public float angularVelocityLimit = 10;
    public float airTimeStartDelay = 1.25f;
    public float airTimeCoinsInterval = 0.2f;
    public float airTimeCoinsIncrease = 6;
    public float expectedRampDistance = 2;
    public float rolloverDistance = 3;
    /// <summary>What this car makes of the shop's motor speed, torque and wheel grip: each car pulls and holds the road its own way.</summary>
    public float speedFactor = 1;
    public float torqueFactor = 1;
    public float gripFactor = 1;

    private readonly Vector2 up = Vector2.UnitY;
    private WheelCollisions? frontWheelCollision;
    private WheelCollisions? backWheelCollision;
    private Surface2D wheelMatRef = null!;
    private List<WheelJoint2D> wheelJoints2D = [];
    private List<Part2D> allParts = [];
    private List<Part2D_CPI> allPartsCPI = [];
    private List<bool> partColliderEnabledOnStart = [];
    private LayerMask wheelCollisionMask;
    private LayerMask groundLayerMask;
    private int carPartLayer;
    private float speedF;
    private float boostFactor;
    private float torqueF;
    private float currentMotorSpeed;
    private float enginePitchMin = 0.01f;
    private float engineSoundVolume;
    private bool exhaustParticlesState;
    private GameManager? subscribedGame;

    /// <summary>Raised at the jump.</summary>
    public event Action? OnJump;

    /// <summary>Raised when the jump boost ends.</summary>
    public event Action? OnJumpDelay;

    /// <summary>Raised, instead of ending the run, each frame that the car has stopped inside a zone that allows it.</summary>
    public static event Action? TriggeredGameOverVelocityEvent;

    /// <summary>Raised, instead of ending the run, each frame that the car lies on its roof inside a zone that allows it.</summary>
    public static event Action? TriggeredGameOverUpsideDownEvent;

    public static CarController? Instance => instance = instance.OrNull() ?? Stage.Find<CarController>();

    public static Vector2 Velocity
    {
        get => Instance?.carRigid.Velocity ?? Vector2.Zero;
        set => Instance?.MyVelocity = value;
    }

    public static float AngularVelocity
    {
        get => Instance?.carRigid.AngularVelocity ?? 0;
        set => Instance?.carRigid.AngularVelocity = value;
    }

    /// <summary>Moves the car and its wheels together.</summary>
    public static Vector3 Position
    {
        get => Instance?.MyPosition ?? Vector3.Zero;
        set => Instance?.MyPosition = value;
    }

    public static int CarLayerValue => carLayer >= 0 ? carLayer : carLayer = Layers.Named(CarLayerName);

    public Vector3 MyPosition
    {
        get => new(carRigid.Position, 0);
        set => CarWheels.Move(carRigid, value.XY, Wheels().Concat(HangingPanels()));
    }

    public Vector2 MyVelocity
    {
        get => carRigid.Velocity;
        set
        {
            carRigid.Velocity = value;
            foreach (var wheel in Wheels())
                wheel.Velocity = value;
            foreach (var panel in HangingPanels())
                panel.Velocity = value;
            foreach (var part in allPartsCPI.Where(part => part.Exists()))
                part.Velocity = value;
        }
    }

    public Transform Trans => Transform;

    /// <summary>The panels held on by joints.</summary>
    public IReadOnlyList<Part2D> AllParts => allParts;

    /// <summary>The pieces that ride along and fly off.</summary>
    public IReadOnlyList<Part2D_CPI> AllPartsCPI => allPartsCPI;

    public bool AfterJump { get; private set; }

    public bool AfterJumpDelay { get; private set; }

    /// <summary>Something has touched the car since the air-time coins last looked.</summary>
    public bool AirTimeReset { get; private set; }

    public int CurrentDistance { get; private set; }

    public int MaxDistance { get; private set; }

    private SfxManager.ClipType EngineClipType =>
        itsElectricCar ? SfxManager.ClipType.engineElectricLoop
        : itsAirplane ? SfxManager.ClipType.enginePlaneLoop
        : SfxManager.ClipType.engineLoop;

    public static void AddForce(Vector2 force, ForceKind kind = ForceKind.Force)
    {
        if (Instance is not { } car)
            return;

        car.carRigid.AddForce(force, kind);
        foreach (var wheel in car.Wheels())
            wheel.AddForce(force, kind);
        foreach (var part in car.allPartsCPI.Where(part => part.Exists()))
            part.AddForce(force, kind);
    }

    public bool FrontWheelTouchingSomething() => CarWheels.Touching(frontwheel, frontWheelCollision, wheelCollisionMask);

    public bool BackWheelTouchingSomething() => CarWheels.Touching(backwheel, backWheelCollision, wheelCollisionMask);

    public bool AnyWheelsTouchingSomething() => FrontWheelTouchingSomething() || BackWheelTouchingSomething();

    public bool AllWheelsTouchingSomething() => FrontWheelTouchingSomething() && BackWheelTouchingSomething();

    /// <summary>The skip button: after the jump it ends the run; before it, the level starts again.</summary>
    public void TryGameOver()
    {
        if (AfterJump)
            GameOver(destroyCar: true);
        else
            GameManager.Instance.ResetGameplay();
    }

    protected override void OnCreate()
    {
        IgnoreGameOverVelocity = IgnoreGameOverUpsideDown = false;
        cf2d?.Enabled = true;
        allParts = GetAllInChildren<Part2D>();
        allPartsCPI = GetAllInChildren<Part2D_CPI>();
        wheelJoints2D = [.. Owner.GetAll<WheelJoint2D>()];
        frontWheelCollision = CarWheels.Counter(frontwheel);
        backWheelCollision = CarWheels.Counter(backwheel);
        wheelMatRef = new Surface2D(friction: 1);
        foreach (var wheel in Wheels())
        {
            foreach (var collider in wheel.Owner.GetAllInChildren<Collider2D>())
                collider.Surface = wheelMatRef;
        }

        instance = this;
        wheelCollisionMask = CarWheels.StandsOn();
        foreach (var exhaust in exhoustParticles)
            exhaust.emitting = false;
        carRigid.Continuous = true;
    }

    protected override void OnStart()
    {
        Enabled = false;
        currentMotorSpeed = 0;
        subscribedGame = GameManager.Instance;
        subscribedGame.OnGameplayStart += HandleGameplayStart;
        subscribedGame.OnGameplayStop += HandleGameplayStop;
        groundLayerMask = LayerMask.Of(GroundLayerName);
        carPartLayer = Layers.Named(CarPartLayerName);
        partColliderEnabledOnStart = [.. allParts.Select(part => part.IsColliderEnabled)];
        boostObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        if (subscribedGame.Exists())
        {
            subscribedGame.OnGameplayStart -= HandleGameplayStart;
            subscribedGame.OnGameplayStop -= HandleGameplayStop;
        }
    }

    private IEnumerable<Body2D> Wheels() => CarWheels.Bodies(wheelJoints2D);

    /// <summary>The bodies of the panels still on the car, which go where it is put so that their hinges are not wrenched.</summary>
    private IEnumerable<Body2D> HangingPanels() =>
        allParts.Where(part => part.Exists() && !part.IsBroken).Select(part => part.Body).OfType<Body2D>();

    private void HandleGameplayStart()
    {
        var shop = Car2DParameters.Instance;
        Time.Scale = shop.GetStartTimeScale(-1);
        if (!itsElectricCar)
            SfxManager.Instance.PlaySound(SfxManager.ClipType.engineStart);
        ApplyParameters(shop.CurrentEngineLevel());
        EnablePartColliders(false);
        Enabled = true;
        SfxManager.Instance.PlaySoundLoop(EngineClipType);
    }

    private void HandleGameplayStop()
    {
        SfxManager.Instance.StopSound(EngineClipType);
        SfxManager.Instance.StopSound(SfxManager.ClipType.engineLoopMedium);
        Enabled = false;
    }

    private void ApplyParameters(int level)
    {
        var shop = Car2DParameters.Instance;
        boostFactor = level * BoostFactorPerLevel;
        var tuned = Math.Clamp(level, 0, HighestTunedLevel);
        (speedF, torqueF) = (shop.GetSpeed(tuned) * speedFactor, shop.GetTorque(tuned) * torqueFactor);
        wheelMatRef.Friction = shop.GetFriction(tuned) * gripFactor;
    }

    /// <summary>Switches the colliders of the panels that had one on when the scene began: off for the drive, on after the boost.</summary>
    private void EnablePartColliders(bool on)
    {
        foreach (var (part, hadCollider) in allParts.Zip(partColliderEnabledOnStart))
        {
            if (hadCollider && part.Exists())
                part.EnableCollider(on);
        }
    }
}
