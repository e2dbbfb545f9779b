/*
 * Raises a body's angular drag tenfold when this object's collider is hit, and puts it back once
 * 1.5 seconds pass without another hit. A relay on the body's object reports the collisions,
 * HandleHit moves the deadline and Slow waits for it. Deadline and flag are static, so a hit on
 * one instance while another's body is slowed only prolongs that wait.
 */
namespace Vaulters.World;

/// <summary>Damps its body's spin for a moment after each hit on this object's collider. One body is slowed at a time.</summary>
public sealed class SlowBodyRotate : Component
{
    private const float SlowSeconds = 1.5f;
    private const float DragFactor = 10;

    private static float TimeToEndSlowingRotate;
    private static bool IsRigidSlowed;

    private Body? body;
    private Collider? ownCollider;
    private RigidEventSender? relay;
    private float defaultAngularDrag;

    protected override void OnCreate()
    {
        body = GetInParents<Body>();
        if (body is null)
        {
            Destroy();
            return;
        }

        IsRigidSlowed = false;
        ownCollider = Get<Collider>();
        // Read once, before any slowing; Release always returns to this value.
        defaultAngularDrag = body.AngularDrag;
        relay = body.Get<RigidEventSender>() ?? body.Owner.Add<RigidEventSender>();
        relay.CollisionEnterEvent += HandleHit;
    }

    protected override void OnDisable()
    {
        if (!body.Exists())
            return;

        // A stopped sequence never reaches its own Release, so the drag is put back here.
        StopAllSequences();
        Release(body);
    }

    protected override void OnDestroy() => relay?.CollisionEnterEvent -= HandleHit;

    private void HandleHit(Collider collider)
    {
        if (collider != ownCollider)
            return;

        TimeToEndSlowingRotate = Time.Now + SlowSeconds;
        if (!IsRigidSlowed && body.Exists())
            StartSequence(Slow(body));
    }

    private IEnumerable<Wait> Slow(Body slowed)
    {
        IsRigidSlowed = true;
        slowed.AngularDrag = DragFactor * defaultAngularDrag;
        yield return Wait.Until(static () => Time.Now > TimeToEndSlowingRotate);
        Release(slowed);
    }

    private void Release(Body slowed)
    {
        IsRigidSlowed = false;
        slowed.AngularDrag = defaultAngularDrag;
    }
}
