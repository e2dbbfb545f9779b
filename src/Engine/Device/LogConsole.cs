namespace Vaulters.Engine.Device;

/// <summary>The engine's log. It keeps and prints nothing itself: whoever wants the entries listens. Safe on any thread.</summary>
public static class LogConsole
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message, Entity? context = null) => Written?.Invoke(new(LogLevel.Info, message, context));

    public static void Warning(string message, Entity? context = null) => Written?.Invoke(new(LogLevel.Warning, message, context));

    public static void Error(string message, Entity? context = null) => Written?.Invoke(new(LogLevel.Error, message, context));

    public static void Exception(Exception exception, Entity? context = null) =>
        Written?.Invoke(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", context, exception.ToString()));
}
