/*
 * Gathers output settings and category filters from the configuration and presents them to the
 * logger as one ILoggerOutputConfig. The mask and the output type come from the release settings.
 * The categories are joined from three sources on first read, and Validate brings an outdated
 * output name up to date.
 */
using Tavrel.Config;
using Tavrel.FilteredLogger;
using Tavrel.FilteredLogger.Config;
using Tavrel.FilteredLogger.Output;

namespace Tavrel.FilteredLoggerConfigurator;

/// <summary>The "logger" section of the configuration. It takes the place of the logger's built-in output.</summary>
public class LoggerConfiguratorConfigNode : ConfigNode, ILoggerOutputConfig
{
    public const string ConfigKey = "logger";
    public const string DefaultNodeFileName = "Logger Config Node";

    [BuildFilterSettingsDrawer("Release")] public BuildFilterSettings releaseBuildFilterSettings = new();
    [BuildFilterSettingsDrawer("Development")] public BuildFilterSettings devBuildFilterSettings = new();
    [BuildFilterSettingsDrawer("Editor")] public BuildFilterSettings editorFilterSettings = new();
    public CategoryGroup predefinedCategories = new("Predefined Categories", disableCategoriesChanges: true);
    public List<CategoryConfig> customCategories = [];
    public List<CategoryGroup> groupedCategories = [];

    private List<CategoryConfig>? allCategories;

    public override string Key => ConfigKey;

    public BuildFilterSettings CurrentBuildFilterSettings => releaseBuildFilterSettings;

    /// <summary>
    /// Joined once, so later edits to the source lists do not show here. The order counts: when a
    /// category occurs twice the logger keeps the first, so a predefined filter beats a custom one,
    /// and a custom one beats a grouped one.
    /// </summary>
    public List<CategoryConfig> Categories => allCategories ??=
        [.. predefinedCategories.categories, .. customCategories, .. groupedCategories.SelectMany(group => group.categories)];

    public Severity TypeFilter => CurrentBuildFilterSettings.typeFilter;

    public Type? OutputProviderType => CurrentBuildFilterSettings.OutputProviderType;

    public bool DisableBuiltInOutput => true;

    public override bool Validate()
    {
        foreach (BuildFilterSettings settings in new[] { releaseBuildFilterSettings, devBuildFilterSettings, editorFilterSettings })
        {
            // Assigning the type writes its present full name over the legacy one.
            if (settings.outputType == EngineConsoleOutput.LegacyName)
                settings.OutputProviderType = typeof(EngineConsoleOutput);
        }

        return base.Validate();
    }
}
