/*
 * Readies the vehicle for a run, then starts and stops it. Wake runs once, from OnCreate or Init,
 * whichever comes first, and parks the body under heavy drag after noting its own. Init applies
 * the settings, hooks GameplayStart and GameplayStop to the game manager's events and leaves the
 * component disabled. SelectCar has to come before the start, because both handlers return at once
 * while IsSelected is false. A slingshot splits the start in two: the first call only boards it,
 * and SlingshotShoot makes the second.
 */
namespace Vaulters.Run;

// From the garage's hand-over to the start and stop of the run.
public sealed partial class RearWheelDrive
{
    private const float ParkedDrag = 10;
    private const float WeakGravity = -9;
    private const float SlingshotSpeedPerPercent = 0.15f;
    private const FrozenAxes NoYawOrRoll = FrozenAxes.RotationY | FrozenAxes.RotationZ;

    private readonly List<Collider> allColliders = [];
    private List<Visual> renderers = [];
    private SteadyForce? constantForce;
    private EasySuspension? easySuspension;
    private ClipPlayer? happyEndingAnimation;
    private Transform? inputRotationTrans;
    private float defaultDampingRatio;
    private float defaultNaturalFrequency;
    private float dragToRestore;
    private float angularDragToRestore;
    private float moreBoostFactor = 1;
    private bool itsWideVehicle;
    private bool awaked;

    private bool UsesOwnCentresOfMass => useCustomCenterOfMass || Variants.Current.IsVehicleCentred;

    public void Init(NewCarCounterManager.CarSettings settings)
    {
        // The steps below write to Rigid, which Wake fetches; it returns at once if OnCreate has
        // already called it.
        Wake();
        RigidEventSender.AllowSendEvents = false;
        useTurnOnInput = LevelSelectController.Instance.TotalLoopCount > 0;
        carDamageController.Owner.SetActive(true);
        renderers = GetAllInChildren<Visual>(includeInactive: true);
        GameManager.Instance.OnGameplayStart += GameplayStart;
        GameManager.Instance.OnGameplayStop += GameplayStop;

        TakeCatalogueValues(settings);
        // While it waits in its lane the body can only rise, sink and pitch; GameplayStart frees
        // Z.
        if (Variants.Current.IsLaneBound)
            Rigid.Frozen = FrozenAxes.PositionX | FrozenAxes.PositionZ | NoYawOrRoll;
        InitFeedback();
        InitWheels();
        easySuspension = Variants.Current.IsFlyingFigure ? null : Get<EasySuspension>();
        if (easySuspension.Exists())
            (defaultDampingRatio, defaultNaturalFrequency) = (easySuspension.dampingRatio, easySuspension.naturalFrequency);

        Owner.CollectInChildren(allColliders);
        IsSelected = false;
        Enabled = false;
    }

    public void SelectCar()
    {
        if (IsSelected)
            return;

        IsSelected = true;
        Owner.SetActive(true);
        Skidmarks.Instance?.markWidth = skidmarkWidth;
        Rigid.Velocity = Rigid.AngularVelocity = Vector3.Zero;
        // The figure leaves the vehicle's hierarchy before InsertRollPivot gathers the children,
        // so it neither moves nor rolls with the vehicle.
        if (happyEndingObject.Exists())
        {
            happyEndingObject.Transform.SetParent(null);
            happyEndingAnimation = happyEndingObject.Get<ClipPlayer>();
            happyEndingObject.SetActive(false);
        }

        if (useInputRotation)
            InsertRollPivot();
    }

    public void GameplayStart()
    {
        // The selection is tested first, so that an unselected vehicle cannot take the slingshot.
        if (!IsSelected || BoardsSlingshot())
            return;

        Time.Scale = CarParameterManager.Instance.GetStartTimeScale();
        if (Variants.Current.IsLaneBound)
        {
            if (!itsElectricCar)
                Sounds.PlaySound(SfxManager.ClipType.engineStart);
            Rigid.Frozen = FrozenAxes.PositionX | NoYawOrRoll;
        }

        (Rigid.Drag, Rigid.AngularDrag) = (dragToRestore, angularDragToRestore);
        // Overwritten at the end of the method when UsesOwnCentresOfMass is true.
        if (Variants.Current.IsFreeVehicle)
            Rigid.CentreOfMass = Vector3.Zero;
        Sounds.PlaySoundLoop(engineClipType);
        Enabled = true;
        StartDownforce();
        OnCarStartEvent.Invoke();

        if (ragdollController.Exists())
            ragdollController.StartDriving();
        else
            carDamageController.DisableColliders();
        if (Variants.Current.IsFlyingFigure)
            Jump();
        if (UsesOwnCentresOfMass)
            Rigid.CentreOfMass = myCenterOfMassBeforeJump;
    }

