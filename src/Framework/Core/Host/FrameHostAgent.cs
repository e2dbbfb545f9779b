using Tavrel.Utility;

namespace Tavrel.Host;

/// <summary>Turns the engine's callbacks into events, and drains the main thread's queue once a frame.</summary>
public sealed class FrameHostAgent : Component
{
    public event Action? FrameTickEvent;

    public event Action? LateFrameTickEvent;

    public event Action<bool>? ApplicationPauseEvent;

    public event Action<bool>? ApplicationFocusEvent;

    public event Action? ApplicationQuitEvent;

    public event Action? DisableEvent;

    protected override void OnFrame()
    {
        FrameTickEvent?.Invoke();
        ThreadUtility.InvokeAwaitingCallbacks();
    }

    protected override void OnLateFrame() => LateFrameTickEvent?.Invoke();

    protected override void OnAppPause(bool paused) => ApplicationPauseEvent?.Invoke(paused);

    protected override void OnAppFocus(bool hasFocus) => ApplicationFocusEvent?.Invoke(hasFocus);

    protected override void OnAppQuit() => ApplicationQuitEvent?.Invoke();

    protected override void OnDisable() => DisableEvent?.Invoke();
}
