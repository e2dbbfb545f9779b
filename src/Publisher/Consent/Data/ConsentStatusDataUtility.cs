namespace Tavrel.Privacy.Data;

/// <summary>What the status stores share.</summary>
public static class ConsentStatusDataUtility
{
    public static string GetConsentStatusPrefKey(ConsentType consentType) => $"consent_status_{consentType}";
}