    public void GameplayStop()
    {
        if (!IsSelected)
            return;

        // A win leaves the boost burning, and without frames nothing else would put it out.
        DisableBoost();
        Sounds.StopSound(flyLoopClip);
        Sounds.StopSound(engineClipType);
        Enabled = false;
        OnCarStopEvent.Invoke();
    }

    /// <param name="power">The pull, from 0 to 100.</param>
    public void SlingshotShoot(int power)
    {
        forceInput = true;
        GameplayStart();
        // Comes after the start and replaces whatever velocity that left: a pull of 100 gives 15
        // metres a second, 50 gives 7.5.
        Rigid.Velocity = Vector3.Forward * power * SlingshotSpeedPerPercent;
    }

    public void SetCollisions(bool ignoreCollision, IEnumerable<Collider> colliders)
    {
        // Works pair by pair on the list gathered by Init, and passes over own colliders destroyed
        // since then.
        foreach (var other in colliders)
        {
            foreach (var own in allColliders.Where(own => own.Exists()))
                own.Ignore(other, ignoreCollision);
        }
    }

    protected override void OnCreate() => Wake();

    protected override void OnDestroy()
    {
        // Undoes the subscriptions made in Init, and passes over a manager that is already gone.
        GameManager.InstanceOrNull?.OnGameplayStart -= GameplayStart;
        GameManager.InstanceOrNull?.OnGameplayStop -= GameplayStop;
        foreach (var companion in destroyWithVehicle)
            companion.OrNull()?.Destroy();
    }

    private void Wake()
    {
        // A second pass would read ParkedDrag as the body's own drag, and the run would then start
        // with 10 for both.
        if (awaked)
            return;

        awaked = true;
        instance = this;
        carStopped = firstHitDone = false;
        Rigid = Require<Body>();
        (dragToRestore, angularDragToRestore) = (Rigid.Drag, Rigid.AngularDrag);
        Rigid.Drag = Rigid.AngularDrag = ParkedDrag;
        constantForce = Get<SteadyForce>();
    }

    private void TakeCatalogueValues(NewCarCounterManager.CarSettings settings)
    {
        itsWideVehicle = settings.itsWideVehicle;
        moreBoostFactor = settings.CanAddMoreBoost ? settings.addMoreBoostFactor : 1;
        // A custom weight counts only above 1: 0 or 1 falls back to the ordinary weight, 1.5 is
        // used as it is.
        Rigid.Mass = settings.weightCustomForGame > 1 ? settings.weightCustomForGame : settings.weight;
        performanceFlyBoostMultiplier = settings.speedMultiplier;
        ragdollController.OrNull()?.performanceFlyBoostMultiplier = settings.speedMultiplier;
    }

    private void InsertRollPivot()
    {
        // Copied before the pivot is made, so that the pivot is not moved into itself and the list
        // stays fixed while the children move.
        var children = Transform.Children.ToArray();
        inputRotationTrans = new SceneObject("InputRotation", Owner).Transform;
        foreach (var child in children)
            child.SetParent(inputRotationTrans);
    }

    /// <summary>On a level with a slingshot the first start only loads it; the shot then starts the run again.</summary>
    private bool BoardsSlingshot()
    {
        if (RampSlingshotController.InstanceOrNull is not { } slingshot || slingshot.carOnSlingshot.Exists())
            return false;

        slingshot.carOnSlingshot = this;
        return true;
    }

    private void StartDownforce()
    {
        // A flying figure is given no downforce: it keeps a force of its own if turning input can
        // be used, and loses it otherwise.
        if (Variants.Current.IsFlyingFigure)
        {
            if (!CanUseTurnOnInput)
                constantForce.OrNull()?.Destroy();
            return;
        }

        // Weak gravity goes with a smaller push: without heavy downforce, -9.81 gives 10000 and -5
        // gives 6000.
        var newtons = (Variants.Current.HasHeavyDownforce, PhysicsWorld.Gravity.Y > WeakGravity) switch
        {
            (true, false) => 15000,
            (true, true) => 9000,
            (false, false) => 10000,
            (false, true) => 6000,
        };
        // A force already on the object keeps its own LocalForce; the newtons chosen above only go
        // into one added here.
        constantForce = constantForce.OrNull() ?? Owner.Add(new SteadyForce { LocalForce = Vector3.Down * newtons });
        constantForce.Enabled = true;
    }
}
