using Quarrow.Glimline;

namespace Vaulters.Host.Offline;

/// <summary>Analytics that go no further than the journal. There is no instance id or token, so both are answered empty.</summary>
public sealed class JournalAnalytics : IAnalyticsBridge
{
    private const string Service = "analytics";

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) => Journal.Write(Service, name, parameters);

    public void SetUserProperty(string name, string value) => Journal.Write(Service, "setUserProperty", new { name, value });

    public void SetConsent(bool hasConsent) => Journal.Write(Service, "setConsent", new { hasConsent });

    public void RequestAppInstanceId() => AnswerEmpty(nameof(FirebaseManager.AppInstanceIdReceived));

    public void RequestInstallationAuthToken() => AnswerEmpty(nameof(FirebaseManager.FirebaseInstallationAuthTokenReceived));

    private static void AnswerEmpty(string message) => MainThread.Post(() => Stage.SendMessage(nameof(FirebaseManager), message));
}
