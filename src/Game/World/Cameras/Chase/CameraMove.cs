namespace Vaulters.World;

/// <summary>
/// The chase camera. This object is a pivot that follows the target; its first child hangs above it, looks down its y axis and carries
/// the camera. A pivot pitched by -60 degrees therefore looks 30 degrees down.
/// </summary>
public sealed partial class CameraMove : SceneSingleton<CameraMove>
{
    /// <summary>Degrees of shake.</summary>
    public const float amplitude = 0.225f;

    private const float RestPitch = 90;
    private const float WideVehicleFieldOfView = 90;
    private const float FinishLift = 1.75f;

    /// <summary>Only raises the shake: values of 1 and less leave it as it is.</summary>
    public float shakeAplitudeMultiplier = 1;
    /// <summary>The child's offset at standstill.</summary>
    public Vector3 deltaVector0;
    /// <summary>The child's offset at speed, and in the menu.</summary>
    public Vector3 deltaVector1;
    public Vector3 additionalDeltaVectorLiveOps;
    public Vector3 additionalDeltaVectorCloseToTarget;
    public Vector3 rotationEulerLiveOps = new(-45, -60, 0);
    public Vector3 rotationEulerCloseToTarget;
    /// <summary>Turns the target's speed into the share of the "at speed" framing.</summary>
    public float velocityMagnitudeRotationFactor = 0.1f;
    public Vector3 flyingAndLandingTargetDelta = new(0, 24, 0);
    public Vector3 elmFinishTargetDelta = new(0, 10, 0);
    /// <summary>How far the follow point has sunk by the end of a flying figure's flight.</summary>
    public float endDeltaPosY = -1.5f;
    /// <summary>How far the follow point rises above a flying driver.</summary>
    public float deltaPositionFlying = 3;
    public float cameraMoveSmoothTime = 0.05f;
    public SceneObject? blackPlane;
    /// <summary>The field of view being eased to; its first value is the menu's.</summary>
    public float targetFieldOfView = 60;

    [RunTime] public State cameraState;
    [RunTime] public Transform? target;
    /// <summary>The body whose speed weights the framings.</summary>
    [RunTime] public Body? targetRigid;
    [RunTime] public bool disableAutoRotation;
    [RunTime] public bool updatePos;
    [RunTime] public bool updateRot;

    private Transform? camTrans;
    private Quaternion[] shakeRotationDelta = ShakeTable(amplitude);
    private int currentShakeDeltaIndex;
    private float startTargetFieldOfView;

    /// <summary>
    /// The field of view this rig has eased to. A picture that takes the lens over lays its own on top for a while; the rig goes on
    /// from here, not from that, so that the run is framed as it should be once the picture gives the lens back.
    /// </summary>
    private float chaseFieldOfView;
    private Vector3 finishTargetCameraPos;
    private Vector3? jumpPos;
    private Vector3? endPos;
    private Curve? fovTargetCurve;

    public Camera Cam { get; private set; } = null!;

    public bool Shake
    {
        get;
        set
        {
            if (!value && camTrans.Exists())
                camTrans.LocalRotation = shakeRotationDelta[currentShakeDeltaIndex];
            field = value;
        }
    }


    /// <summary>Whether what is being shown needs a brisker camera to stay in view.</summary>
    private static bool IsBroadView => GameManager.liveOps || NewCarCounterManager.Instance.ItsWideVehicle();

    public void ForceCameraFOV(float newFOV, bool immediately, float blackScreenTime)
    {
        targetFieldOfView = newFOV;
        if (immediately)
            Cam.fieldOfView = chaseFieldOfView = newFOV;
        if (blackScreenTime > 0 && blackPlane.Exists())
            StartSequence(BlinkBlackScreen(blackScreenTime));
    }

    public void SetBlackScreen(bool state) => blackPlane.OrNull()?.SetActive(state);

    public void SetFinishTargetCameraPos(Vector3 pos) =>
        finishTargetCameraPos = Variants.Current.RaisesFinishView ? pos + Vector3.Up * FinishLift : pos;

    public void SetFinishTargetCameraRot(Quaternion rot) => finishTargetRotationEuler = rot.Euler;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (shakeAplitudeMultiplier > 1)
            shakeRotationDelta = ShakeTable(amplitude * shakeAplitudeMultiplier);
        LevelSelectController.LevelLoadedEvent += LevelLoaded;
    }

    protected override void OnStart()
    {
        ChooseAngles();
        updatePos = updateRot = true;
        camTrans = Transform.Children[0];
        Cam = camTrans.GetInChildren<Camera>() ?? throw new InvalidOperationException($"'{Owner.Path}' has no camera on its first child.");
        chaseFieldOfView = Cam.fieldOfView;
        SetState(GameManager.liveOps ? State.startLiveOps : State.start);
        startTargetFieldOfView = targetFieldOfView;

        NewCarCounterManager.SelectedCarEvent += SelectedCar;
        SelectedCar(NewCarCounterManager.Instance.SelectedCarSettings);
        GameManager.Instance.OnGameInited += GameInited;
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        NewCarCounterManager.SelectedCarEvent -= SelectedCar;
        LevelSelectController.LevelLoadedEvent -= LevelLoaded;
        GameManager.InstanceOrNull?.OnGameInited -= GameInited;
    }

    private static Quaternion[] ShakeTable(float degrees) =>
    [
        Quaternion.FromEuler(RestPitch, 0, 0),
        Quaternion.FromEuler(RestPitch - degrees, 0, 0),
        Quaternion.FromEuler(RestPitch + degrees, 0, 0),
        Quaternion.FromEuler(RestPitch, 0, degrees),
        Quaternion.FromEuler(RestPitch, 0, -degrees),
    ];

    private IEnumerable<Wait> BlinkBlackScreen(float duration)
    {
        SetBlackScreen(true);
        yield return Wait.RealSeconds(duration);
        SetBlackScreen(false);
    }

    private void SelectedCar(NewCarCounterManager.CarSettings carSettings)
    {
        if (cameraState is State.start or State.startLiveOps)
            targetFieldOfView = carSettings.itsWideVehicle ? WideVehicleFieldOfView : startTargetFieldOfView;
    }

    private void LevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject>? roots)
    {
        var levels = LevelSelectController.Instance;
        fovTargetCurve = levels.UseCameraFovTargetCurve ? levels.CameraFovTargetCurve : null;
        endPos = Stage.Find<SceneTarget>()?.EndPos ?? Stage.Find<FinishTrigger>()?.Transform.Position;
    }

    private void GameInited() => Enabled = true;
}
