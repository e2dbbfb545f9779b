namespace Tavrel.FilteredLoggerConfigurator;

/// <summary>Tells an authoring tool how to present a <see cref="BuildFilterSettings"/> field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BuildFilterSettingsDrawerAttribute(string displayedName) : Attribute
{
    public string DisplayedName { get; } = displayedName;

    public bool DisabledAutogenerateCategories { get; init; }
}
