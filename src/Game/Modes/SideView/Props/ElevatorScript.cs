namespace Vaulters.Modes;

/// <summary>
/// A lift in a side-view level. While the car stands in its trigger and the platform rises, the car is carried up with it; a platform
/// on its way down leaves the car alone. Whatever else comes in passes through the trigger.
/// </summary>
public sealed class ElevatorScript : Component
{
    public const string CarLayerName = CarController.CarLayerName;
    public const string CarPartLayerName = CarController.CarPartLayerName;
    public const string GroundLayerName = CarController.GroundLayerName;

    /// <summary>The share of the platform's rise that the car takes: a little less, so that it settles on the floor.</summary>
    private const float CarriedShare = 0.875f;

    private static int carLayer = -1;

    /// <summary>The platform that moves.</summary>
    public Transform targetTransPosY = null!;

    private readonly List<Collider2D> carControllerColliders = [];
    private SideCar rider;
    private Vector3 targetVec;
    private Vector2 velocity;
    private bool isOnTrigger;
    private bool isForceDisabled;
    private Collider2D? coll2D;

    private static int CarLayer => carLayer >= 0 ? carLayer : carLayer = Layers.Named(CarLayerName);

    /// <summary>The lift stops carrying for good.</summary>
    public void ForceDisableTrigger()
    {
        isForceDisabled = true;
        if (!isOnTrigger)
            return;

        carControllerColliders.Clear();
        isOnTrigger = false;
        Enabled = false;
    }

    protected override void OnStart()
    {
        carControllerColliders.Clear();
        coll2D = Get<Collider2D>();
        Enabled = false;
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (isForceDisabled || isOnTrigger)
            return;

        var car = SideCar.Of(other);
        if (other.Owner.Layer == CarLayer && car.Exists && !carControllerColliders.Contains(other))
        {
            carControllerColliders.Add(other);
            rider = car;
            isOnTrigger = true;
            targetVec = targetTransPosY.Position;
            Enabled = true;
        }
        else
        {
            coll2D?.Ignore(other);
        }
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        if (isForceDisabled || !carControllerColliders.Remove(other) || carControllerColliders.Count > 0)
            return;

        isOnTrigger = false;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (dt <= 0)
            return;

        var position = targetTransPosY.Position;
        var rise = (position.Y - targetVec.Y) / dt;
        targetVec = position;
        if (rise <= 0 || !rider.Exists)
            return;

        velocity = new(rider.Velocity.X, CarriedShare * rise);
        rider.Velocity = velocity;
    }
}
