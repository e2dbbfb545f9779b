using Tavrel.Initialization;

namespace Tavrel.Privacy;

/// <summary>Keeps the player's consent, and asks for what is missing.</summary>
[ServiceIdentifyingType]
public interface IConsentService
{
    /// <summary>Raised once for each single type whose status changed.</summary>
    event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <summary>The status of a single type; a mask has none and gives <see cref="ConsentStatus.Unknown"/>.</summary>
    ConsentStatus GetConsentStatus(ConsentType consentType);

    /// <summary>Writes the status of every type in the mask, without raising an event.</summary>
    void SetConsentStatus(ConsentType consentType, ConsentStatus status);

    Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType);

    Task<ConsentViewResult> OpenConsentManagementAsync();
}
