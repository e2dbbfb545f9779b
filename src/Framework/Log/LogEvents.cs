namespace Tavrel.FilteredLogger;

/// <summary>Ready-made handlers for events that carry a text.</summary>
public static class LogEvents
{
    public static void Info(string text) => Log.Info(text);

    public static void Warning(string text) => Log.Warning(text);

    public static void Error(string text) => Log.Error(text);
}
