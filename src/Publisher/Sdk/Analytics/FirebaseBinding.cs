namespace Quarrow.Glimline;

/// <summary>The way out for analytics events, user properties and the analytics consent.</summary>
public static class FirebaseBinding
{
    private static IAnalyticsBridge? Bridge => Outside.Find<IAnalyticsBridge>();

    /// <summary>Null on a device that cannot run the analytics service.</summary>
    private static IAnalyticsBridge? Reporting => AndroidUtils.IsHmsOnly() ? null : Bridge;

    public static void LogEvent(string eventName) => Reporting?.LogEvent(eventName, null);

    public static void LogEvent<TValue>(string eventName, IReadOnlyDictionary<string, TValue> parameters) =>
        Reporting?.LogEvent(eventName, AndroidUtils.CreateAndroidBundleFromDictionary(parameters));

    /// <summary>Sends the event at most once for each installation.</summary>
    public static void LogEventOnce(string eventName)
    {
        var key = $"event_{eventName}_tracked";
        if (Preferences.GetInt(key) != 0)
            return;

        Preferences.SetInt(key, 1);
        LogEvent(eventName);
    }

    public static void SetProperty(string propertyName, string propertyValue) => Reporting?.SetUserProperty(propertyName, propertyValue);

    public static void SetConsent(bool hasConsent) => Reporting?.SetConsent(hasConsent);

    public static void RequestAppInstanceId() => Bridge?.RequestAppInstanceId();

    public static void RequestFirebaseInstallationAuthToken() => Bridge?.RequestInstallationAuthToken();

    /// <summary>Null until the bridge has answered <see cref="RequestAppInstanceId"/>.</summary>
    public static string? GetAppInstanceId() => FirebaseManager.AppInstanceId;

    /// <summary>Nothing to do on this platform, where <see cref="FirebaseRemoteConfig"/> has a bridge of its own.</summary>
    public static void InitializeConfig(int minimumFetchInterval)
    {
    }

    /// <inheritdoc cref="InitializeConfig"/>
    public static void FetchConfig()
    {
    }

    /// <summary>Nothing to do on this platform, which needs no permission for push messages.</summary>
    public static void ManualRegisterNotification()
    {
    }
}
