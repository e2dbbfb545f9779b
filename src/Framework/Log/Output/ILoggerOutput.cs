namespace Tavrel.FilteredLogger.Output;

/// <summary>Where accepted messages end up, as they are.</summary>
public interface ILoggerOutput
{
    /// <param name="context">The scene object that the message is about.</param>
    void Log(object? message, uint priority, Severity severity, Entity? context = null);
}
