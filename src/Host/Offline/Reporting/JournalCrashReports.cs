/*
 * Writes crash-report calls to the journal while collection is on. Apart from the switch itself,
 * the reporting methods go through Collect, which drops a call made while isCollecting is false
 * and keeps nothing for later. Collection starts off, so it must be enabled before anything else
 * is recorded.
 */
using Tavrel;
using Tavrel.Native;

namespace Vaulters.Host.Offline;

/// <summary>Crash reports that go no further than the journal. The framework finds this service by itself.</summary>
[RequiredServices]
public sealed class JournalCrashReports : CoreService, IFirebaseCrashlyticsService
{
    private const string Service = "crashReports";

    private bool isCollecting;

    public void SetCrashlyticsCollectionEnabled(bool enabled)
    {
        isCollecting = enabled;
        // Bypasses Collect, so that switching collection off is recorded too.
        Journal.Write(Service, "setCollectionEnabled", new { enabled });
    }

    public void SetCustomKey(string key, string value) => Collect("setCustomKey", new { key, value });

    public void SetCustomKey(string key, int value) => Collect("setCustomKey", new { key, value });

    public void SetCustomKey(string key, float value) => Collect("setCustomKey", new { key, value });

    public void SetCustomKey(string key, bool value) => Collect("setCustomKey", new { key, value });

    public void LogMessage(string message) => Collect("logMessage", new { message });

    public void SetUserId(string identifier) => Collect("setUserId", new { identifier });

    /// <summary>
    /// Turned into text first, with the type, message and stack trace, because the JSON serializer
    /// does not handle exception objects dependably.
    /// </summary>
    public void LogException(Exception exception) => Collect("logException", new { exception = exception.ToString() });

    /// <summary>
    /// Only notes the request; the process goes on running.
    /// </summary>
    public void CrashlyticsCrash() => Collect("testCrash");

    protected override void Initialize()
    {
    }

    protected override void Deinitialize() => isCollecting = false;

    private void Collect(string name, object? values = null)
    {
        if (isCollecting)
            Journal.Write(Service, name, values);
    }
}
