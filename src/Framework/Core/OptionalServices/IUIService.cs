using Tavrel.Initialization;

namespace Tavrel.UI;

/// <summary>Keeps the application's windows. This game ships none.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/uiModuleType", "Tavrel.UI.UIService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IUIService : ICoreService
{
    T? GetWindow<T>() where T : class;

    void SetWindowsVisible(bool visible);
}
