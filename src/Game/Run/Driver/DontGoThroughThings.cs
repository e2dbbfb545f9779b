namespace Vaulters.Run;

/// <summary>Puts a fast body back in front of whatever it has passed through since the last physics step.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>Tells a trigger that was passed through that it has been entered.</summary>
    public bool sendTriggerMessage;
    public LayerMask layerMask = LayerMask.All;
    /// <summary>The share of the body's least extent that it is kept short of what it met.</summary>
    public float skinWidth = 0.1f;

    private Body myBody = null!;
    private Collider myCollider = null!;
    private Vector3 previousPosition;
    private float minimumExtent;
    private float partialExtent;
    private float sqrMinimumExtent;

    protected override void OnStart()
    {
        // The guard rides on rag-doll bones, which are set flush against what they met.
        skinWidth = 0;
        (myBody, myCollider) = (Require<Body>(), Require<Collider>());
        previousPosition = myBody.Position;
        var extents = myCollider.Bounds.Extents;
        minimumExtent = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z));
        partialExtent = minimumExtent * (1 - skinWidth);
        sqrMinimumExtent = minimumExtent * minimumExtent;
    }

    protected override void OnPhysicsStep()
    {
        var movement = myBody.Position - previousPosition;
        var movementSqrMagnitude = movement.LengthSquared();
        if (movementSqrMagnitude > sqrMinimumExtent
            && PhysicsWorld.CastRay(previousPosition, movement, out var hit, MathF.Sqrt(movementSqrMagnitude), layerMask))
            Meet(hit, movement.Normalized);
        previousPosition = myBody.Position;
    }

    private void Meet(RayHit hit, Vector3 direction)
    {
        if (hit.Collider.IsTrigger)
        {
            if (sendTriggerMessage)
                PhysicsWorld.AnnounceTriggerEntry(hit.Collider, myCollider);
        }
        else if (!RearWheelDrive.IsPlayers(hit.Collider.Owner))
        {
            myBody.Position = hit.Point - direction * partialExtent;
        }
    }
}
