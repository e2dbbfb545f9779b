namespace Vaulters.Run;

/// <summary>Unhitches the trailer it is on, a moment after the jump.</summary>
public sealed class DetachTrailer : Component
{
    private const float SecondsAfterJump = 1;

    /// <summary>The pulling vehicle's; with it the two can collide once they have parted.</summary>
    public CarDamageController? damageController;

    private List<Collider> colliders = [];

    public void JumpTrigger_OnJumpEvent() => CallAfter(SecondsAfterJump, DetachDelay);

    public void DetachDelay()
    {
        Get<BallJoint>()?.Destroy();
        foreach (var collider in colliders)
            damageController.OrNull()?.EnableCollisionForPart(collider);
    }

    protected override void OnCreate() => JumpTrigger.OnJumpEvent += JumpTrigger_OnJumpEvent;

    protected override void OnStart() => colliders = GetAllInChildren<Collider>();

    protected override void OnDestroy() => JumpTrigger.OnJumpEvent -= JumpTrigger_OnJumpEvent;
}
