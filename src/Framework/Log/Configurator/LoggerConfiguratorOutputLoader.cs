using Tavrel.Config;
using Tavrel.FilteredLogger;
using Tavrel.FilteredLogger.Config;

namespace Tavrel.FilteredLoggerConfigurator;

/// <summary>
/// Offers the "logger" node to the logger. It may run before <see cref="Core"/> starts, so it loads the configuration itself.
/// </summary>
public sealed class LoggerConfiguratorOutputLoader : ILoggerOutputConfigLoader
{
    private static LoggerConfiguratorConfigNode? configNode;

    public event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    public static ILoggerOutputConfig? LoggerOutputConfig => configNode;

    public bool AutogenerateCategories => configNode?.releaseBuildFilterSettings.autogenerateCategories ?? false;

    public ILoggerOutputConfig Load()
    {
        configNode?.UpdatedExternally -= OnNodeUpdated;
        configNode =
            ConfigTools.LoadConfig().GetDeserializedPropertyTree<LoggerConfiguratorConfigNode>(LoggerConfiguratorConfigNode.ConfigKey);
        configNode.UpdatedExternally += OnNodeUpdated;
        return configNode;
    }

    private void OnNodeUpdated() => LoggerOutputConfigChangedFrom?.Invoke(configNode, configNode);
}
