/*
 * Selects a vehicle, loads its object and connects it to the scene. OnCreate fills the comparison
 * values, picks the vehicle to start with, loads it through ChangeCar and checks the queue's
 * timer; OnStart then subscribes to boards and social rewards. ChangeCar stores the id before it
 * starts the loader, and CarLoaded reads the selection back, wires camera, particles and points,
 * and raises SelectedCarEvent. Unlocks are kept in the preferences, while the static fields last
 * only as long as the program runs.
 */
using UI.CarSelect;
using Utils.Socials;

namespace Vaulters.Economy;

/// <summary>The garage: the catalogue of vehicles, which of them are unlocked, and the one that stands on the pad.</summary>
public sealed partial class NewCarCounterManager : SceneSingleton<NewCarCounterManager>
{
    private const int NoCar = -1;
    private const int StarterCar = 0;

    private static int lastSelectedCar = NoCar;
    /// <summary>
    /// What CarToStartWith falls back on when the stored vehicle is locked.
    /// </summary>
    private static int lastSelectedUnlockedCar = NoCar;

    /// <summary>The catalogue. A vehicle's id is its index here.</summary>
    public CarSettings[] carParameters = [];

    private readonly PrefsValue selectedCar = new("selectedCar", StarterCar);
    private readonly PrefsValue overrideCar = new("overrideCar", NoCar);
    private TemplateLoader loader = null!;

    public static event Action? CarManagerInitialized;

    /// <summary>Raised once the selected vehicle's object has been loaded and wired.</summary>
    public static event Action<CarSettings>? SelectedCarEvent;

    public CarSettings[] CarParameters => carParameters;

    /// <summary>The vehicles that come with time, in the order they come.</summary>
    public List<CarSettings> NormalCarParameters => field ??= [.. carParameters.Where(car => !car.ItsRare)];

    public List<CarSettings> RareCarParameters => field ??= [.. carParameters.Where(car => car.ItsRare)];

    public int SelectedCarID
    {
        get => selectedCar.ValueInt;
        set => selectedCar.ValueInt = value;
    }

    /// <summary>Others may ask before the garage has been created, and so before it has replaced a stored id that is no vehicle.</summary>
    public CarSettings SelectedCarSettings => carParameters[IsInCatalogue(SelectedCarID) ? SelectedCarID : StarterCar];

    /// <summary>The rare vehicle that replaces a level's forced one, or -1.</summary>
    public int OverrideCar
    {
        get => overrideCar.ValueInt;
        set => overrideCar.ValueInt = value;
    }

    /// <summary>
    /// False from the start of a change until CarLoaded has run, and after a failed load.
    /// </summary>
    public bool IsCarLoaded => CarScript is not null;

    public bool IsInitialized { get; private set; }

    public RearWheelDrive? CarScript { get; private set; }

    private static bool IsVehicleForced => LevelSelectController.Instance.IsForcedVehicle;

    public int CarParametersID(CarSettings car) => IdOf(car.name);

    /// <summary>
    /// An id outside the catalogue counts as locked. The starter is unlocked without a stored
    /// entry, so there is always a vehicle to fall back on.
    /// </summary>
    public bool IsCarUnlocked(int carID) => IsInCatalogue(carID) && (
        carID == StarterCar
        || DebugController.IsMarketingBuild
        || (carParameters[carID].ItsSocial && GlimPluginsBinding.isInReview)
        || Preferences.GetInt(UnlockKey(carID)) == 1);

    public bool ItsWideVehicle() => SelectedCarSettings.itsWideVehicle;

    /// <summary>
    /// The perks go by itsRareVehicle, not ItsRare: a vehicle that is rare only because it is
    /// social gets none.
    /// </summary>
    public bool CanAddMoreCoins() => SelectedCarSettings is { itsRareVehicle: true, addMoreCoins: true };

    public bool CanAddMoreBoost() => SelectedCarSettings is { itsRareVehicle: true, CanAddMoreBoost: true };

    public float AddMoreBoostFactor() => SelectedCarSettings.itsRareVehicle ? SelectedCarSettings.addMoreBoostFactor : 1;

    public void TeleportAtTheEnd() => CarScript.OrNull()?.TeleportAtTheEnd();

    /// <summary>Selects a vehicle and starts loading it. Whether the player may have it is the caller's business.</summary>
    public void ChangeCar(int carID, bool wasFromClick)
    {
        if (!IsInCatalogue(carID))
            return;

        var replacesForcedVehicle = IsVehicleForced && carParameters[carID].ItsRare;
        // A second click on the rare vehicle that replaces the forced one takes it off again.
        // SelectForcedCar calls back with wasFromClick false, so this branch can't repeat.
        if (replacesForcedVehicle && wasFromClick && carID == SelectedCarID)
        {
            SelectForcedCar(loadCar: true);
            return;
        }

        CarScript = null;
        if (loader.IsLoaded || loader.IsLoading)
            loader.Unload();

        // Read before the selection is overwritten. A vehicle on trial isn't unlocked, so it
        // doesn't become the fallback.
        lastSelectedCar = SelectedCarID;
        if (IsCarUnlocked(lastSelectedCar))
            lastSelectedUnlockedCar = lastSelectedCar;

        CarSelectPanel.ShowSliderOnID = SelectedCarID = carID;
        // Remembered so that the next start on a level with a forced vehicle picks this one again.
        if (replacesForcedVehicle)
            OverrideCar = carID;

        loader.templatePath = $"Cars/{carParameters[carID].name}";
        loader.Load(CarLoaded, CarLoadedFail);
    }

