namespace Tavrel.Privacy.Data;

/// <summary>The consent for the advertising identifier, which the platform decides.</summary>
public interface IAdvertisingIdentifierStatusData
{
    event Action<ConsentStatus>? ConsentStatusChanged;

    /// <summary>Completes when the platform has answered.</summary>
    Task WaitForInitialization();

    ConsentStatus GetConsentStatus();

    void SetConsentStatus(ConsentStatus status);
}
