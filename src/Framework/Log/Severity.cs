namespace Tavrel.FilteredLogger;

/// <summary>A message carries one of these; a filter is a mask of them.</summary>
[Flags]
public enum Severity
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 4,
    All = Info | Warning | Error,
}
