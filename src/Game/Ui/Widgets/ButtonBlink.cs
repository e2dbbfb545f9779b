/*
 * Toggles the Image on and off every 0.75 seconds of Time.Now, starting one interval after the
 * start, by moving the next deadline on at each toggle.
 */
namespace Vaulters.Ui;

/// <summary>Blinks the image on its object.</summary>
public sealed class ButtonBlink : Component
{
    private const float BlinkInterval = 0.75f;

    private float nextBlinkTime;

    protected override void OnStart() => nextBlinkTime = Time.Now + BlinkInterval;

    protected override void OnFrame()
    {
        if (Time.Now <= nextBlinkTime)
            return;
        nextBlinkTime = Time.Now + BlinkInterval;
        Require<Image>().Enabled ^= true;
    }
}
