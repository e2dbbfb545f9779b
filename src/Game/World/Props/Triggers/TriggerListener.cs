namespace Vaulters.World;

/// <summary>Tells code that something solid has entered this trigger.</summary>
public sealed class TriggerListener : Component
{
    public event Action? TriggerEnterHandle;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsTrigger)
            TriggerEnterHandle?.Invoke();
    }
}
