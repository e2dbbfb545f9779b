namespace Tavrel.Privacy.Data;

/// <summary>A place to keep consent statuses. The configuration names it by type.</summary>
public interface IConsentStatusData
{
    /// <summary>Completes when the store can be read.</summary>
    Task WaitForInitialization();

    ConsentStatus GetConsentStatus(ConsentType consentType);

    void SetConsentStatus(ConsentType consentType, ConsentStatus status);

    /// <returns>True when saved.</returns>
    Task<bool> SaveConsentStatuses();
}
