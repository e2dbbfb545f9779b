namespace Tavrel.FilteredLoggerConfigurator;

/// <summary>The node's former name.</summary>
public sealed class LoggerOutputConfig : LoggerConfiguratorConfigNode;
