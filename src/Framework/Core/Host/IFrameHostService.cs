using Tavrel.Initialization;

namespace Tavrel.Host;

/// <summary>The frame loop, for code that is not a component.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/frameHostServiceType", "Tavrel.Host.FrameHostService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFrameHostService : ICoreService
{
    event Action? FrameTick;

    event Action? LateFrameTick;

    event Action<bool>? ApplicationPause;

    event Action<bool>? ApplicationFocus;

    event Action? ApplicationQuit;

    event Action? Disable;

    /// <summary>Calls back after that many real seconds, and never in the calling frame.</summary>
    void InvokeAfterRealtime(Action? callback, float time);

    /// <summary>Calls back after that many seconds of scaled time, and never in the calling frame.</summary>
    void InvokeAfter(Action? callback, float time);

    /// <summary>Cancels the latest delayed call of this callback.</summary>
    void CancelInvokeAfter(Action callback);

    /// <summary>Null when the host is not running.</summary>
    Sequence? StartRoutine(IEnumerable<Wait> routine, Action<IEnumerable<Wait>>? callback = null);

    void StopRoutine(IEnumerable<Wait> routine);
}
