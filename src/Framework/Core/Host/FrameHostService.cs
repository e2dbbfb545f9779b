using Tavrel.Logging;
using Tavrel.Utility;

namespace Tavrel.Host;

/// <summary>Runs everything on one lasting object. Its events can be subscribed to once it has started.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
public sealed class FrameHostService : CoreService, IFrameHostService
{
    private readonly Dictionary<IEnumerable<Wait>, Sequence?> callbackRoutinesMap = [];
    private readonly Dictionary<Action, IEnumerable<Wait>> invokeAfterCallbackMap = [];
    private FrameHostAgent behaviour = null!;

    public FrameHostService() => ThreadUtility.InvokeAwaitingCallbacks();

    public event Action? FrameTick { add => behaviour.FrameTickEvent += value; remove => behaviour.FrameTickEvent -= value; }

    public event Action? LateFrameTick { add => behaviour.LateFrameTickEvent += value; remove => behaviour.LateFrameTickEvent -= value; }

    public event Action<bool>? ApplicationPause
    {
        add => behaviour.ApplicationPauseEvent += value;
        remove => behaviour.ApplicationPauseEvent -= value;
    }

    public event Action<bool>? ApplicationFocus
    {
        add => behaviour.ApplicationFocusEvent += value;
        remove => behaviour.ApplicationFocusEvent -= value;
    }

    public event Action? ApplicationQuit
    {
        add => behaviour.ApplicationQuitEvent += value;
        remove => behaviour.ApplicationQuitEvent -= value;
    }

    public event Action? Disable { add => behaviour.DisableEvent += value; remove => behaviour.DisableEvent -= value; }

    public void InvokeAfterRealtime(Action? callback, float time) => Schedule(callback, Countdown(time, realTime: true));

    public void InvokeAfter(Action? callback, float time) => Schedule(callback, Countdown(time, realTime: false));

    public void CancelInvokeAfter(Action callback)
    {
        if (invokeAfterCallbackMap.Remove(callback, out IEnumerable<Wait>? countdown))
            StopRoutine(countdown);
        else
            Log.Warning("Could not find delegate. Impossible to cancel invokation.");
    }

    public Sequence? StartRoutine(IEnumerable<Wait> routine, Action<IEnumerable<Wait>>? callback = null)
    {
        if (!behaviour.Exists())
            return null;

        // A routine that never waits has ended, and left the map, before its handle is known.
        callbackRoutinesMap[routine] = null;
        Sequence? running = behaviour.StartSequence(Run(routine, callback));
        if (callbackRoutinesMap.ContainsKey(routine))
            callbackRoutinesMap[routine] = running;
        return running;
    }

    public void StopRoutine(IEnumerable<Wait> routine)
    {
        if (callbackRoutinesMap.Remove(routine, out Sequence? running))
            running?.Stop();
    }

    protected override void Initialize() => behaviour = LastingObject.Create("Frame Host").Add<FrameHostAgent>();

    protected override void Deinitialize()
    {
        foreach (IEnumerable<Wait> routine in callbackRoutinesMap.Keys.ToArray())
            StopRoutine(routine);
        behaviour.OrNull()?.Owner.Destroy();
    }

    private static IEnumerable<Wait> Countdown(float seconds, bool realTime)
    {
        float progress = 0;
        while (progress < 1)
        {
            progress += seconds > 0 ? (realTime ? Time.RealDelta : Time.Delta) / seconds : 1;
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Run(IEnumerable<Wait> routine, Action<IEnumerable<Wait>>? callback)
    {
        foreach (Wait wait in routine)
            yield return wait;

        callbackRoutinesMap.Remove(routine);
        callback?.Invoke(routine);
    }

    private void Schedule(Action? callback, IEnumerable<Wait> countdown)
    {
        if (callback is null)
            return;

        invokeAfterCallbackMap[callback] = countdown;
        StartRoutine(countdown, _ =>
        {
            if (invokeAfterCallbackMap.GetValueOrDefault(callback) == countdown)
                invokeAfterCallbackMap.Remove(callback);
            callback();
        });
    }
}
