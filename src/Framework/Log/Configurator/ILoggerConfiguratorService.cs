/*
 * Gives other services read access to the loaded log configuration, which is null until the loader
 * has run.
 */
using Tavrel.FilteredLogger.Config;
using Tavrel.Initialization;

namespace Tavrel.Logging;

/// <summary>Tells which log configuration is in force.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/loggerConfiguratorServiceType",
    "Tavrel.FilteredLoggerConfigurator.LoggerConfiguratorService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILoggerConfiguratorService : ICoreService
{
    ILoggerOutputConfig? LoggerOutputConfig { get; }
}
