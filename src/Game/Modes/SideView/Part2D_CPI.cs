namespace Vaulters.Modes;

/// <summary>
/// A panel of a car that rides along as a trigger and flies off after a few hits, or when the car is wrecked. Attached while the
/// component is on; once it has come off it is a loose solid piece and the component is off.
/// </summary>
public sealed class Part2D_CPI : Component
{
    private const float HitInterval = 1;
    private const float FollowerColliderDelay = 1.5f;
    private const float LeastTurn = 5;
    private const float MostTurn = 25;
    private const float InverseX = -0.5f;
    private const float InverseSpin = 3;

    private static bool itsFirstCollision = true;

    /// <summary>How many hits it takes, drawn from this range, both ends included.</summary>
    public (int Min, int Max) detachMinMaxRandom = (2, 5);
    /// <summary>Pieces that come off with this one.</summary>
    public List<Part2D_CPI> partConnected = [];
    /// <summary>Pieces that only begin to take hits a little after this one has come off.</summary>
    public List<Part2D_CPI> partToEnabled = [];

    private CarSlingshotController? myCarSlingshotController;
    private CarController? myCarController;
    private PolygonCollider2D? polyColl2D;
    private Body2D? rigid2D;
    private bool waitingForEnable;
    private int detachCount = 5;
    private float nextDetachTime;
    private bool awaked;
    private int carLayer;
    private int carPartLayer;

    public bool CanDetach => Enabled && polyColl2D is { Enabled: true, IsTrigger: true };

    public bool IsDetached => !Enabled;

    public Vector3 Position => Transform.Position;

    public Vector2 Velocity
    {
        set
        {
            if (rigid2D is { IsKinematic: false })
                rigid2D.Velocity = value;
        }
    }

    /// <summary>Pushes the piece only while it rides along on a body of its own that moves freely, which a piece in place never has.</summary>
    public void AddForce(Vector2 force, ForceKind kind)
    {
        if (Enabled && rigid2D is { IsKinematic: false })
            rigid2D.AddForce(force, kind);
    }

    private Vector2 CarVelocity => myCarController?.carRigid.Velocity ?? myCarSlingshotController?.carRigid.Velocity ?? Vector2.Zero;

    private float CarAngularVelocity =>
        myCarController?.carRigid.AngularVelocity ?? myCarSlingshotController?.carRigid.AngularVelocity ?? 0;

    private bool CarAfterJumpDelay => myCarController?.AfterJumpDelay ?? myCarSlingshotController?.afterJump ?? false;

    /// <summary>Throws the piece off the car, with the car's speed and spin.</summary>
    public void EnableRigid(bool addForce, bool inverseForceX)
    {
        if (!Enabled)
            return;

        SetUp();
        Transform.SetParent(null);
        polyColl2D?.IsTrigger = false;
        if (rigid2D is not null)
        {
            rigid2D.IsKinematic = false;
            var (velocity, spin) = addForce
                ? (Flip(CarVelocity.Turned(Dice.Range(LeastTurn, MostTurn)), inverseForceX) * Dice.Range(0.8f, 1.2f),
                    CarAngularVelocity * Dice.Range(1f, 1.5f))
                : (Flip(CarVelocity * Dice.Range(0.8f, 1f), inverseForceX), CarAngularVelocity * Dice.Range(0.8f, 1f));
            rigid2D.Velocity = velocity;
            rigid2D.AngularVelocity = inverseForceX ? spin * InverseSpin : spin;
        }

        foreach (var part in partConnected.Where(part => part.Exists() && part.polyColl2D is { IsTrigger: true }))
            part.EnableRigid(addForce, inverseForceX);
        foreach (var part in partToEnabled.Where(part => part.Exists() && !part.waitingForEnable))
            part.EnableCollider(FollowerColliderDelay);
        Enabled = false;
    }

    public void EnableCollider(float delay)
    {
        if (!Enabled)
            return;

        waitingForEnable = true;
        StartSequence(ColliderOnAfter(delay));
    }

    public void DisableCollider() => polyColl2D?.Enabled = false;

    protected override void OnCreate() => SetUp();

    protected override void OnStart()
    {
        foreach (var part in partToEnabled.Where(part => part.Exists()))
        {
            part.SetUp();
            part.DisableCollider();
        }
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (!Enabled || other.IsTrigger || !CarAfterJumpDelay)
            return;

        var owner = other.Body?.Owner ?? other.Owner;
        if (owner.Layer == carLayer || owner.Layer == carPartLayer || owner.Tag == CarController.DontDestroyCarTag || Time.Now < nextDetachTime)
            return;

        if (itsFirstCollision)
            (itsFirstCollision, detachCount) = (false, 0);
        detachCount--;
        nextDetachTime = Time.Now + HitInterval;
        if (detachCount <= 0)
            EnableRigid(false, false);
    }

    private void SetUp()
    {
        if (awaked)
            return;

        awaked = true;
        itsFirstCollision = true;
        carLayer = Layers.Named(CarController.CarLayerName);
        carPartLayer = Layers.Named(CarController.CarPartLayerName);
        detachCount = Dice.Range(detachMinMaxRandom.Min, detachMinMaxRandom.Max + 1);
        polyColl2D = Get<PolygonCollider2D>();
        rigid2D = Get<Body2D>();
        myCarSlingshotController = GetInParents<CarSlingshotController>();
        myCarController = GetInParents<CarController>();
    }

    private static Vector2 Flip(Vector2 velocity, bool inverseX) => inverseX ? velocity with { X = velocity.X * InverseX } : velocity;

    private IEnumerable<Wait> ColliderOnAfter(float delay)
    {
        yield return Wait.RealSeconds(delay);

        polyColl2D?.Enabled = true;
    }
}
