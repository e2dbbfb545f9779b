namespace Vaulters.Modes;

/// <summary>The target of a drawing mission: the vehicle or the driver wins by bursting it.</summary>
public sealed class LiveOpsTarget : Component
{
    /// <summary>Its children are the pieces, which rest in view until the hit.</summary>
    public Transform shatterParent = null!;

    private Piece[] pieces = [];

    protected override void OnStart() => pieces = Piece.Under(shatterParent);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Breaker is not { } hitRigid || Require<Collider>() is not { Enabled: true } trigger)
            return;

        trigger.Enabled = false;
        pieces.LetLoose();
        LiveOpsManager.Instance.LiveOpsSuccess();
        Shattering.Blast(hitRigid);
    }
}
