using Tavrel.Initialization;

namespace Tavrel.Data;

/// <summary>Saves values in named containers. This game ships none.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/dataServiceType", "Tavrel.Data.DataService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IDataService : ICoreService
{
    /// <summary>Carries the container's key.</summary>
    event Action<string>? ContainerInitializationSucceeded;

    string? DefaultLocalContainerKey { get; }

    bool IsContainerInitialized(string? containerKey);

    SmartProperty<T> GetProperty<T>(string key, T defaultValue, string? containerKey);

    /// <param name="callback">Hears the container's key and whether it was saved.</param>
    void Save(string? containerKey, Action<string, bool>? callback);
}
