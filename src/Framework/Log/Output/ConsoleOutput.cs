/*
 * Prints a message whose severity is exactly one flag; None or a combination prints nothing, and
 * priority and context go unused.
 */
namespace Tavrel.FilteredLogger.Output;

/// <summary>Writes to the process's standard output.</summary>
public sealed class ConsoleOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, Entity? context = null)
    {
        if (severity is Severity.Info or Severity.Warning or Severity.Error)
            Console.WriteLine(message);
    }
}
