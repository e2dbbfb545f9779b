namespace Vaulters.Content.Screens;

/// <summary>Tells when the finger goes down on its control and when it lifts, where a button tells only of a whole tap.</summary>
public sealed class PressRelay : Component, IPressHandler
{
    public WiredEvent pressed = new();
    public WiredEvent released = new();

    public void OnPress(PointerEvent pointer)
    {
        if (Get<Button>() is not { IsUsable: false })
            pressed.Invoke();
    }

    public void OnRelease(PointerEvent pointer) => released.Invoke();
}
