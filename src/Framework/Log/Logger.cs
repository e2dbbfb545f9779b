using System.Diagnostics;
using System.Reflection;
using Tavrel.FilteredLogger.Config;
using Tavrel.FilteredLogger.Output;

namespace Tavrel.FilteredLogger;

/// <summary>Hands each message to the outputs whose filters let it through. Starts with the built-in output alone.</summary>
public sealed partial class Logger
{
    public const uint DefaultPriority = 0;

    /// <summary>Whether a message's categories are worked out from the code that logged it.</summary>
    public bool AutogenerateCategories { get; set; }

    public void Log(object? message, uint priority, Severity severity, Entity? context = null) =>
        Dispatch(message, static text => text, priority, severity, context);

    public void Log(Func<string> messageBuilder, uint priority, Severity severity, Entity? context = null) =>
        Dispatch(messageBuilder, static build => build(), priority, severity, context);

    public void LogFormat(MessageArgs messageArgs, uint priority, Severity severity, Entity? context = null) =>
        Dispatch(messageArgs, static message => message.ToString(), priority, severity, context);

    public bool CanDisplayLog(uint priority, Severity severity, ref string[]? categories) =>
        CanDisplayLog(DefaultOutputConfiguration, priority, severity, ref categories);

    public bool CanDisplayLog(ILoggerOutputConfig config, uint priority, Severity severity, ref string[]? categories) =>
        CanDisplayLog(Find(config), priority, severity, ref categories);

    /// <param name="categories">The message's category paths; null until some filter needs them.</param>
    public bool CanDisplayLog(OutputConfiguration? entry, uint priority, Severity severity, ref string[]? categories)
    {
        if (entry is null)
            return true;
        if ((severity & entry.config.TypeFilter) == 0)
            return false;
        if (entry.sortedCategories.Count == 0)
            return true;

        categories ??= AutogenerateCategories ? CategoriesOfCaller() : null;
        foreach (CategoryConfig filter in entry.sortedCategories)
        {
            if (categories?.Contains(filter.category) == true)
                return (severity & filter.logTypeFilter) != 0 && priority >= filter.minimumPriority;
        }

        return true;
    }

    /// <summary>Method F of class A.B.C gives A, A.B, A.B.C and A.B.C.F; a class without a namespace gives only its name.</summary>
    private static string[]? CategoriesOfCaller()
    {
        MethodBase? caller = new StackTrace().GetFrames().Select(frame => frame.GetMethod()).FirstOrDefault(method =>
            method?.DeclaringType is { } type && type != typeof(Logger) && type != typeof(Log));
        if (caller?.DeclaringType is not { } owner)
            return null;

        string className = owner.Name.Split('`')[0];
        if (owner.Namespace is null)
            return [className];

        string[] path = [.. owner.Namespace.Split('.'), className, caller.Name];
        return [.. path.Select((_, index) => string.Join('.', path, 0, index + 1))];
    }

    private void Dispatch<T>(T source, Func<T, object?> message, uint priority, Severity severity, Entity? context)
    {
        string[]? categories = null;
        foreach (OutputConfiguration entry in outputConfigurations)
        {
            if (CanDisplayLog(entry, priority, severity, ref categories))
                entry.output.Log(message(source), priority, severity, context);
        }
    }

    /// <summary>One output with its filters.</summary>
    public sealed class OutputConfiguration(ILoggerOutputConfig config, ILoggerOutput output, List<CategoryConfig> sortedCategories)
    {
        public readonly ILoggerOutputConfig config = config;
        public readonly ILoggerOutput output = output;

        /// <summary>Deepest first, so the first match is the most specific.</summary>
        public readonly List<CategoryConfig> sortedCategories = sortedCategories;
    }
}
