using Utils.Localizations;

namespace Vaulters.Modes;

/// <summary>
/// The slingshot: press on it, drag the band back and let go, and the car on the band is pushed along its seat with a force that grows
/// with the engine's level and the stretch. When a shot ends the next car takes the band; when none is left the level is lost.
/// </summary>
public sealed partial class SlingshotController : Component
{
    /// <summary>The band can only be pulled back, by at least this much.</summary>
    private const float LeastPull = 5;
    private const float PhaseEndDistance = 0.66f;
    private const float PhaseZeroRatePerForce = 1 / 100000f;
    private const float PhaseOneRatePerForce = 1 / 75000f;
    private const float IlexOutOfAmmoDelay = 2;
    private const float EventOutOfAmmoDelay = 4;
    private const float EventFailureDelay = 1;
    private const float ShotGuiDelay = 1.3f;
    private const string OutOfAmmo = "OUT OF AMMO";
    private const string OutOfAmmoKey = "slingshot_out_of_ammo";

    private static SlingshotController? instance;

    public bool debug;
    /// <summary>The band; its point 1 is the free end that follows the pull.</summary>
    public SlingshotBand line = null!;
    /// <summary>The pouch, drawn at the band's free end.</summary>
    public Transform slingshotHandle = null!;
    public float maxSlingshotLength = 22;
    /// <summary>Where a car sits while it is pulled: its position, and the way it will be shot.</summary>
    public Transform carParent = null!;
    public float slingshotForce = 111000;
    public bool useSlingshotForceCurve = true;
    public Curve slingshotForceCurve = Curve.EaseInOut(0, 111000, 200, 444000);
    /// <summary>The level's cars, in the order they are shot.</summary>
    public CarSlingshotController[] cars = [];
    [RunTime] public int currentCarIndex;
    [RunTime] public bool blockInput;
    public StartSlingshotButton? startSlingshotButton;
    /// <summary>Shows the stretch while the band is held.</summary>
    public WorldText? slingshotTxt;

    private Vector3 linePos0;
    private Vector3 currentLinePos;
    private bool pointerDown;
    private bool phase0;
    private Vector3 phase0Pos;
    private float phase0Speed = 3;
    private float phase1Speed = 4;

    public static SlingshotController? Instance => instance = instance.OrNull() ?? Stage.Find<SlingshotController>();

    /// <summary>The car of the current shot; after the last one, still the last.</summary>
    public CarSlingshotController? CurrentCar
    {
        get
        {
            if (cars.Length == 0)
                return null;
            if (currentCarIndex >= cars.Length)
                currentCarIndex = cars.Length - 1;
            return cars[currentCarIndex].OrNull();
        }
    }

    /// <summary>How many cars are still to be shot, the one on the band included.</summary>
    public int CarsLeft => Math.Max(cars.Length - currentCarIndex - (CurrentCar is { afterJump: true } ? 1 : 0), 0);

    /// <summary>The force of a shot at full stretch, for the engine level that the player has now.</summary>
    public float FullForce => useSlingshotForceCurve ? slingshotForceCurve.Evaluate(Car2DParameters.Instance.engineUpgradeIndex) : slingshotForce;

    /// <summary>The band's rest point, where a pull is measured from.</summary>
    public Vector3 RestPoint => linePos0;

    public float GetSlingshotStretch() => Stretch(linePos0, currentLinePos, maxSlingshotLength);

    public void OnSlingshotDown()
    {
        if (blockInput)
            return;

        if (CurrentCar is { } car)
        {
            if (car.afterJump)
                return;

            Seat(car);
            GameManager.Instance.StartGameplay();
            CameraMove2D.InstanceOrNull?.SetState(CameraMove2D.State.slingshot);
        }

        pointerDown = true;
        Enabled = true;
        startSlingshotButton?.DisableButton();
        LiveOpsManager.InstanceOrNull?.SetShotGui(false);
        LiveOpsManager.InstanceOrNull?.SetNormalModeGui(false);
    }

    public void OnSlingshotUp()
    {
        if (blockInput || !GameManager.inGameplay || CurrentCar is not { afterJump: false } car)
            return;

        pointerDown = false;
        // The stretch is the pull's: it goes with the car.
        slingshotTxt?.Text = "";
        phase0Pos = linePos0 + 0.5f * (linePos0 - currentLinePos);
        phase0 = true;
        car.UnFreezeCar();
        var holder = car.Transform.Parent!;
        holder.SetParent(null);
        car.LevelOut();

        var force = slingshotForce;
        if (useSlingshotForceCurve)
        {
            force = FullForce;
            phase0Speed = force * PhaseZeroRatePerForce;
            phase1Speed = force * PhaseOneRatePerForce;
        }

        car.carRigid.AddForce(car.Transform.Right.XY * force * GetSlingshotStretch());
        car.afterJump = true;
        car.Enabled = true;
        LiveOpsManager.InstanceOrNull?.SetSkipGui(true);
        CameraMove2D.InstanceOrNull?.SetState(CameraMove2D.State.follow);
        SfxManager.Instance.PlaySound(SfxManager.ClipType.pointsHide);
    }

