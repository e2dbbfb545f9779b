/*
 * Turns the button about Z by a looping or one-time curve. Enable and Disable restart the clock
 * and switch the component, while Reset also restores the rotation remembered before the first
 * wobble. Disable alone leaves the button at its last angle.
 */
namespace Vaulters.Ui;

/// <summary>Wobbles a button that invites a tap.</summary>
public sealed class RotateButton : Component
{
    public float curveMultiplier = 1;

    /// <summary>Degrees over time.</summary>
    public Curve angleZ = Curve.Constant(0);

    public float curveDuration = 1.5f;
    public float deltaStartTime;
    public float speed = 1;

    /// <summary>Loops in real time. In game time, all buttons of one phase move in step.</summary>
    public bool useIndependentTime;

    public bool playOnce;
    public bool flipRotation;

    private Quaternion? restRotation;
    private float startTime;

    public int rotateDirection => flipRotation ? -1 : 1;

    /// <summary>The curve's last angle.</summary>
    public float rotVal { get; private set; }

    public void Enable() => Restart(running: true);

    public void Disable() => Restart(running: false);

    public void Reset()
    {
        Disable();
        // The value is set by now, because Disable goes through Restart, which remembers the
        // rotation if OnCreate has not.
        Transform.LocalRotation = restRotation!.Value;
    }

    public void SwitchRotateDirection() => flipRotation = !flipRotation;

    protected override void OnCreate() => restRotation ??= Transform.LocalRotation;

    protected override void OnEnable() => startTime = 0;

    protected override void OnFrame()
    {
        var time = playOnce || useIndependentTime ? startTime : Time.Now * speed;
        // The offset shifts the phase and the remainder wraps it: 1.2 plus 0.5 in a curve of 1.5
        // reads the curve at 0.2.
        rotVal = angleZ.Evaluate((time + deltaStartTime) % curveDuration) * rotateDirection;
        Transform.LocalEuler = new(0, 0, rotVal * curveMultiplier);

        startTime += (playOnce ? Time.Delta : Time.RealDelta) * speed;
        if (playOnce && startTime >= curveDuration)
            Disable();
    }

    private void Restart(bool running)
    {
        restRotation ??= Transform.LocalRotation;
        startTime = 0;
        Enabled = running;
    }
}
