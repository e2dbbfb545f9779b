/*
 * Offers the logging calls for the three severities, each taking a ready message, a builder or a
 * format with arguments. The shorter overloads only fill in the default priority or a null context
 * and pass the call on to the fullest one, which hands it to Logger with its severity. Logger
 * skips the frames of this class when it looks for the caller, so the chain of overloads does not
 * affect a message's categories.
 */
using Tavrel.FilteredLogger;

namespace Tavrel;

public static partial class Log
{
    public static void Info(object? message, Entity? context = null) => Info(message, Logger.DefaultPriority, context);

    /// <summary>
    /// The priority counts only where a category filter matches the message: 5 passes a minimum of
    /// 3 and fails a minimum of 6.
    /// </summary>
    public static void Info(object? message, uint priority, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Info, context);

    public static void Info(Func<string> messageBuilder, Entity? context = null) => Info(messageBuilder, Logger.DefaultPriority, context);

    /// <summary>
    /// The builder runs once for each output that accepts the message, so perhaps not at all or
    /// several times. It should be cheap to repeat and have no side effects.
    /// </summary>
    public static void Info(Func<string> messageBuilder, uint priority, Entity? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Info, context);

    /// <summary>
    /// Naming the null argument selects the overload that takes a context; the format would
    /// otherwise have to compete with it for first place.
    /// </summary>
    public static void InfoFormat(string format, params ReadOnlySpan<object?> args) => InfoFormat(context: null, format, args);

    public static void InfoFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        InfoFormat(priority, context: null, format, args);

    public static void InfoFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        InfoFormat(Logger.DefaultPriority, context, format, args);

    /// <summary>
    /// A span cannot be the type argument of Logger's generic dispatch, so the format and its
    /// arguments travel in a MessageArgs, which becomes text only for an output that accepts it.
    /// </summary>
    public static void InfoFormat(uint priority, Entity? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Info, context);

    public static void Warning(object? message, Entity? context = null) => Warning(message, Logger.DefaultPriority, context);

    public static void Warning(object? message, uint priority, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Warning, context);

    public static void Warning(Func<string> messageBuilder, Entity? context = null) =>
        Warning(messageBuilder, Logger.DefaultPriority, context);

    /// <summary>
    /// As with Info, a lambda binds here rather than to the object overload, so its text is built
    /// only on demand.
    /// </summary>
    public static void Warning(Func<string> messageBuilder, uint priority, Entity? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Warning, context);

    public static void WarningFormat(string format, params ReadOnlySpan<object?> args) => WarningFormat(context: null, format, args);

    public static void WarningFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(priority, context: null, format, args);

    public static void WarningFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(Logger.DefaultPriority, context, format, args);

    /// <summary>
    /// Context and priority come before the format, because everything after the format is taken as
    /// an argument for its placeholders.
    /// </summary>
    public static void WarningFormat(uint priority, Entity? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Warning, context);

    public static void Error(object? message, Entity? context = null) => Error(message, Logger.DefaultPriority, context);

    public static void Error(object? message, uint priority, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Error, context);

    public static void Error(Func<string> messageBuilder, Entity? context = null) => Error(messageBuilder, Logger.DefaultPriority, context);

    public static void Error(Func<string> messageBuilder, uint priority, Entity? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Error, context);

    public static void ErrorFormat(string format, params ReadOnlySpan<object?> args) => ErrorFormat(context: null, format, args);

    public static void ErrorFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(priority, context: null, format, args);

    public static void ErrorFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(Logger.DefaultPriority, context, format, args);

    public static void ErrorFormat(uint priority, Entity? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Error, context);
}
