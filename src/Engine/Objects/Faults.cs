namespace Vaulters.Engine.Objects;

/// <summary>Where the exceptions of callbacks end: each is logged with its object and counted, and the frame goes on.</summary>
public static class Faults
{
    private static int count;

    /// <summary>How many callbacks have thrown in this process.</summary>
    public static int Count => count;

    public static void Report(Exception exception, Entity? context = null)
    {
        Interlocked.Increment(ref count);
        LogConsole.Exception(exception, context);
    }

    /// <summary>Makes a call on somebody else's behalf.</summary>
    public static void Guard(Action call, Entity? context = null)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Report(exception, context);
        }
    }

    /// <summary>Raises an event so that one failing handler does not keep it from the others.</summary>
    internal static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(() => handler(argument));
    }
}
