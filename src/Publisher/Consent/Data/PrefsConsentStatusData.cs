/*
 * Reads and writes each status directly in the preferences under its type's key, so there is
 * nothing to wait for or to save.
 */
using static Tavrel.Privacy.Data.ConsentStatusDataUtility;

namespace Tavrel.Privacy.Data;

/// <summary>Keeps each status as a number in the preferences, which save themselves.</summary>
public sealed class PrefsConsentStatusData : IConsentStatusData
{
    public Task WaitForInitialization() => Task.CompletedTask;

    /// <summary>
    /// The stored number is the enum's value, 1 for Granted, so reordering ConsentStatus would
    /// change what saved answers mean.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentType consentType) =>
        (ConsentStatus)Preferences.GetInt(GetConsentStatusPrefKey(consentType));

    public void SetConsentStatus(ConsentType consentType, ConsentStatus status) =>
        Preferences.SetInt(GetConsentStatusPrefKey(consentType), (int)status);

    public Task<bool> SaveConsentStatuses() => Task.FromResult(true);
}
