namespace Tavrel.Plugins;

/// <summary>Remote values and tracking through plug-ins. This game ships none.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/pluginsServiceType", "Tavrel.TestPlugins.TestPluginsService")]
public interface IPluginsService : ICoreService
{
    event Action? Initialized;

    /// <summary>Carries the name of an event of the device's system.</summary>
    event Action<string>? SystemEventRaised;

    IPluginsConfig Config { get; }

    IPluginsTracking Tracking { get; }
}
