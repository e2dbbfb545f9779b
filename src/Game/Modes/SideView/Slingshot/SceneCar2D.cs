namespace Vaulters.Modes;

/// <summary>A parked car that something may hit hard enough to break it apart, which counts towards winning the level.</summary>
public sealed class SceneCar2D : Component
{
    /// <summary>From this speed on a hit frees every piece; below it each piece is left to chance.</summary>
    private const int EveryPieceSpeed = 31;
    private const int PieceDrawEnd = 60;
    private const int PieceDrawThreshold = 30;
    private const float WheelDragWhenLoose = 0.5f;
    private const float CloseUpDistance = 25;

    /// <summary>Speed above which a hitting body breaks the car.</summary>
    public float triggerVelocity = 10;
    public WiredEvent OnCarDestroy = new();

    private List<Body2D> myRigids = [];
    private Collider2D? myTrigger;
    private List<WheelJoint2D> myWheelJoints = [];
    private bool isDestroyed;

    /// <summary>Raised once, when the car is destroyed; for code, beside the designer's <see cref="OnCarDestroy"/>.</summary>
    public event Action? Destroyed;

    /// <summary>Whether the car has been wrecked; the engine's own IsDestroyed speaks of the object.</summary>
    public bool IsCarDestroyed() => isDestroyed;

    public void DestroyCar()
    {
        if (isDestroyed)
            return;

        isDestroyed = true;
        OnCarDestroy.Invoke();
        Destroyed?.Invoke();
        if (SlingshotController.Instance?.CurrentCar is { } shot
            && Vector2.Distance(shot.MyPosition.XY, Transform.Position.XY) > CloseUpDistance)
            CameraMove2D.InstanceOrNull?.SetCloseUp(Transform);
    }

    /// <summary>Whether a hit at this speed frees one kinematic piece. From 31 on every piece comes loose, with no draw.</summary>
    public static bool FreesPiece(float hitSpeed)
    {
        var speed = (int)hitSpeed;
        return speed >= EveryPieceSpeed || Dice.Range(speed, PieceDrawEnd) > PieceDrawThreshold;
    }

    protected override void OnStart()
    {
        // The car's own body only carries the trigger: were it freed it would drop through the ground with every piece still on it.
        myRigids = [.. GetAllInChildren<Body2D>(includeInactive: true).Where(body => body.Owner != Owner)];
        myTrigger = GetAll<Collider2D>().FirstOrDefault(collider => collider.IsTrigger);
        myWheelJoints = GetAll<WheelJoint2D>();
        isDestroyed = false;
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (myTrigger is null || !myTrigger.Enabled || HittingBody(other) is not { } body)
            return;

        var speed = body.Velocity.Length();
        if (speed <= triggerVelocity)
            return;

        DestroyCar();
        myTrigger.Enabled = false;
        foreach (var piece in myRigids.Where(piece => piece.Exists() && piece.IsKinematic))
        {
            if (!FreesPiece(speed))
                continue;

            piece.IsKinematic = false;
            piece.Transform.SetParent(null);
        }

        foreach (var joint in myWheelJoints.Where(joint => joint.Exists()))
        {
            if (joint.ConnectedBody is { } wheel)
                (wheel.Drag, wheel.AngularDrag) = (WheelDragWhenLoose, WheelDragWhenLoose);
            joint.Enabled = false;
        }
    }

    /// <summary>The shot car, a loose container, or another parked car: whatever hit the trigger and is moving.</summary>
    private static Body2D? HittingBody(Collider2D other)
    {
        if (other.GetInParents<CarSlingshotController>() is { } shot)
            return shot.carRigid;
        if (other.GetInParents<SceneContainer2D>() is { } container && container.Get<Body2D>() is { IsKinematic: false } loose)
            return loose;
        return other.GetInParents<SceneCar2D>()?.Get<Body2D>();
    }
}
