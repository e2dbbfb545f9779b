using Tavrel.Initialization;

namespace Tavrel.Native;

/// <summary>The crash-reporting core service.</summary>
[ServiceIdentifyingType]
public interface IFirebaseCrashlyticsService
{
    void SetCustomKey(string key, string value);

    void SetCustomKey(string key, int value);

    void SetCustomKey(string key, float value);

    void SetCustomKey(string key, bool value);

    void LogMessage(string message);

    void SetUserId(string identifier);

    void LogException(Exception exception);

    void SetCrashlyticsCollectionEnabled(bool enabled);

    /// <summary>Sends a test report, as if the game had crashed.</summary>
    void CrashlyticsCrash();
}
