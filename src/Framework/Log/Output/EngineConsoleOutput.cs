/*
 * Picks the engine console method for a single severity flag and hands it the message as text with
 * its context.
 */
namespace Tavrel.FilteredLogger.Output;

/// <summary>Writes to the engine's console.</summary>
[FormerlyKnownAs(LegacyName)]
public sealed class EngineConsoleOutput : ILoggerOutput
{
    internal const string LegacyName = "FilteredLogger.Output.EngineConsoleOutput";

    public void Log(object? message, uint priority, Severity severity, Entity? context = null)
    {
        Action<string, Entity?>? write = severity switch
        {
            Severity.Info => LogConsole.Info,
            Severity.Warning => LogConsole.Warning,
            Severity.Error => LogConsole.Error,
            _ => null,
        };
        // None or combined flags leave no method, so nothing is written.
        write?.Invoke(message?.ToString() ?? "", context);
    }
}
