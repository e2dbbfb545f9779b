/*
 * Passes changes of one chosen switch on to scene objects and wired events. It reads no value
 * itself: the starting state arrives when DebugController.Init announces every switch, so it must
 * be subscribed by then.
 */
namespace Brenox.Debug;

/// <summary>Lets scene objects follow one debug switch.</summary>
public sealed class DebugValueChecker : Component
{
    public DebugValueType debugValue = DebugValueType.HUD_ENABLED;
    /// <summary>Active while the switch is on.</summary>
    public SceneObject[] objects = [];
    public WiredEvent EnableEvent = new();
    public WiredEvent DisableEvent = new();

    public void DebugValueChanged(DebugValueType type, bool value)
    {
        if (type != debugValue)
            return;

        objects.SetAllActive(value);
        (value ? EnableEvent : DisableEvent).Invoke();
    }

    protected override void OnCreate() => DebugController.DebugValueChangedEvent += DebugValueChanged;

    /// <summary>
    /// The event is static and would otherwise keep this component referenced, and called, after
    /// its scene is gone.
    /// </summary>
    protected override void OnDestroy() => DebugController.DebugValueChangedEvent -= DebugValueChanged;
}
