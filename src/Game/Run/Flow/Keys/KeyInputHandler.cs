/*
 * Turns one key into calls on the static events of KeyboardHandler. It adds itself to that
 * handler's list at creation, and the handler then calls OnUpdate once a frame to poll the
 * keyboard. Pointer presses and releases go through the same OnPointerDown and OnPointerUp, so
 * both sources tint and announce alike.
 */
namespace Vaulters.Run;

/// <summary>One source of the key bus: a keyboard key, an on-screen button, or both.</summary>
public sealed class KeyInputHandler : Component, IPressHandler
{
    public Key keyCode;
    /// <summary>Tints the object's image while pressed.</summary>
    public bool useColor = true;
    public Colour clickedColor = new(0.5f, 0.5f, 0.5f, 1);

    private Colour normalColor;
    private Image? image;

    public void SetKeyCode(Key key) => keyCode = key;

    public void OnUpdate()
    {
        // With no key there is nothing to poll; a pointer press still announces Key.None, which
        // KeyInputEnabler ignores.
        if (keyCode == Key.None)
            return;

        if (Keyboard.WasPressed(keyCode))
            OnPointerDown();
        else if (Keyboard.IsHeld(keyCode))
            OnPointerHeld();
        else if (Keyboard.WasReleased(keyCode))
            OnPointerUp();
    }

    public void OnPointerDown()
    {
        Tint(clickedColor);
        KeyboardHandler.OnDownKeyCodeEvent(keyCode);
    }

    public void OnPointerHeld() => KeyboardHandler.OnHeldKeyCodeEvent(keyCode);

    public void OnPointerUp()
    {
        Tint(normalColor);
        KeyboardHandler.OnUpKeyCodeEvent(keyCode);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown();

    void IPressHandler.OnRelease(PointerEvent pointer) => OnPointerUp();

    protected override void OnCreate()
    {
        // Looked up once, together with the untinted colour that OnPointerUp restores.
        image = useColor ? Get<Image>() : null;
        if (image.Exists())
            normalColor = image.Colour;

        KeyboardHandler.Instance.AddKey(this);
    }

    private void Tint(Colour colour)
    {
        if (useColor && image.Exists())
            image.Colour = colour;
    }
}
