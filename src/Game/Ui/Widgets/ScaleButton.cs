/*
 * Multiplies the resting scale by a looping curve, in game time or by a real-time clock of its
 * own. Disable stops at the current scale; Reset also returns to the resting one.
 */
namespace Vaulters.Ui;

/// <summary>Pulses a button that invites a tap.</summary>
public sealed class ScaleButton : Component
{
    /// <summary>Factors of the resting scale over time.</summary>
    public Curve animCurve = Curve.Constant(1);

    public float curveDuration = 1.5f;
    public float deltaStartTime;
    public bool useIndependentTime;

    private Vector3? restScale;
    private float startTime;

    /// <summary>
    /// Remembered at the first read, which comes before the first pulse is written, so that factors
    /// never build on an already pulsed scale.
    /// </summary>
    private Vector3 RestScale => restScale ??= Transform.LocalScale;

    public void Enable() => (startTime, Enabled) = (0, true);

    public void Disable() => (startTime, Enabled) = (0, false);

    public void Reset()
    {
        Disable();
        Transform.LocalScale = RestScale;
    }

    protected override void OnFrame()
    {
        var time = useIndependentTime ? startTime : Time.Now;
        Transform.LocalScale = RestScale * animCurve.Evaluate((time + deltaStartTime) % curveDuration);
        startTime += Time.RealDelta;
    }
}
