/*
 * Dresses one object for the current mode, on being enabled and again at each OnModeChange while
 * it stays enabled. The mode comes from the stored setting, not from the event, so the look is
 * right even in a scene without a switch.
 */
namespace Vaulters.Modes;

/// <summary>Swaps its object's picture or text colour with extreme mode.</summary>
public sealed class ExtremeModeObject : Component
{
    public bool swapSprite;
    public Sprite? extremeOnSprite;
    public Sprite? extremeOffSprite;
    public bool swapTextColor;
    public Colour extremeOnColor = Colour.White;
    public Colour extremeOffColor = Colour.White;
    /// <summary>Logs what it does.</summary>
    public bool DEBUG;

    private ExtremeModeController? modeSwitch;

    public void HandleExtrmeModeChange()
    {
        var isExtreme = ExtremeModeController.IsExtreme;
        if (swapSprite)
        {
            Require<Image>().Sprite = isExtreme ? extremeOnSprite : extremeOffSprite;
            Trace(isExtreme ? "HandleExtrmeModeChange TRUE" : "HandleExtrmeModeChange FALSE");
        }

        if (swapTextColor)
            Require<TextWidget>().Colour = isExtreme ? extremeOnColor : extremeOffColor;
    }

    protected override void OnEnable()
    {
        Trace($"{this} follows extreme mode.");
        // Kept so that OnDisable unsubscribes from the same controller that was subscribed to
        // here.
        modeSwitch = ExtremeModeController.InstanceOrNull;
        modeSwitch?.OnModeChange += HandleExtrmeModeChange;
        // Catches up with any change made while this object was disabled and not listening.
        HandleExtrmeModeChange();
    }

    protected override void OnDisable() => modeSwitch?.OnModeChange -= HandleExtrmeModeChange;

    private void Trace(string message)
    {
        if (DEBUG)
            LogConsole.Error(message, this);
    }
}
