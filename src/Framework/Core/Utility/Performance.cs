namespace Tavrel.Diagnostics;

/// <summary>Named stopwatches that write their results to the log. Main thread only.</summary>
public static class Performance
{
    private const double FrameSeconds = 1f / 60;

    private static readonly Dictionary<string, long> RegisteredExecutions = [];

    public static void StartExecution(string key)
    {
        if (!RegisteredExecutions.TryAdd(key, DateTime.Now.Ticks))
            Log.InfoFormat("The key {0} already is measured. ignoring", key);
    }

    public static void EndExecution(string key)
    {
        if (!RegisteredExecutions.Remove(key, out long start))
        {
            Log.InfoFormat("The key {0} already not being currently measured. ignoring", key);
            return;
        }

        double seconds = TimeSpan.FromTicks(DateTime.Now.Ticks - start).TotalSeconds;
        Log.InfoFormat("Execution of {0} ended. Measured time: {1}. Approx: {2} 60FPS frames", key, seconds, seconds / FrameSeconds);
    }
}
