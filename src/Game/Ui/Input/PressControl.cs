namespace Vaulters.Ui;

/// <summary>An area that acts when the pointer goes down, so that the same press goes on to drive the vehicle.</summary>
public sealed class PressControl : Component, IPressHandler
{
    public WiredEvent Pressed = new();

    public void OnPress(PointerEvent pointer) => Pressed.Invoke();

    public void OnRelease(PointerEvent pointer)
    {
    }
}
