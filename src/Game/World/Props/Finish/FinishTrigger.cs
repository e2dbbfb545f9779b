namespace Vaulters.World;

/// <summary>A finish line: the run counts as finished while the vehicle or the driver is inside it.</summary>
public sealed class FinishTrigger : Component
{
    /// <summary>The run has crossed a finish line.</summary>
    public static bool IsDone;
    public static Transform? Trans;
    public static Transform? OverrideTrans;

    /// <summary>Stands in for the line as the level's finish position.</summary>
    public Transform? overrideEndPosition;
    /// <summary>Leaving the volume does not undo the finish.</summary>
    public bool ignoreExitTrigger;
    /// <summary>Stops what crosses the line, and switches the line off.</summary>
    public bool disableCarRigidOnTrigger;
    /// <summary>Where the vehicle's teleport goes; by default the line itself.</summary>
    public Transform? endPosTrans;
    public Vector3 particlesPosOffset;
    public WiredEvent OnFinishEnterEvent = new();
    /// <summary>Also raised at creation, so that what is wired to it starts as not finished.</summary>
    public WiredEvent OnFinishExitEvent = new();

    private bool done;

    public static Vector3 FinishWorldPos => (OverrideTrans.OrNull() ?? Trans.OrNull())?.Position ?? Vector3.Zero;

    public void SetDone(Body? body)
    {
        done = IsDone = true;
        ParticleController.InstanceOrNull?.EnableEmission(Transform.Position + particlesPosOffset, ParticleController.Type.finishParticle);
        ResultScreenManager.InstanceOrNull?.SetResultPageParticles(true);
        if (disableCarRigidOnTrigger)
        {
            body?.IsKinematic = true;
            Enabled = false;
        }

        OnFinishEnterEvent.Invoke();
    }

    protected override void OnCreate()
    {
        (Trans, OverrideTrans, IsDone) = (Transform, overrideEndPosition, false);
        endPosTrans ??= Transform;
        OnFinishExitEvent.Invoke();
    }

    protected override void OnDestroy() => (Trans, OverrideTrans, IsDone) = (null, null, false);

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Enabled || done)
            return;

        if (other.Vehicle is { } vehicle)
            SetDone(vehicle.Rigid);
        else if (other.GetInParents<RagdollController>() is { } driver)
            SetDone(driver.ragdollMainRigid);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (!Enabled || ignoreExitTrigger || !done || !(other.Vehicle.Exists() || other.GetInParents<RagdollController>().Exists()))
            return;

        done = IsDone = false;
        ParticleController.InstanceOrNull?.DisableEmission(ParticleController.Type.finishParticle);
        ResultScreenManager.InstanceOrNull?.SetResultPageParticles(false);
        OnFinishExitEvent.Invoke();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (!Enabled || done || other.GetInParents<CarController>() is not { } car)
            return;

        done = IsDone = true;
        if (disableCarRigidOnTrigger)
        {
            // A car still in the air is caught by the line; one already rolling on is left to roll out.
            if (!car.AnyWheelsTouchingSomething())
            {
                car.carRigid.Velocity *= 0.1f;
                car.carRigid.AngularVelocity *= 0.15f;
            }

            Enabled = false;
        }

        OnFinishEnterEvent.Invoke();
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        if (!Enabled || ignoreExitTrigger || !done || !other.GetInParents<CarController>().Exists())
            return;

        done = IsDone = false;
        OnFinishExitEvent.Invoke();
    }
}
