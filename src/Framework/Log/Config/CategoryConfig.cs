namespace Tavrel.FilteredLogger.Config;

/// <summary>The filter for messages from one namespace, class or method.</summary>
public sealed class CategoryConfig
{
    /// <summary>The default of every mask. It would also let through a severity added later.</summary>
    public const Severity Everything = (Severity)int.MaxValue;

    /// <summary>A dotted path.</summary>
    public string category = "";
    public Severity logTypeFilter = Everything;
    public uint minimumPriority;

    /// <summary>A lock for authoring tools; the filter never reads it.</summary>
    public bool readOnlyCategory;

    public static Severity EvaluateSeverityFilter(bool logInfo, bool logWarning, bool logError) =>
        (logInfo ? Severity.Info : 0) | (logWarning ? Severity.Warning : 0) | (logError ? Severity.Error : 0);

    /// <param name="flags">Information, warning, error.</param>
    public static Severity EvaluateSeverityFilter(bool[] flags) => EvaluateSeverityFilter(flags[0], flags[1], flags[2]);
}
