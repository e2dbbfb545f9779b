/*
 * Sorts log entries by kind; LogEntry prints the name in brackets.
 */
namespace Vaulters.Engine.Device;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
