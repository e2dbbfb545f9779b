using Tavrel.Initialization;

namespace Tavrel.States;

/// <summary>Runs the application as a stack of named states. This game ships none.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/stateServiceType", "Tavrel.States.StateService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStateService : ICoreService
{
    event Action? Started;

    event Action? ActiveStateChanged;

    string? ActiveStateKey { get; }

    void Start();

    void Stop();

    void EnterState(string stateKey);

    void ExitState(string stateKey);
}
