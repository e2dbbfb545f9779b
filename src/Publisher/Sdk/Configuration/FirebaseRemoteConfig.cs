using System.Text.Json;

namespace Quarrow.Glimline;

/// <summary>
/// Fetches the remote values and holds the last good set. The bridge reports by calling this component's public methods by name.
/// A reply that cannot be used counts as a failed fetch and leaves the values as they were.
/// </summary>
public sealed class FirebaseRemoteConfig : Component
{
    private const int MinimumFetchSeconds = 3600;

    private static FirebaseRemoteConfig? instance;

    private IRemoteConfigBridge? remoteConfigJava;
    private Dictionary<string, string> remoteConfigs = [];

    public static event Action? FirebaseRemoteConfigInitializedSuccessfulEvent;

    /// <summary>Never raised: a failure to start is reported as a failed fetch.</summary>
    public static event Action? FirebaseRemoteConfigInitializedFailEvent { add { } remove { } }

    public static event Action? FirebaseRemoteConfigFetchedSuccessfulEvent;
    public static event Action? FirebaseRemoteConfigForceFetchedSuccessfulEvent;
    public static event Action? FirebaseRemoteConfigFetchedFailEvent;

    public static bool FirebaseConfigInitialized { get; private set; }

    /// <summary>Some fetch has succeeded.</summary>
    public static bool FirebaseConfigReady { get; private set; }

    /// <summary>Some fetch has ended, either way.</summary>
    public static bool FirebaseConfigFetched { get; private set; }

    public static void Initialize()
    {
        FirebaseConfigInitialized = true;
        instance?._Initialize(MinimumFetchSeconds);
    }

    /// <summary>Starts without a limit on how often values are fetched.</summary>
    public static void TestMode() => instance?._Initialize(0);

    public static void FetchFirebaseRemoteConfig() => instance?.FetchRemoteConfig();

    /// <returns>"" when there is no such value.</returns>
    public static string GetValueForKey(string key) => instance?.remoteConfigs.GetValueOrDefault(key) ?? "";

    public void FetchRemoteConfig() => remoteConfigJava?.Fetch();

    public void OnInitializeSucceeded() => FirebaseRemoteConfigInitializedSuccessfulEvent?.Invoke();

    public void ConfigInitialized(string message) => OnInitializeSucceeded();

    public void OnInitializeFailed() => OnFetchFailed();

    public void ConfigLoadFailed(string message) => OnFetchFailed();

    public void OnFetchFailed()
    {
        FirebaseConfigFetched = true;
        FirebaseRemoteConfigFetchedFailEvent?.Invoke();
    }

    public void OnFetchSucceeded() => Take(GetRemoteConfigData, FirebaseRemoteConfigFetchedSuccessfulEvent);

    public void OnForceFetchSucceeded() => Take(GetRemoteConfigData, FirebaseRemoteConfigForceFetchedSuccessfulEvent);

    /// <summary>Takes the values from a JSON object. An empty text means that nothing has changed.</summary>
    public void ConfigJsonReceiver(string json) =>
        Take(() => string.IsNullOrEmpty(json) ? remoteConfigs : FlatJson.Read(json), FirebaseRemoteConfigFetchedSuccessfulEvent);

    protected override void OnCreate() => instance = this;

    private void _Initialize(int minimumFetchInterval)
    {
        if (AndroidUtils.IsHmsOnly())
            return;

        remoteConfigJava = Outside.Get<IRemoteConfigBridge>();
        remoteConfigJava.Initialize(minimumFetchInterval);
    }

    private Dictionary<string, string> GetRemoteConfigData() => new(remoteConfigJava?.GetRemoteConfigs() ?? []);

    private void Take(Func<Dictionary<string, string>> read, Action? succeeded)
    {
        try
        {
            remoteConfigs = read();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            LogConsole.Error($"The remote values cannot be used: {error.Message}");
            OnFetchFailed();
            return;
        }

        FirebaseConfigReady = FirebaseConfigFetched = true;
        succeeded?.Invoke();
    }
}
