/*
 * Carries one car through a shot that SlingshotController drives. OnCreate collects the wheels and
 * parts and leaves the component disabled. Pressing the slingshot freezes the car on the band;
 * letting go unfreezes it, levels it, pushes it, then sets afterJump and Enabled. From then on
 * contacts are handled and the first starts a check for a standstill. GameOver disables the
 * component again and calls PrepareNextCar, which moves the slingshot on.
 */
namespace Vaulters.Modes;

/// <summary>
/// A car shot from the slingshot: frozen on the band until it is let go, then free. It makes its hit effects, decides when its shot is
/// over (it has stopped, or something ended it) and hands the band to the next car.
/// </summary>
public sealed partial class CarSlingshotController : Component
{
    public const string DontDestroyCarTag = CarController.DontDestroyCarTag;

    private const float StoppedSpeed = 1.25f;

    public WheelJoint2D frontwheel = null!;
    public WheelJoint2D backwheel = null!;
    public Body2D carRigid = null!;
    public SceneObject? boostObject;
    public List<ParticleEmitter> exhoustParticles = [];
    /// <summary>The car has been shot.</summary>
    [RunTime] public bool afterJump;

    private Collider2D[] wheelColliders = [];
    private WheelCollisions? frontWheelCollision;
    private WheelCollisions? backWheelCollision;
    private List<WheelJoint2D> wheelJoints2D = [];
    private List<Part2D_CPI> allPartsCPI = [];
    private LayerMask wheelCollisionMask;
    private int carPartLayer;
    private bool freeze;

    public static int CarLayerValue => CarController.CarLayerValue;

    public Transform Trans => Transform;

    /// <summary>Moves the car, and its wheels with it.</summary>
    public Vector3 MyPosition
    {
        get => Transform.Position;
        set
        {
            // Measured before the transform moves, then added to each wheel, so the wheels keep
            // their spacing: a body at x 3 sent to x 10 shifts them by 7. The car's own z is kept.
            var offset = value.XY - carRigid.Position;
            Transform.Position = Transform.Position with { X = value.X, Y = value.Y };
            foreach (var wheel in Wheels())
                wheel.Position += offset;
        }
    }

    /// <summary>
    /// Reads the body alone but writes to body, wheels and parts alike, since setting only the body
    /// would leave its joints dragging wheels that still move at the old speed.
    /// </summary>
    public Vector2 MyVelocity
    {
        get => carRigid.Velocity;
        set
        {
            carRigid.Velocity = value;
            foreach (var wheel in Wheels())
                wheel.Velocity = value;
            foreach (var part in allPartsCPI)
                part.Velocity = value;
        }
    }

    public bool FrontWheelTouchingSomething => Touching(frontWheelCollision, frontwheel);

    public bool BackWheelTouchingSomething => Touching(backWheelCollision, backwheel);

    public bool AnyWheelsTouchingSomething => FrontWheelTouchingSomething || BackWheelTouchingSomething;

    public bool AllWheelsTouchingSomething => FrontWheelTouchingSomething && BackWheelTouchingSomething;

    /// <summary>
    /// Only linear speed counts, so a car spinning on the spot has stopped. The limit itself is
    /// still moving: a velocity of (0.75, 1) has length 1.25 and gives false.
    /// </summary>
    public bool CheckVelocity() => carRigid.Velocity.Length() < StoppedSpeed;

    /// <summary>Ends the shot at once, the car wrecked: from a reset zone, a trigger that removes it, or the skip button.</summary>
    public void TryGameOver() => GameOver(true);

    public void GameOver(bool destroyCar)
    {
        // Enabled marks a shot in progress. Calls before the release or after the end do nothing,
        // so one shot cannot advance the slingshot's car index twice.
        if (!Enabled)
            return;

        Enabled = false;
        ExhaustParticles(false);
        frontWheelCollision?.DisableCollisions();
        backWheelCollision?.DisableCollisions();
        if (destroyCar)
            Wreck();
        else if (FinishTrigger.IsDone)
            RateMeController.InstanceOrNull?.TryForceRateMeOnNextAttempt();
        else
            SetJoints(false);

        SlingshotController.Instance?.PrepareNextCar();
    }

