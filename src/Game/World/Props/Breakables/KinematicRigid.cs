using Vaulters.Modes;

namespace Vaulters.World;

/// <summary>
/// A piece that stands still until a marked body touches it, and is then carried along, with the pieces related to it. In a side view
/// the 2D car and its parts wake it, and it keeps colliding only with them and the ground.
/// </summary>
public sealed class KinematicRigid : Component
{
    public const string CarLayerName = CarController.CarLayerName;
    public const string CarPartLayerName = CarController.CarPartLayerName;
    public const string GroundLayerName = CarController.GroundLayerName;

    private static int carLayer = -1;
    private static int carPartLayer = -1;
    private static int groundLayer = -1;

    /// <summary>The woken piece takes over part of the vehicle's velocity and spin.</summary>
    public bool addCarVelocity = true;
    public bool playSound = true;
    /// <summary>The range of the sound's delay, in seconds.</summary>
    public Vector2 playSoundDelay;
    /// <summary>Whatever enters it without waking it passes through it for good.</summary>
    public bool ignoreGroundCollisions;
    public List<KinematicRigid?> relatedKinematics = [];
    /// <summary>Shown when it wakes.</summary>
    public List<SceneObject?> relatedSceneObjects = [];
    /// <summary>Hidden when it wakes.</summary>
    public List<SceneObject?> disableSceneObjects = [];
    public WiredEvent TriggerEnterEvent = new();

    private Piece piece;
    private Body2D? body2D;
    private Collider2D? collider2D;

    private bool IsWhole2D => body2D.Exists() && collider2D.Exists();

    protected override void OnCreate() =>
        (carLayer, carPartLayer, groundLayer) = (Layers.Named(CarLayerName), Layers.Named(CarPartLayerName), Layers.Named(GroundLayerName));

    protected override void OnStart()
    {
        piece = Piece.On(this);
        piece.Rest();
        (body2D, collider2D) = (Get<Body2D>(), Get<Collider2D>());
        body2D.OrNull()?.IsKinematic = true;
        collider2D.OrNull()?.IsTrigger = true;
        Enabled = piece.IsWhole || IsWhole2D;
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (!Enabled)
            return;

        var layer = other.Owner.Layer;
        if (layer == carLayer || layer == carPartLayer)
            Wake2D(SideCar.Of(other));
        else if (ignoreGroundCollisions || layer != groundLayer)
            collider2D?.Ignore(other);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Enabled)
            return;

        if (other.WakesProps)
            Wake();
        else if (ignoreGroundCollisions)
            piece.Collider?.Ignore(other);
    }

    private void Wake()
    {
        if (!Enabled || piece.Body is not { } body)
            return;

        piece.LetLoose();
        if (addCarVelocity)
        {
            body.Velocity = RearWheelDrive.Velocity * Dice.Range(0.5f, 0.75f);
            body.AngularVelocity = RearWheelDrive.AngularVelocity * Dice.Range(0.15f, 0.3f);
        }

        if (playSound)
        {
            var delay = Dice.Range(playSoundDelay.X, playSoundDelay.Y);
            SfxManager.Instance.PlaySound(SfxManager.ClipType.szlabanCrack, 1, Dice.Range(0.85f, 1.15f), delay);
        }

        TriggerEnterEvent.Invoke();
        Enabled = false;
        foreach (var related in relatedKinematics)
            related.OrNull()?.Wake();

        relatedSceneObjects.SetAllActive(true);
        disableSceneObjects.SetAllActive(false);
    }

    private void Wake2D(SideCar car)
    {
        if (!Enabled || !IsWhole2D)
            return;

        body2D!.IsKinematic = false;
        collider2D!.IsTrigger = false;
        if (addCarVelocity)
        {
            // The driven car, as the rules have it; a car shot from the slingshot gives its own motion.
            var (velocity, spin) = car.IsShot ? (car.Velocity, car.AngularVelocity) : (CarController.Velocity, CarController.AngularVelocity);
            body2D.Velocity = velocity * Dice.Range(0.5f, 0.75f);
            body2D.AngularVelocity = spin * Dice.Range(0.15f, 0.3f);
        }

        if (playSound)
            SfxManager.Instance.PlaySound(SfxManager.ClipType.szlabanCrack);

        TriggerEnterEvent.Invoke();
        Enabled = false;
        foreach (var related in relatedKinematics)
            related.OrNull()?.Wake2D(car);

        relatedSceneObjects.SetAllActive(true);
    }
}
