/*
 * Keeps the list of outputs that messages are dispatched to. AddConfig turns a configuration into
 * an entry with an output and sorted filters, and RemoveConfig takes it out again. Both build a
 * new list and pass it to Use, which settles whether the built-in output belongs in it and then
 * swaps the array.
 */
using Tavrel.FilteredLogger.Config;
using Tavrel.FilteredLogger.Output;

namespace Tavrel.FilteredLogger;

public sealed partial class Logger
{
    private readonly OutputConfiguration builtInOutputConfiguration = new(new DefaultOutputConfig(), new EngineConsoleOutput(), []);

    // Replaced whole, never changed in place: worker threads log while the main thread reconfigures.
    private volatile OutputConfiguration[] outputConfigurations;

    public Logger() => outputConfigurations = [builtInOutputConfiguration];

    /// <summary>What <see cref="Tavrel.Log.CanDisplayLog(Severity)"/> asks. None until a configuration is added or removed.</summary>
    public OutputConfiguration? DefaultOutputConfiguration { get; private set; }

    public void AddConfig(ILoggerOutputConfig config)
    {
        if (Find(config) is not null)
            Log("You are trying to load already loaded config.", DefaultPriority, Severity.Warning);
        else if (OutputFor(config.OutputProviderType) is not { } output)
            Log($"Output config '{config.GetType().FullName}' names no logger output and is ignored.", DefaultPriority, Severity.Error);
        else
            Use([.. outputConfigurations, new OutputConfiguration(config, output, SortCategories(config))]);
    }

    public void RemoveConfig(ILoggerOutputConfig config)
    {
        if (Find(config) is { } removed)
            Use([.. outputConfigurations.Where(entry => entry != removed)]);
    }

    /// <summary>The built-in output is in the list exactly while no other entry disables it.</summary>
    private void Use(List<OutputConfiguration> entries)
    {
        // The first entry that disables the built-in output also becomes the default one. Adding
        // such a configuration A to the built-in entry leaves only A; removing A empties the list,
        // and the built-in entry returns.
        OutputConfiguration? replacement = entries.Find(entry => entry.config.DisableBuiltInOutput);
        if (replacement is not null)
            entries.Remove(builtInOutputConfiguration);
        else if (!entries.Contains(builtInOutputConfiguration))
            entries.Add(builtInOutputConfiguration);

        outputConfigurations = [.. entries];
        DefaultOutputConfiguration = replacement ?? builtInOutputConfiguration;
    }

    private OutputConfiguration? Find(ILoggerOutputConfig config) => Array.Find(outputConfigurations, entry => entry.config == config);

    private ILoggerOutput? OutputFor(Type? type)
    {
        // Interfaces count as abstract, so they are turned down here along with null and unrelated
        // types.
        if (type is not { IsAbstract: false } || !type.IsAssignableTo(typeof(ILoggerOutput)))
            return null;

        // Configurations naming the same type share one output instance while it is in the list. A
        // new one needs a public parameterless constructor.
        return Array.Find(outputConfigurations, entry => entry.output.GetType() == type)?.output
            ?? (ILoggerOutput?)Activator.CreateInstance(type);
    }

    private List<CategoryConfig> SortCategories(ILoggerOutputConfig config)
    {
        if (config.Categories is not { Count: > 0 } categories)
            return [];

        // More dots come first, so A.B.C is tried before A. The sort is stable and grouping keeps
        // the order, so the first of several duplicates in the configuration is the one kept.
        List<IGrouping<string, CategoryConfig>> groups =
            [.. categories.OrderByDescending(filter => filter.category.Count('.')).GroupBy(filter => filter.category)];
        string[] duplicates = [.. groups.Where(group => group.Count() > 1).Select(group => group.Key)];
        if (duplicates.Length > 0)
        {
            // The new entry is not in the list yet, so this warning goes to the outputs already in
            // use.
            Log(() => string.Join(Environment.NewLine,
            [
                $"Output config '{config.GetType().FullName}' contains duplicate categories:",
                .. duplicates,
                "First found category will be used and duplicates will be removed. " +
                    "Remove duplicates from config to get rid of this warning.",
            ]), DefaultPriority, Severity.Warning);
        }

        return groups.ConvertAll(group => group.First());
    }
}
