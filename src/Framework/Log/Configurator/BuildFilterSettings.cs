/*
 * Stores an output type by its full name, beside a severity mask and a category switch;
 * OutputProviderType looks the name up at each read, so a renamed type can still be found.
 */
using Tavrel.FilteredLogger;
using Tavrel.FilteredLogger.Config;
using Tavrel.FilteredLogger.Output;
using Tavrel.Utility;

namespace Tavrel.FilteredLoggerConfigurator;

/// <summary>The log settings of one kind of build.</summary>
public sealed class BuildFilterSettings
{
    public string? outputType = typeof(EngineConsoleOutput).FullName;
    public Severity typeFilter = CategoryConfig.Everything;
    public bool autogenerateCategories = true;

    public Type? OutputProviderType
    {
        get => ReflectionUtility.GetTypeIncludingFormerNames(outputType);
        set => outputType = value?.FullName;
    }
}