    public void FreezeCar()
    {
        freeze = true;
        Hold(carRigid);
        foreach (var joint in wheelJoints2D)
        {
            if (joint.ConnectedBody is { } wheel)
                Hold(wheel);
            joint.Enabled = false;
        }

        foreach (var collider in wheelColliders)
        {
            collider.Enabled = false;
            collider.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>
    /// Must come before the slingshot adds its force, because FreezeCar left the bodies kinematic
    /// and out of the simulation. They start from the zero velocity set there.
    /// </summary>
    public void UnFreezeCar()
    {
        freeze = false;
        Release(carRigid);
        foreach (var joint in wheelJoints2D)
        {
            joint.Enabled = true;
            if (joint.ConnectedBody is { } wheel)
                Release(wheel);
        }

        foreach (var collider in wheelColliders)
            collider.Enabled = true;
    }

    /// <summary>Turns the car, let go from the pouch's three-dimensional pose, flat into the plane of play, pointing where it pointed.</summary>
    public void LevelOut()
    {
        var holder = Transform.Parent ?? Transform;
        // The heading is read before anything turns, and only its x and y are used, so any tilt
        // out of the plane is dropped. A right axis with equal positive x and y gives 45 degrees
        // about z.
        holder.Rotation = PlaneTurn.Along(Transform.Right.XY);
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate()
    {
        allPartsCPI = GetAllInChildren<Part2D_CPI>(includeInactive: true);
        wheelJoints2D = GetAll<WheelJoint2D>();
        frontWheelCollision = frontwheel.ConnectedBody?.GetInChildren<WheelCollisions>(includeInactive: true);
        backWheelCollision = backwheel.ConnectedBody?.GetInChildren<WheelCollisions>(includeInactive: true);
        // Joints without a connected body, and wheels without a collider, drop out here, so the
        // list can be shorter than the list of joints.
        wheelColliders = [.. wheelJoints2D.Select(joint => joint.ConnectedBody?.Get<Collider2D>()).OfType<Collider2D>()];
        wheelCollisionMask = LayerMask.Of("Default", CarController.GroundLayerName, CarController.CarLayerName, CarController.CarPartLayerName);
        carPartLayer = Layers.Named(CarController.CarPartLayerName);
        ExhaustParticles(false);
        carRigid.Continuous = true;
        boostObject?.SetActive(false);
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (freeze)
        {
            foreach (var collider in wheelColliders)
                collider.Transform.LocalPosition = Vector3.Zero;
            return;
        }

        if (Pointer.WasPressed)
            ExhaustParticles(true);
        else if (Pointer.WasReleased)
            ExhaustParticles(false);
    }

    private static void Hold(Body2D body)
    {
        body.Velocity = Vector2.Zero;
        body.AngularDrag = 0;
        body.IsKinematic = true;
        body.Simulated = false;
    }

    private static void Release(Body2D body)
    {
        body.IsKinematic = false;
        body.Simulated = true;
    }

    private void Wreck()
    {
        foreach (var part in allPartsCPI)
            part.EnableRigid(true, false);
        CarImpacts.ThrowWheelsOff(wheelJoints2D, carRigid);
    }

    private void SetJoints(bool enabled)
    {
        foreach (var joint in wheelJoints2D)
            joint.Enabled = enabled;
    }

    private void ExhaustParticles(bool on)
    {
        foreach (var exhaust in exhoustParticles)
            exhaust.emitting = on;
    }

    /// <summary>
    /// Looked up from the joints on each use, so wheels that are missing or have since been
    /// destroyed are skipped.
    /// </summary>
    private IEnumerable<Body2D> Wheels() => wheelJoints2D.Select(joint => joint.ConnectedBody).OfType<Body2D>().Where(body => body.Exists());

    /// <summary>
    /// Uses the wheel's own counter if OnCreate found one, otherwise asks physics about the layers
    /// in wheelCollisionMask. A joint with no body counts as not touching.
    /// </summary>
    private bool Touching(WheelCollisions? counter, WheelJoint2D joint) =>
        counter is not null ? counter.IsTouching : joint.ConnectedBody?.IsTouchingLayers(wheelCollisionMask) == true;
}
