namespace Vaulters.World;

/// <summary>Marks the trigger at the lip of the ramp, and announces the jump once in a run.</summary>
public sealed class JumpTrigger : Component
{
    public static bool isTriggered;

    public WiredEvent TriggeredEvent = new();

    public static event Action? OnJumpEvent;

    public void TriggerNow()
    {
        if (isTriggered)
            return;

        isTriggered = true;
        TriggeredEvent.Invoke();
        OnJumpEvent?.Invoke();
    }

    protected override void OnStart() => isTriggered = false;
}
