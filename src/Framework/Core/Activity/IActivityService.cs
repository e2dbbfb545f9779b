using Tavrel.Initialization;

namespace Tavrel;

/// <summary>Moves the application into and out of its "activity" state.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/activityModuleType", "Tavrel.ActivityService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IActivityService : ICoreService
{
    /// <summary>While it is held, no activity may be entered.</summary>
    Semaphore DisplayRestriction { get; }

    bool IsInActivity { get; }

    void Enter();

    void Exit();
}