    /// <summary>Selects the vehicle that the level forces, which then stays unlocked for good.</summary>
    public void SelectForcedCar(bool loadCar)
    {
        if (!IsVehicleForced)
            return;

        // Otherwise the next start would bring the replacement back.
        OverrideCar = NoCar;
        SelectedCarID = IdOf(LevelSelectController.Instance.LoopLevelSettings.forcedHero);
        StoreUnlocked(SelectedCarID);
        if (loadCar)
            ChangeCar(SelectedCarID, wasFromClick: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        loader = Owner.Add<TemplateLoader>();
        newCarBadge?.SetActive(false);
        if (videoTryAvailable.Length == 0)
            videoTryAvailable = new bool[carParameters.Length];

        FillComparisonValues();
        ChangeCar(CarToStartWith(), wasFromClick: false);
        // Comes after the first selection, because it may unlock a vehicle that fell due meanwhile
        // and select that one instead.
        CheckTimer();
    }

    protected override void OnStart()
    {
        IsInitialized = true;
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        SocialController.IsSocialRewardClaimEvent += UnlockCarBySocial;
        CarManagerInitialized?.Invoke();
    }

    protected override void OnDestroy()
    {
        SocialController.IsSocialRewardClaimEvent -= UnlockCarBySocial;
        // The board manager may already be gone here, and then there is nothing to unsubscribe
        // from.
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
    }

    /// <summary>
    /// The key holds the catalogue index, so reordering the catalogue would hand stored unlocks to
    /// other vehicles.
    /// </summary>
    private static string UnlockKey(int carID) => FormattableString.Invariant($"cu{carID}");

    private static void StoreUnlocked(int carID) => Preferences.SetInt(UnlockKey(carID), 1);

    private bool IsInCatalogue(int carID) => carID >= 0 && carID < carParameters.Length;

    /// <summary>
    /// An unknown name gives -1, which Max turns into 0, the starter.
    /// </summary>
    private int IdOf(string? name) => Math.Max(Array.FindIndex(carParameters, car => car.name == name), StarterCar);

    private void FillComparisonValues()
    {
        // Must come first: AddValue only widens the extremes, so old ones would otherwise remain.
        CarParameterValues.Init();
        foreach (var (carID, car) in carParameters.Index())
        {
            CarParameterValues.AddValue(carID, CarParameterValues.ValueType.SPEED, car.speedMultiplier);
            CarParameterValues.AddValue(carID, CarParameterValues.ValueType.WEIGHT, car.weight);
        }
    }

    /// <summary>
    /// Suppose vehicle 2 is unlocked, 4 was on trial after it, and no level forces a vehicle. The
    /// stored id is 4, which is locked, so 2 is chosen. After a restart of the program the fallback
    /// is -1, which counts as locked, and the starter is chosen.
    /// </summary>
    private int CarToStartWith()
    {
        if (OverrideCar == NoCar)
            SelectForcedCar(loadCar: false);
        else if (IsVehicleForced)
            SelectedCarID = OverrideCar;

        // A vehicle that was on trial is still the stored one, and locked again.
        return IsCarUnlocked(SelectedCarID) ? SelectedCarID : IsCarUnlocked(lastSelectedUnlockedCar) ? lastSelectedUnlockedCar : StarterCar;
    }

    private void CarLoaded(SceneObject loaded)
    {
        var car = CarScript = loaded.Require<RearWheelDrive>();
        car.Init(SelectedCarSettings);
        car.SelectCar();

        var driver = car.ragdollController.OrNull();
        var body = loaded.Require<Body>();
        // The camera follows the driver's ragdoll, or the vehicle itself if it has no driver or
        // the variant centres it; targetRigid is the vehicle's body in both cases.
        CameraMove.Instance.target = driver is null || Variants.Current.IsVehicleCentred ? car.Transform : driver.ragdollMainRigid.Transform;
        CameraMove.Instance.targetRigid = body;
        SpeedParticlesController.InstanceOrNull?.bodyRigid = driver is not null && Variants.Current.IsFlyingFigure ? driver.Require<Body>() : body;
        PointsManager.Instance.ChangeTargetTrans(body);
        // Raised last, so that listeners find CarScript and the camera's target already set.
        SelectedCarEvent?.Invoke(SelectedCarSettings);
    }

    private void CarLoadedFail() => CarScript = null;
}
