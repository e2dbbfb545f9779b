namespace Vaulters.World;

/// <summary>Raises one wired event when the vehicle first enters it, and another when the vehicle first leaves.</summary>
public sealed class ColliderTriggerEvent : Component
{
    public WiredEvent TriggerEnterEvent = new();
    public WiredEvent TriggerExitEvent = new();

    private bool wasEnter;
    private bool wasExit;

    protected override void OnTriggerEntered(Collider other) => RaiseOnce(TriggerEnterEvent, ref wasEnter, other);

    protected override void OnTriggerExited(Collider other) => RaiseOnce(TriggerExitEvent, ref wasExit, other);

    private static void RaiseOnce(WiredEvent wired, ref bool wasRaised, Collider other)
    {
        if (wasRaised || !other.Vehicle.Exists())
            return;

        wasRaised = true;
        wired.Invoke();
    }
}
