/*
 * Passes events, user properties and crash data from the game to Firebase. Events, properties and
 * notification registration go to FirebaseBinding, while crash calls go to a service looked up in
 * Core.
 */
using Tavrel.Native;

namespace Quarrow.Glimline;

public sealed partial class GlimSDK
{
    /// <summary>
    /// Looked up anew at each use, so a service that registers late is found. Until then the
    /// Crashlytics calls below are dropped, not stored.
    /// </summary>
    public static IFirebaseCrashlyticsService? FirebaseCrashlytics => Core.GetService<IFirebaseCrashlyticsService>();

    public static IFirebaseMessagingService? FirebaseMessaging => Core.GetService<IFirebaseMessagingService>();

    public static void SendEvent(string name) => FirebaseBinding.LogEvent(name);

    /// <summary>
    /// Generic because IReadOnlyDictionary is not covariant in its values: a Dictionary&lt;string,
    /// int&gt; could not be passed where object values are asked for.
    /// </summary>
    public static void SendEvent<TValue>(string name, IReadOnlyDictionary<string, TValue> parameters) =>
        FirebaseBinding.LogEvent(name, parameters);

    public static void SetProperty(string propertyName, string propertyValue) => FirebaseBinding.SetProperty(propertyName, propertyValue);

    public static void RegisterNotification() => FirebaseBinding.ManualRegisterNotification();

    public static void CrashlyticsSetCustomKey(string key, string value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, int value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, float value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, bool value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsLogMessage(string message) => FirebaseCrashlytics?.LogMessage(message);

    public static void CrashlyticsSetUserId(string identifier) => FirebaseCrashlytics?.SetUserId(identifier);

    public static void CrashlyticsLogException(Exception exception) => FirebaseCrashlytics?.LogException(exception);

    /// <summary>
    /// ApplyAnalyticsConsent also calls this with the player's answer, so the later of the two
    /// calls decides.
    /// </summary>
    public static void SetCrashlyticsCollectionEnabled(bool enabled) => FirebaseCrashlytics?.SetCrashlyticsCollectionEnabled(enabled);
}
