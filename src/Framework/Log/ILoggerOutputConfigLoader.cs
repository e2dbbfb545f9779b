using Tavrel.FilteredLogger.Config;

namespace Tavrel.FilteredLogger;

/// <summary>A source of one output configuration. The logger creates one of each catalogued kind.</summary>
public interface ILoggerOutputConfigLoader
{
    /// <summary>Carries the new configuration, then the one it replaces.</summary>
    event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    bool AutogenerateCategories { get; }

    ILoggerOutputConfig? Load();
}
