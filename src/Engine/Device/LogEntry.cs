namespace Vaulters.Engine.Device;

/// <summary>One entry of the <see cref="LogConsole"/>.</summary>
/// <param name="Context">The object or component that the entry is about, if any.</param>
/// <param name="StackTrace">Empty unless the entry is an exception.</param>
public sealed record LogEntry(LogLevel Level, string Message, Entity? Context = null, string StackTrace = "")
{
    public override string ToString() =>
        $"[{Level}] {Message}{(Context is null ? "" : $" <{Context}>")}{(StackTrace.Length == 0 ? "" : Environment.NewLine + StackTrace)}";
}
