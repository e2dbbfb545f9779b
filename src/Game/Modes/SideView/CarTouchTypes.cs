namespace Vaulters.Modes;

/// <summary>
/// A second way to turn the side-view car in the air: taps or holds on either half of the screen add spin, by one of four schemes
/// that two switches choose. It works between the end of the jump boost and the end of the run.
/// </summary>
public sealed class CarTouchTypes : Component
{
    /// <summary>The two halves spin the car in opposite directions. Kept for the life of the process.</summary>
    public static bool IsBothDirections;
    /// <summary>Spin comes from taps, one push each, rather than from holding. Kept for the life of the process.</summary>
    public static bool IsTouchOnce = true;

    private static CarTouchTypes? instance;

    /// <summary>Degrees a second added by a tap.</summary>
    public float onceAngularVelValue = 5;
    /// <summary>Degrees a second added at each physics step while held.</summary>
    public float loopAngularVelValue = 0.5f;
    public List<SceneObject> bothDirectionsObjects = [];
    public List<SceneObject> touchOnceObjects = [];
    public List<SceneObject> touchLoopObjects = [];

    private CarController? car;
    private bool waitForTouchUp = true;
    private bool isInputDown;
    private bool isInputHeld;

    public static CarTouchTypes? Instance => instance = instance.OrNull() ?? Stage.Find<CarTouchTypes>();

    public static float OnceAngularVelValue => Instance?.onceAngularVelValue ?? 0;

    public static float LoopAngularVelValue => Instance?.loopAngularVelValue ?? 0;

    /// <summary>Flips the direction switch; the argument is a settings control's, and does not set it.</summary>
    public void SwitchTouchBoth(bool value)
    {
        IsBothDirections = !IsBothDirections;
        bothDirectionsObjects.SetAllActive(IsBothDirections);
    }

    public void SwitchTouchOnceLoop()
    {
        IsTouchOnce = !IsTouchOnce;
        ShowIndicators();
    }

    protected override void OnCreate()
    {
        instance = this;
        ShowIndicators();
        bothDirectionsObjects.SetAllActive(IsBothDirections);
        Enabled = false;
        LevelSelectController.LevelLoadedEvent += HandleLevelLoaded;
        LevelSelectController.InitializedEvent += TakeCar;
    }

    protected override void OnDestroy()
    {
        LevelSelectController.LevelLoadedEvent -= HandleLevelLoaded;
        LevelSelectController.InitializedEvent -= TakeCar;
    }

    protected override void OnFrame()
    {
        if (car is not { AfterJump: true })
            return;

        if (Pointer.WasReleased)
            waitForTouchUp = false;
        isInputDown = Pointer.WasPressed;
        isInputHeld = Pointer.IsHeld;
    }

    protected override void OnPhysicsStep()
    {
        if (car.Exists() && car.AfterJump && car.AfterJumpDelay)
            Spin(car);
        isInputDown = isInputHeld = false;
    }

    private void Spin(CarController car)
    {
        var isLeft = Pointer.Position.X < (int)Screen.Width / 2;
        var airborne = !car.AirTimeReset && !car.FrontWheelTouchingSomething() && !car.BackWheelTouchingSomething();
        if (!airborne)
            return;

        var tapped = isInputDown;
        var held = (isInputHeld || isInputDown) && !waitForTouchUp;
        var change = (IsBothDirections, IsTouchOnce, isLeft) switch
        {
            (false, _, true) => tapped ? onceAngularVelValue : 0,
            (false, _, false) => held ? loopAngularVelValue : 0,
            (true, true, true) => tapped ? onceAngularVelValue : 0,
            (true, true, false) => tapped ? -onceAngularVelValue : 0,
            (true, false, true) => held ? loopAngularVelValue : 0,
            (true, false, false) => held ? -loopAngularVelValue : 0,
        };
        if (change != 0)
            car.carRigid.AngularVelocity += change;
    }

    private void ShowIndicators()
    {
        touchOnceObjects.SetAllActive(IsTouchOnce);
        touchLoopObjects.SetAllActive(!IsTouchOnce);
    }

    private void HandleLevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject> rootObjects) => TakeCar();

    private void TakeCar()
    {
        if (car.Exists())
            return;

        car = CarController.Instance;
        Enabled = car.Exists();
    }
}
