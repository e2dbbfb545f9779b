using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Modes;

/// <summary>
/// One vehicle of the race, for the player or (greyed and smaller) for the opponent. It moves itself along x, with no physics,
/// at the speed and height that the chunk under it gives its type. Of each side one vehicle is enabled at a time.
/// </summary>
public sealed partial class CarType : Component
{
    private const int NeverSet = -1;
    private const int Off = 0;
    private const int On = 1;

    /// <summary>The opponent's copies are drawn behind the player's.</summary>
    private const int OpponentSortingShift = -9;

    private static readonly Colour OpponentGrey = new(0.56640625f, 0.56640625f, 0.56640625f);
    private static readonly Vector3 OpponentScale = new(0.75f, 0.75f, 1);

    public CarTypeEnum carType;
    public ClipType engineClip = ClipType.engineLoop;

    /// <summary>The engine's pitch at a standstill (x) and at full speed (y).</summary>
    public Vector2 startEndEnginePitch = new(0.7f, 1.2f);

    /// <summary>Given to every sprite of the opponent's copy; without it they are greyed.</summary>
    public Material? opponentMat;

    /// <summary>Marks that tell the player's vehicle from the rival's; the rival's copy goes without them.</summary>
    public List<SceneObject> playerMarks = [];

    /// <summary>Wheels that spin; their first children mark where the wheel's dust comes from.</summary>
    public List<Transform> wheelTrans = [];

    /// <summary>Frames of a drawn wheel animation, one shown at a time.</summary>
    public List<SceneObject> wheelFrames = [];

    /// <summary>Frames advanced per unit of distance.</summary>
    public float wheelFrameSpeed = 0.5f;

    public List<ParticleEmitter> switchParticles = [];
    public List<AnimatedObject> switchAnims = [];
    public List<AnimatedObject> moveAnims = [];
    public List<AnimatedObject> correctChunkAnims = [];
    public List<AnimatedObject> wrongChunkAnims = [];

    /// <summary>The body that tilts as the vehicle speeds up and slows down; the vehicle itself by default.</summary>
    public Transform? rotateTrans;

    /// <summary>Per second.</summary>
    public float rotateSpeed = 6;

    /// <summary>Degrees of tilt per unit of speed difference.</summary>
    public float rotateFactor = 0.66f;

    public float minRotZ = -11;
    public float maxRotZ = 8;

    public WiredEvent OnEnableEvent = new();
    public WiredEvent OnDisableEvent = new();
    public WiredEvent OnCorrectChunkEvent = new();
    public WiredEvent OnWrongChunkEvent = new();

    private int isEnabledvalue = NeverSet;
    private bool isInitialised;
    private bool isMoving;
    private bool isStopping;
    private bool itsOpponent;
    private Transform trans = null!;

    public CarTypeEnum MyCarType => carType;

    public bool IsEnabled => isEnabledvalue == On;

    /// <summary>World units a second along +x.</summary>
    public float Velocity { get; set; }

    public float TargetVelocity
    {
        get => targetVelocity;
        set => targetVelocity = value;
    }

    public Vector3 LocalPosition
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public Vector3 WorldPosition
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>The tilt of the body.</summary>
    public Quaternion Rotation
    {
        get => Body.LocalRotation;
        set => Body.LocalRotation = value;
    }

    public IReadOnlyList<Transform> WheelTrans => wheelTrans;

    private Transform Body => rotateTrans ?? Transform;

    private static SfxManager? Sounds => SfxManager.InstanceOrNull;

    /// <summary>Switches this vehicle in where the one before it was.</summary>
    public void Enable(Vector3 localPosition, Quaternion rotation, float velocity)
    {
        if (IsEnabled)
            return;
        Initialise();

        LocalPosition = localPosition;
        Body.LocalRotation = rotation;
        Velocity = velocity;
        Transform.LocalRotation = Quaternion.Identity;
        lastPos = localPosition;
        heightDownAddCount = 0;
        heightDownChunkFactor = 1;
        if (!itsOpponent)
            CameraFollow.InstanceOrNull?.SetTarget(Transform);

        isEnabledvalue = On;
        Owner.SetActive(true);
        Enabled = true;
        OnEnableEvent.Invoke();
        if (isMoving)
            PlaySwitchIn();
    }

    /// <param name="withObject">Also hide it; otherwise it stays where it stopped.</param>
    public void Disable(bool withObject)
    {
        if (isEnabledvalue == Off)
            return;
        if (!itsOpponent && Sounds is { } sounds)
        {
            if (GameManager.inGameplay)
                sounds.StopSound(ClipType.upgrade);
            sounds.StopSound(engineClip);
        }

        Initialise();
        SetChunksAnimsState(0, true);
        isEnabledvalue = Off;
        if (withObject)
            Owner.SetActive(false);
        Enabled = false;
        OnDisableEvent.Invoke();
    }

