/*
 * Once started with its switch on and a debugger attached, waits for a car to be selected, then
 * attaches the camera to the driver and turns itself on. Each frame after that does nothing until
 * the driver's ragdoll is enabled, when the camera eases to its second position.
 */
using System.Diagnostics;

namespace Vaulters.World;

/// <summary>A developer's view through the driver's eyes. It only switches itself on under a debugger.</summary>
public sealed class FirstPersonCamera : Component
{
    private const float ThrownNearClip = 0.01f;
    private const float EaseRate = 4;

    public bool ENABLE;
    public Vector3 startPosition = new(0, -0.25f, 1);
    public Vector3 startRotationEuler = new(75, 0, 0);
    /// <summary>The local position once the driver has left the seat.</summary>
    public Vector3 physicEnabledPosition;

    private RagdollController? driver;
    private bool allowChangeCam = true;

    public void HandleSelectedCarEvent(NewCarCounterManager.CarSettings settings)
    {
        driver = Stage.Find<RagdollController>();
        if (!driver.Exists())
            return;

        Transform.SetParent(driver.Transform);
        Transform.LocalPosition = startPosition;
        Transform.LocalEuler = startRotationEuler;
        Require<Camera>().Enabled = true;
        Enabled = true;
    }

    protected override void OnStart()
    {
        if (ENABLE && Debugger.IsAttached)
            NewCarCounterManager.SelectedCarEvent += HandleSelectedCarEvent;
        // Stops the frame updates until a car is selected; the event still reaches the handler.
        Enabled = false;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this needs no check.
    /// </summary>
    protected override void OnDestroy() => NewCarCounterManager.SelectedCarEvent -= HandleSelectedCarEvent;

    protected override void OnFrame()
    {
        if (driver.OrNull() is not { ragdollEnabled: true })
            return;

        // The near clip is changed only on the first ragdoll frame, while the easing below goes
        // on.
        if (allowChangeCam)
            Require<Camera>().nearClip = ThrownNearClip;
        allowChangeCam = false;
        Transform.LocalPosition = Vector3.Blend(Transform.LocalPosition, physicEnabledPosition, EaseRate * Time.Delta);
    }
}
