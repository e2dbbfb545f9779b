namespace Vaulters.Publisher.Seams;

/// <summary>What the privacy pop-up shows, already translated. An address is empty when none is configured.</summary>
public sealed record PrivacyNotice(
    string Title,
    string Description,
    string TermsOfServiceLabel,
    string PrivacyPolicyLabel,
    string AcknowledgeLabel,
    string TermsOfServiceUrl,
    string PrivacyPolicyUrl,
    string CancelMessage);
