using Tavrel.FilteredLogger.Config;
using Tavrel.Serialization.Json;

namespace Tavrel.FilteredLoggerConfigurator;

/// <summary>A named list of category filters. The two locks are for authoring tools.</summary>
public sealed class CategoryGroup(string name, bool disableCategoriesChanges = false)
{
    [DontSerializeToJson] public bool disableNameChanges = true;
    [DontSerializeToJson] public bool disableCategoriesChanges = disableCategoriesChanges;
    public string name = name;
    public List<CategoryConfig> categories = [];

    public CategoryGroup() : this("New Group") => disableNameChanges = false;
}