    /// <summary>The shot car has come to rest or been wrecked.</summary>
    public void PrepareNextCar()
    {
        slingshotTxt?.Text = "";
        Log("SLINGSHOT :::PPP::: PrepareNextCar");
        var camera = CameraMove2D.InstanceOrNull;
        camera?.targetRigid = null;
        currentCarIndex++;
        if (currentCarIndex < cars.Length)
        {
            startSlingshotButton?.EnableButton();
            InitCar();
            camera?.SetState(CameraMove2D.State.slingshot);
        }
        else if (LiveOpsManager.InstanceOrNull is not { win: true })
        {
            StartSequence(WaitAfterLastShoot(), nameof(WaitAfterLastShoot));
        }
    }

    protected override void OnCreate() => LevelSelectController.LevelLoadedEvent += OnLevelLoaded;

    protected override void OnDestroy() => LevelSelectController.LevelLoadedEvent -= OnLevelLoaded;

    protected override void OnStart()
    {
        instance = this;
        linePos0 = line.GetPosition(1);
        currentLinePos = linePos0;
        Enabled = false;
        CameraMove2D.InstanceOrNull?.SetState(CameraMove2D.State.slingshotSceneStart);
    }

    protected override void OnFrame()
    {
        if (pointerDown)
            FollowPointer();
        else
            ReturnBand();
    }

    private void OnLevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject> rootObjects)
    {
        if (!GameManager.PlaysMissions)
            return;

        slingshotTxt?.Text = "";
        InitCar();
        LiveOpsManager.InstanceOrNull?.SetPointsGui(true);
    }

    private void InitCar()
    {
        Log($"SLINGSHOT InitCar ::: currentCarIndex = {currentCarIndex}");
        if (CurrentCar is not { } car)
            return;

        car.Transform.Parent!.Owner.SetActive(true);
        CameraMove2D.InstanceOrNull?.targetRigid = car.carRigid;
        if (LiveOpsManager.InstanceOrNull is not { } liveOps || liveOps.win)
            return;

        liveOps.UpdateMissionsTxt();
        liveOps.SetShotGui(true);
        liveOps.SetNormalModeGui(true);
        liveOps.SetSkipGui(false);
    }

    private void Seat(CarSlingshotController car)
    {
        car.FreezeCar();
        var holder = car.Transform.Parent!;
        holder.SetPose(carParent.Position, carParent.Rotation);
        holder.SetParent(carParent);
        car.Transform.LocalRotation = Quaternion.Identity;
        car.MyPosition = carParent.Position;
    }

    private IEnumerable<Wait> WaitAfterLastShoot()
    {
        Log("SLINGSHOT WaitAfterLastShoot");
        var isIlex = Variants.Current.IsMissionsOnly;
        if (IsWon)
            yield break;

        yield return Wait.RealSeconds(isIlex ? IlexOutOfAmmoDelay : EventOutOfAmmoDelay);

        // Debris may wreck the last target during the wait; a won level is no loss.
        if (IsWon)
            yield break;

        RunOutOfAmmo();
        if (isIlex)
        {
            blockInput = true;
            GameManager.Instance.EndGameplay(false);
            BoardManager.Instance.ShowBoard(BoardManager.Board.liveOps_resultPage);
            yield return Wait.RealSeconds(ShotGuiDelay);

            LiveOpsManager.InstanceOrNull?.SetShotGui(false);
        }
        else
        {
            yield return Wait.RealSeconds(EventFailureDelay);

            LiveOpsManager.InstanceOrNull?.LiveOpsFailed();
        }
    }

    private static bool IsWon => LiveOpsManager.InstanceOrNull is { win: true };

    private static void RunOutOfAmmo()
    {
        if (LiveOpsManager.InstanceOrNull is { } liveOps)
        {
            liveOps.missionTxt?.Text = LocalizeString.GetLocalize(OutOfAmmoKey, OutOfAmmo);
            liveOps.SetShotGui(true);
            liveOps.SetNormalModeGui(false);
            liveOps.SetSkipGui(false);
            liveOps.cameraScrollbar?.Owner.SetActive(false);
        }

        Time.Scale = 0;
        GameManager.Instance.PrepareRateMeOrInterstitial();
    }

    private void Log(string message)
    {
        if (debug)
            LogConsole.Warning(message, this);
    }
}
