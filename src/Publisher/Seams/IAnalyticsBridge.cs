namespace Vaulters.Publisher.Seams;

/// <summary>The analytics service. The two requests are answered by messages to <see cref="Quarrow.Glimline.FirebaseManager"/>.</summary>
public interface IAnalyticsBridge
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetUserProperty(string name, string value);

    void SetConsent(bool hasConsent);

    void RequestAppInstanceId();

    void RequestInstallationAuthToken();
}
