namespace Vaulters.Modes;

/// <summary>
/// A stretch of a side-view level where the car may stop or lie on its roof without ending the run: a lift's cage, a loop, a pit to
/// climb out of. The flags it sets are the car's and shared by every zone, so leaving any zone ends the leave.
/// </summary>
public sealed class ZoneTrigger2D : Component
{
    public const string CarLayerName = CarController.CarLayerName;

    private static int carLayer = -1;

    public bool ignoreGameOverVelocity;
    public bool ignoreGameOverUpsideDown;
    /// <summary>Fired when the car first comes in, once a scene.</summary>
    public WiredEvent OnEnter = new();
    /// <summary>Fired when the car first goes out, once a scene.</summary>
    public WiredEvent OnExit = new();

    private bool wasEnter;
    private bool wasExit;
    private bool itsCar;
    private int enterCount;

    /// <summary>Raised when a zone lets the car stop, with true, and when that ends, with false.</summary>
    public static event Action<bool>? IgnoreGameOverVelocityEvent;

    /// <summary>Raised when a zone lets the car lie on its roof, with true, and when that ends, with false.</summary>
    public static event Action<bool>? IgnoreGameOverUpsideDownEvent;

    private static int CarLayer => carLayer >= 0 ? carLayer : carLayer = Layers.Named(CarLayerName);

    protected override void OnTriggerEntered(Collider2D other)
    {
        itsCar = other.Owner.Layer == CarLayer;
        if (!itsCar)
            return;

        if (!wasEnter)
        {
            wasEnter = true;
            OnEnter.Invoke();
        }

        if (enterCount++ == 0)
            Suspend(true);
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        itsCar = other.Owner.Layer == CarLayer;
        if (!itsCar)
            return;

        if (!wasExit)
        {
            wasExit = true;
            OnExit.Invoke();
        }

        if (enterCount-- >= 2)
            return;

        enterCount = 0;
        Suspend(false);
    }

    /// <summary>Suspends the car's rules that this zone lifts, or brings them back, and tells each change.</summary>
    private void Suspend(bool on)
    {
        if (ignoreGameOverVelocity && CarController.IgnoreGameOverVelocity != on)
        {
            CarController.IgnoreGameOverVelocity = on;
            IgnoreGameOverVelocityEvent?.Invoke(on);
        }

        if (ignoreGameOverUpsideDown && CarController.IgnoreGameOverUpsideDown != on)
        {
            CarController.IgnoreGameOverUpsideDown = on;
            IgnoreGameOverUpsideDownEvent?.Invoke(on);
        }
    }
}
