/*
 * Keeps the latest app instance id and installation token in static properties, so that
 * FirebaseBinding.GetAppInstanceId and others can read them without a reference to this component.
 */
namespace Quarrow.Glimline;

/// <summary>Receives the analytics bridge's answers, which call its methods by name.</summary>
public sealed class FirebaseManager : Component
{
    public static event Action<string>? FirebaseAuthTokenReceived;

    public static string? AppInstanceId { get; set; }

    public static string? FirebaseInstallationAuthToken { get; set; }

    public static void RequestFirebaseAuthToken() => FirebaseBinding.RequestFirebaseInstallationAuthToken();

    public void AppInstanceIdReceived(string value) => AppInstanceId = value;

    public void FirebaseInstallationAuthTokenReceived(string value)
    {
        // Stored first, so a listener that reads the property sees the new token.
        FirebaseInstallationAuthToken = value;
        FirebaseAuthTokenReceived?.Invoke(value);
    }
}
