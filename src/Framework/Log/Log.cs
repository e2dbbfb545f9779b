/*
 * Creates one Logger on first use and passes the static calls on to it. Create works under a lock
 * and publishes the logger only once its configurations are loaded. While that goes on,
 * IsConstructing keeps calls made by the loading code itself from starting a second construction.
 */
using Tavrel.FilteredLogger;
using Tavrel.FilteredLogger.Config;

namespace Tavrel;

/// <summary>The framework's log, for any thread. Nothing is built or formatted unless an output accepts the message.</summary>
public static partial class Log
{
    private static readonly Lock Creation = new();
    private static Logger? logger;

    /// <summary>The logger is reading its configuration; what is logged meanwhile goes straight to the engine's console.</summary>
    public static bool IsConstructing { get; private set; }

    public static bool IsCreated => !IsConstructing;

    public static Logger Logger => logger ?? Create();

    public static bool AutogenerateCategories
    {
        get => Logger.AutogenerateCategories;
        set => Logger.AutogenerateCategories = value;
    }

    public static void AddConfig(ILoggerOutputConfig config) => Logger.AddConfig(config);

    public static void RemoveConfig(ILoggerOutputConfig config) => Logger.RemoveConfig(config);

    public static bool CanDisplayLog(Severity severity) => CanDisplayLog(Logger.DefaultPriority, severity);

    public static bool CanDisplayLog(uint priority, Severity severity)
    {
        string[]? categories = null;
        return Logger.CanDisplayLog(priority, severity, ref categories);
    }

    /// <summary>
    /// A configuration that is not loaded has no filters to ask, so the answer for it is true.
    /// </summary>
    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, Severity severity) =>
        CanDisplayLog(outputConfig, Logger.DefaultPriority, severity);

    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, uint priority, Severity severity)
    {
        string[]? categories = null;
        return Logger.CanDisplayLog(outputConfig, priority, severity, ref categories);
    }

    private static Logger Create()
    {
        lock (Creation)
        {
            // The lock lets its own thread in again, so a log call made during loading arrives
            // here and gets a temporary logger with the built-in output alone. Settings made on
            // that one are lost. Other threads wait and then find the finished logger.
            if (logger is not null || IsConstructing)
                return logger ?? new Logger();

            IsConstructing = true;
            try
            {
                var created = new Logger();
                new LoggerOutputInitializer(created).LoadOutputConfigs();
                return logger = created;
            }
            finally
            {
                // Also runs when loading throws; the field is then still null, and the next use
                // tries again.
                IsConstructing = false;
            }
        }
    }
}
