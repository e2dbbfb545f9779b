using static Vaulters.World.SfxManager;

namespace Vaulters.Run;

/// <summary>
/// The player's vehicle, through its whole run: at rest on the pad, down the ramp, over the lip, through the air, into the ground and
/// to a stop. This file holds what a designer sets and what others may ask; each of the files beside it holds one stretch of the run.
/// </summary>
public sealed partial class RearWheelDrive : Component
{
    /// <summary>Metres a second at which the run counts as at rest.</summary>
    public const float minVelocityMagnitude = 0.5f;

    /// <summary>The landed vehicle, or its thrown driver, has come to rest.</summary>
    public static bool carStopped;
    /// <summary>The vehicle has landed with its driver still aboard.</summary>
    public static bool firstHitDone;

    private static RearWheelDrive? instance;

    public bool useCustomCenterOfMass;
    public Vector3 myCenterOfMassBeforeJump;
    /// <summary>The centre of mass from the jump on.</summary>
    public Vector3 myCenterOfMass = new(0, 0.5f, -0.5f);
    /// <summary>Ignores markers and the start of contacts.</summary>
    public bool INACTIVE;
    public bool SHOW_TRIGGER_DEBUG;

    public CarDamageController carDamageController = null!;
    public RagdollController? ragdollController;
    /// <summary>The figure that gets up where the driver has come to rest.</summary>
    public SceneObject? happyEndingObject;
    /// <summary>An extra collider for the ramp, switched off at the jump.</summary>
    public SceneObject? capsuleHelper;
    public List<SceneObject> destroyWithVehicle = [];

    public bool canUseBoostOnGround;
    public bool itsElectricCar;
    public bool itsAirplane;
    public bool itsSkateboard;
    /// <summary>Brakes in a straight line after the landing.</summary>
    public bool ignoreFrontWheelTurns;

    public float customSoundChance = 0.25f;
    /// <summary>The vehicle's own cry at the jump; <see cref="ClipType.flag"/> stands for none.</summary>
    public ClipType customJumpSound;
    public Vector2 boostStartSoundPitch = Vector2.One;

    public float boostMultiplier = 1;
    public float performanceAccelerationMultiplier = 1;
    /// <summary>Replaced by the catalogue's speed multiplier.</summary>
    public float performanceFlyBoostMultiplier = 1;
    /// <summary>Degrees of swerve after the landing. Ten times as much is the brake torque.</summary>
    public float maxAngle = 30;
    /// <summary>The motor's torque until the upgrades take over.</summary>
    public float maxTorque = 300;

    /// <summary>Dragging in the air rolls what is seen of the vehicle.</summary>
    public bool useInputRotation;
    public float inputRotationSpeed = 1;
    public float inputRotationMinMax = 90;

    public float skidmarkWidth = 0.33f;
    /// <summary>Metres outwards from each wheel at which its mark is laid.</summary>
    public float skidmarkDeltaPosX;
    /// <summary>Names of the wheel objects that leave no marks.</summary>
    public List<string> ignoreSkidMarksOnWheels = [];
    public Visual? stopMatRend;
    public Visual? stopMatRend2;
    /// <summary>The brake light's material slot in both.</summary>
    public int stopMatIndex;
    /// <summary>Shown from the jump to the landing.</summary>
    public SceneObject? flyParticles;
    public List<ParticleEmitter> exhoustParticles = [];
    /// <summary>The boost's flames once the driver has left the vehicle.</summary>
    public List<ParticleEmitter> boostParticles = [];
    public List<ParticleEmitter> boostParticlesOnVehicle = [];

    public WiredEvent OnCarStartEvent = new();
    public WiredEvent OnCarStopEvent = new();
    public WiredEvent OnResetTriggeredEvent = new();
    public WiredEvent OnWaterTriggeredEvent = new();
    public AdditionalEvents additionalEvents = new();

    public static Vector3 Velocity => instance.OrNull()?.Rigid.OrNull()?.Velocity ?? Vector3.Zero;

    public static Vector3 AngularVelocity => instance.OrNull()?.Rigid.OrNull()?.AngularVelocity ?? Vector3.Zero;

    /// <summary>The share of the boost that is left; all of it while there is no vehicle.</summary>
    public static float AvailableBoostTimeNormalized => instance.OrNull()?.boostTimeNormalized ?? 1;

    public static Vector2 BoostStartSoundPitch => instance.OrNull()?.boostStartSoundPitch ?? new(0.95f, 1.05f);

    public static int DefaultLayerValue => Layers.Default;

    public static int CarLayerValue => Layers.Named("Car");

    public static int Ragdoll0LayerValue => Layers.Named("Ragdoll0");

    public static int Ragdoll1LayerValue => Layers.Named("Ragdoll1");

    public static LayerMask WaterLayerMask => LayerMask.Of("Water");

    public Body Rigid { get; private set; } = null!;

    public bool IsSelected { get; private set; }

    public bool IsAfterJump { get; private set; }

    public bool AfterFirstHit { get; private set; }

    public Bounds GetRendererBounds
    {
        get
        {
            Bounds? all = null;
            foreach (var visual in renderers)
            {
                if (visual.Exists() && visual.Transform.IsWithin(Transform))
                    all = all?.Including(visual.Bounds) ?? visual.Bounds;
            }

            return all ?? Bounds.Around(Transform.Position, Vector3.Zero);
        }
    }

    public ClipType engineClipType =>
        itsElectricCar ? ClipType.engineElectricLoop
        : itsAirplane ? ClipType.enginePlaneLoop
        : itsSkateboard ? ClipType.skateboardLoop
        : Variants.Current.IsBikeGame ? ClipType.bikeEngineLoop
        : ClipType.engineLoop;

    /// <summary>Drawn anew at each reading.</summary>
    public ClipType boostStartClip =>
        !Variants.Current.IsFlyingFigure ? ClipType.boostStart : DrawsCustomSound() ? customJumpSound : ClipType.boostStartElm;

    public ClipType flyLoopClip => Variants.Current.IsFlyingFigure ? ClipType.flyLoopElm : ClipType.flyLoop;


    private static SfxManager Sounds => SfxManager.Instance;

    private static CameraMove ChaseCamera => CameraMove.Instance;

    /// <summary>The driver, in the variants where the run is measured by him and not by the vehicle.</summary>
    private RagdollController? Hero => Variants.Current.IsVehicleCentred ? null : ragdollController.OrNull();

    private Vector3 FocusPosition => Hero?.position ?? Rigid.Position;

    private bool DrawsCustomSound() => customJumpSound != ClipType.flag && Dice.Value < customSoundChance;
}
