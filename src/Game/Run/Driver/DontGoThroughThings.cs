namespace Vaulters.Run;

/// <summary>Puts a fast body back in front of whatever it has passed through since the last physics step.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>Tells a trigger that was passed through that it has been entered.</summary>
    public bool sendTriggerMessage;
    public LayerMask layerMask = LayerMask.All;

    private Body myBody = null!;
    private Collider myCollider = null!;
    private Vector3 previousPosition;
    private float minimumExtent;

    protected override void OnStart()
    {
        (myBody, myCollider) = (Require<Body>(), Require<Collider>());
        previousPosition = myBody.Position;
        var extents = myCollider.Bounds.Extents;
        minimumExtent = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z));
    }

    protected override void OnPhysicsStep()
    {
        var movement = myBody.Position - previousPosition;
        if (movement.Length() > minimumExtent
            && PhysicsWorld.CastRay(previousPosition, movement, out var hit, movement.Length(), layerMask))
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
            myBody.Position = hit.Point - direction * minimumExtent;
        }
    }
}
