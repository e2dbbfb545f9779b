namespace Vaulters.World;

/// <summary>An obstacle that bursts into its pieces when the vehicle or the driver reaches it, and pays hit points.</summary>
public sealed class LevelShatterObstacle : Component
{
    /// <summary>The intact model, shown until the hit.</summary>
    public SceneObject? wholeObject;
    /// <summary>Its children are the pieces; by default this object. Without children the obstacle is its own single piece.</summary>
    public SceneObject? shatterParent;
    public float explosionForce = Shattering.UsualForce;
    public float explosionRadius = Shattering.UsualRadius;
    public bool addPointsOnHit = true;
    public List<SfxManager.ClipType> clipsOnTrigger = [];
    public Vector2 clipsPitchRandom = TriggerSound.UsualPitchRange;
    /// <summary>The range of the sound's volume.</summary>
    public Vector2 clipsSoundRandom = new(0.4f, 0.6f);
    /// <summary>These break with it, without points or sound.</summary>
    public List<LevelShatterObstacle?> relatedShatterObjects = [];
    public WiredEvent TriggeredEvent = new();

    private bool isTriggered;
    private bool disableMainCollider;
    private Piece[] pieces = [];

    private SceneObject PiecesObject => shatterParent.OrNull() ?? Owner;

    protected override void OnCreate()
    {
        disableMainCollider = PiecesObject.Transform.ChildCount > 0;
        pieces = disableMainCollider ? Piece.Under(PiecesObject.Transform) : [Piece.On(this)];
        Shattering.Show(wholeObject, PiecesObject, broken: false);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!isTriggered && other.Breaker is { } hitRigid)
            Break(hitRigid, isRelated: false);
    }

    private void Break(Body hitRigid, bool isRelated)
    {
        if (isTriggered)
            return;

        isTriggered = true;
        if (disableMainCollider)
            Get<Collider>()?.Enabled = false;

        if (!isRelated)
        {
            if (addPointsOnHit)
                PointsManager.Instance.ShowHitNotification(hitRigid.Position);

            TriggerSound.Play(clipsOnTrigger, clipsPitchRandom, Dice.Range(clipsSoundRandom.X, clipsSoundRandom.Y));
        }

        Shattering.Show(wholeObject, PiecesObject, broken: true);
        pieces.LetLoose();
        Shattering.Blast(hitRigid, explosionForce, explosionRadius);
        foreach (var related in relatedShatterObjects)
            related.OrNull()?.Break(hitRigid, isRelated: true);

        TriggeredEvent.Invoke();
    }
}