    /// <summary>The race has begun.</summary>
    public void StartGame()
    {
        if (isMoving)
            return;
        isMoving = true;
        foreach (var anim in moveAnims)
            anim.Enable();
        StartEngine();
    }

    /// <summary>Coasts to a stop.</summary>
    public void EndGame()
    {
        isStopping = true;
        targetVelocity = 0;
    }

    /// <summary>Settles softly on the ground for the run-out after a win.</summary>
    public void FinishAnim()
    {
        isUnderZeroHeight = false;
        targetHeight = 0;
        heightUpLerpFactor *= FinishSettleShare;
        heightRotateUpFactor *= FinishSettleShare;
    }

    /// <summary>Makes a fresh copy into the opponent's vehicle: behind, greyed, smaller and silent.</summary>
    public void SetOpponent()
    {
        Initialise();
        foreach (var mark in playerMarks)
            mark.SetActive(false);
        foreach (var visual in GetAllInChildren<Visual>(includeInactive: true))
        {
            visual.sortingOrder += OpponentSortingShift;
            if (visual is ParticleEmitter)
                continue;
            if (opponentMat is not null)
                visual.materials = [.. visual.materials.Select(_ => opponentMat)];
            else
                Grey(visual);
        }

        LocalPosition = Vector3.Zero;
        Transform.LocalScale = OpponentScale;
        itsOpponent = true;
    }

    public Vector3 GetWheelParticlePos(int index) =>
        index >= 0 && index < wheelTrans.Count ? wheelTrans[index].Position + wheelParticleOffset[index] : Vector3.Zero;

    /// <param name="factor">How well the vehicle suits its chunk: 1 plays only the good feedback, 0 only the bad.</param>
    public void SetChunksAnimsState(float factor, bool disableAll)
    {
        if (disableAll)
        {
            Stop(correctChunkAnims);
            Stop(wrongChunkAnims);
            return;
        }
        Drive(correctChunkAnims, factor);
        Drive(wrongChunkAnims, 1 - factor);
    }

    protected override void OnCreate() => Initialise();

    private static void Grey(Visual visual)
    {
        if (visual is SpriteVisual sprite)
        {
            sprite.colour = OpponentGrey;
            return;
        }
        for (var slot = 0; slot < visual.materials.Length; slot++)
        {
            var own = visual.OwnMaterial(slot);
            own.Colour *= OpponentGrey;
        }
    }

    private static void Stop(List<AnimatedObject> anims)
    {
        foreach (var anim in anims)
            anim.Disable();
    }

    private static void Drive(List<AnimatedObject> anims, float strength)
    {
        const float Audible = 0.01f;
        if (strength <= Audible)
        {
            Stop(anims);
            return;
        }
        foreach (var anim in anims)
        {
            anim.globalCurveMultiplier = strength;
            anim.Enable();
        }
    }

    private void Initialise()
    {
        if (isInitialised)
            return;
        isInitialised = true;
        trans = Transform;
        rotateTrans ??= trans;
        useWheelFrames = wheelFrames.Count > 0;
        if (useWheelFrames)
            wheelFrameSteepFactor = 1f / wheelFrames.Count;
        wheelParticleOffset = [.. wheelTrans.Select(wheel => wheel.Children.Count > 0 ? wheel.Children[0].LocalPosition : Vector3.Zero)];
    }

    private void StartEngine()
    {
        if (itsOpponent || Sounds is not { } sounds)
            return;
        sounds.PlaySound(ClipType.upgrade, SwitchSoundVolume, Dice.Range(SwitchSoundPitch.X, SwitchSoundPitch.Y));
        sounds.PlaySoundLoop(engineClip, startEndEnginePitch.X, 0);
    }

    private void PlaySwitchIn()
    {
        if (!itsOpponent)
            engineClipVolume = 0;
        StartEngine();
        if (QualityManager.InstanceOrNull?.HqEnabled == true)
        {
            foreach (var emitter in switchParticles)
            {
                emitter.Stop();
                emitter.Clear();
                emitter.Play();
            }
        }
        foreach (var anim in switchAnims)
        {
            anim.Enable();
            anim.Owner.SetActive(true);
        }
        foreach (var anim in moveAnims)
            anim.Enable();

        var chunks = ChunkTypeController.InstanceOrNull;
        if (chunks is null)
            return;
        if (itsOpponent)
            RefreshChunkParameters(chunks.OpponentCurrentChunk, null, chunks.OpponentNextChunk);
        else
        {
            RefreshChunkParameters(chunks.CurrentChunk, null, chunks.NextChunk);
            chunks.CurrentChunk?.SetParticles(this, speedMultiplier);
        }
    }
}
