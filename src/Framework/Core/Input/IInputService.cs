using Tavrel.Initialization;

namespace Tavrel.Input;

/// <summary>Owns the interface's event system, where the configuration asks for one.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/inputServiceType", "Tavrel.Input.InputService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IInputService : ICoreService
{
    UiEventSystem? EventSystem { get; }
}
