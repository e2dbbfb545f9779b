namespace Vaulters.Run;

// Wheels that come off. A wheel's model carries a kinematic body and a disabled collider, which take over.
public sealed partial class CarDamageController
{
    /// <summary>At this multiple of its detach factor an axle loses all its wheels, not one.</summary>
    private const float WholeAxleFactor = 1.5f;

    public List<WheelCollider> frontWheelColliders = [];
    public List<WheelCollider> rearWheelColliders = [];
    /// <summary>The front zone's damage above which a wheel comes off.</summary>
    public float frontWheelDetachFactor;
    public float rearWheelDetachFactor;
    /// <summary>Sends a torn wheel on along the vehicle's way.</summary>
    public bool addForceToDetachedWheels;
    public AdditionalWheelEvents additionalWheelEvents = new();

    /// <summary>Carries the name of the wheel's object.</summary>
    public event Action<string>? WheelDetachEvent;

    public static void AddForceToWheel(Body? wheel, Body? vehicle)
    {
        if (!wheel.Exists() || !vehicle.Exists())
            return;

        wheel.Velocity = (vehicle.Velocity with { Y = 0 }).Normalized * vehicle.Velocity.Length();
        wheel.AngularVelocity = Dice.OnSphere * vehicle.AngularVelocity.Length();
    }

    public void DetachAllFrontWheels() => DetachAxle(frontWheelColliders);

    public void DetachAllRearWheels() => DetachAxle(rearWheelColliders);

    public void DetachAllWheels() => DetachAllWheels(front: true, rear: true);

    public void DetachAllWheels(bool front, bool rear)
    {
        if (front)
            DetachAllFrontWheels();
        if (rear)
            DetachAllRearWheels();
    }

    private void TearWheelsOff(int zone, float damage)
    {
        if (zone is not (FrontZone or RearZone))
            return;

        var (axle, limit) = zone == FrontZone ? (frontWheelColliders, frontWheelDetachFactor) : (rearWheelColliders, rearWheelDetachFactor);
        if (useBlendShapes && damage > limit * WholeAxleFactor)
            DetachAxle(axle);
        else if (damage > limit && Attached(axle) is { Count: > 0 } attached)
            Detach(axle, Dice.Pick(attached));
    }

    private static List<WheelCollider> Attached(List<WheelCollider> axle) => axle.FindAll(wheel => wheel.Enabled);

    private void DetachAxle(List<WheelCollider> axle) => Attached(axle).ForEach(wheel => Detach(axle, wheel));

    private void Detach(List<WheelCollider> axle, WheelCollider wheel)
    {
        wheel.Enabled = false;
        if (!VehicleWheel.IsDressed(wheel))
            return;

        var model = wheel.Transform.Children[VehicleWheel.ModelIndex];
        var body = model.Require<Body>();
        model.Require<Collider>().Enabled = true;
        body.IsKinematic = false;
        model.SetParent(null);
        model.Owner.Layer = RearWheelDrive.DefaultLayerValue;

        additionalWheelEvents.For(isFront: axle == frontWheelColliders, axle.IndexOf(wheel))?.Invoke();
        WheelDetachEvent?.Invoke(wheel.Owner.Name);
        if (addForceToDetachedWheels)
            AddForceToWheel(body, vehicleRigid);
    }

    /// <summary>Wired calls for the loss of the first two wheels of each axle.</summary>
    public sealed class AdditionalWheelEvents
    {
        public WiredEvent FrontFirstWheelEvent = new();
        public WiredEvent FrontSecondWheelEvent = new();
        public WiredEvent RearFirstWheelEvent = new();
        public WiredEvent RearSecondWheelEvent = new();

        internal WiredEvent? For(bool isFront, int index) => index switch
        {
            0 => isFront ? FrontFirstWheelEvent : RearFirstWheelEvent,
            1 => isFront ? FrontSecondWheelEvent : RearSecondWheelEvent,
            _ => null,
        };
    }
}
