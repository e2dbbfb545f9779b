using Tavrel.FilteredLogger.Output;

namespace Tavrel.FilteredLogger.Config;

/// <summary>The built-in configuration: everything goes to the engine's console.</summary>
public sealed class DefaultOutputConfig : ILoggerOutputConfig
{
    public List<CategoryConfig>? Categories => null;

    public Severity TypeFilter { get; set; } = CategoryConfig.Everything;

    public Type? OutputProviderType { get; set; } = typeof(EngineConsoleOutput);

    public bool DisableBuiltInOutput => false;
}
