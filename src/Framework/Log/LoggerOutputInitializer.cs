/*
 * Creates one loader for each type that reflection finds, adds their configurations to the logger,
 * and swaps a configuration when its loader reports a change. LoadOutputConfigs is meant to run
 * once, since each call subscribes Replace and adds the configurations again.
 */
using System.Reflection;
using Tavrel.FilteredLogger.Config;
using Tavrel.Utility;

namespace Tavrel.FilteredLogger;

/// <summary>Gives a logger the configurations of all loaders, and keeps it in step with them.</summary>
public sealed class LoggerOutputInitializer(Logger logger)
{
    private readonly List<ILoggerOutputConfigLoader> loaders =
        [.. ReflectionUtility.GetInheritingTypes(typeof(ILoggerOutputConfigLoader)).Select(TryCreate).OfType<ILoggerOutputConfigLoader>()];

    public void LoadOutputConfigs()
    {
        bool autogenerate = loaders.Count == 0;
        foreach (ILoggerOutputConfigLoader loader in loaders)
        {
            // Subscribed even if Load then gives null, so that a configuration which turns up
            // later still reaches the logger.
            loader.LoggerOutputConfigChangedFrom += Replace;
            if (loader.Load() is not { } config)
                continue;

            logger.AddConfig(config);
            autogenerate |= loader.AutogenerateCategories;
        }

        logger.AutogenerateCategories = autogenerate;
    }

    private static object? TryCreate(Type loaderType)
    {
        try
        {
            return Activator.CreateInstance(loaderType);
        }
        catch (Exception error) when (error is MissingMethodException or TargetInvocationException)
        {
            // A loader that can't be constructed becomes null, which OfType drops from the list.
            return null;
        }
    }

    private void Replace(ILoggerOutputConfig? newConfig, ILoggerOutputConfig? oldConfig)
    {
        if (oldConfig is not null)
            logger.RemoveConfig(oldConfig);
        if (newConfig is not null)
            logger.AddConfig(newConfig);
        // An empty list needs no case here, since only a loader can raise this.
        logger.AutogenerateCategories = loaders.Exists(loader => loader.AutogenerateCategories);
    }
}
