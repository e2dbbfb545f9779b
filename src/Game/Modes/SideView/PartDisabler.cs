namespace Vaulters.Modes;

/// <summary>
/// A piece of a side-view level that, once the car or a piece of it knocks it, lets the car through and may fade away. Pieces listed
/// together go together.
/// </summary>
public sealed class PartDisabler : Component
{
    public const string CarIgnoreLayerName = "ignoreCarCollisions";

    private static int carLayer = -1;
    private static int carPartLayer = -1;
    private static int carIgnoreLayer = -1;

    /// <summary>A touch triggers it; otherwise only <see cref="DoTrigger"/> does.</summary>
    public bool autoTrigger = true;
    /// <summary>Once triggered it no longer collides with the car or its pieces, though it still lies on the ground.</summary>
    public bool disableCollisionWithCar = true;
    public bool disappearPart;
    /// <summary>Real seconds from the trigger to the fade.</summary>
    public float disappearPartDelay = 2.5f;
    public List<PartDisabler> relatedObjects = [];

    private List<Visual> sprites = [];
    private Collider2D? coll2D;
    private bool wasTriggered;

    public bool WasTriggered => wasTriggered;

    /// <summary>Triggers the piece and those related to it, each once.</summary>
    public void DoTrigger()
    {
        if (wasTriggered)
            return;

        wasTriggered = true;
        if (disableCollisionWithCar)
            Owner.Layer = carIgnoreLayer;
        if (disappearPart)
            StartSequence(FadeOut());
        foreach (var other in relatedObjects.Where(other => other.Exists()))
            other.DoTrigger();
    }

    protected override void OnCreate()
    {
        if (carIgnoreLayer < 0)
        {
            carLayer = Layers.Named(CarController.CarLayerName);
            carPartLayer = Layers.Named(CarController.CarPartLayerName);
            carIgnoreLayer = Layers.Named(CarIgnoreLayerName);
        }

        // What lies on this layer has been knocked aside: it keeps to the ground but lets the car pass.
        PhysicsWorld2D.IgnoreLayers(carIgnoreLayer, carLayer);
        PhysicsWorld2D.IgnoreLayers(carIgnoreLayer, carPartLayer);
    }

    protected override void OnStart()
    {
        sprites = GetAllInChildren<Visual>();
        coll2D = Get<Collider2D>();
        // Without a collider nothing can touch it.
        wasTriggered = coll2D is null;
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        var other = contact.OtherObject;
        if (autoTrigger && !wasTriggered && (IsCar(other) || other.Get<PartDisabler>().Exists()))
            DoTrigger();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (autoTrigger && !wasTriggered && IsCar(other.Body?.Owner ?? other.Owner))
            DoTrigger();
    }

    private static bool IsCar(SceneObject other) => other.Layer == carLayer || other.Layer == carPartLayer;

    private IEnumerable<Wait> FadeOut()
    {
        if (sprites.Count == 0)
        {
            Owner.SetActive(false);
            yield break;
        }

        yield return Wait.RealSeconds(disappearPartDelay);
        coll2D?.Body?.IsKinematic = true;
        coll2D?.Enabled = false;
        yield return Wait.For(PieceFade.Out(Owner, sprites));
    }
}
