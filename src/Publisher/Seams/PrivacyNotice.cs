namespace Vaulters.Publisher.Seams;

/// <summary>
/// What the privacy pop-up shows. Each text is a translation key, or the words themselves where the translations have none; the
/// pop-up translates them as it draws them and again whenever the player's language changes, since it may be asked for before the
/// game has settled on its language. An address is empty when none is configured.
/// </summary>
public sealed record PrivacyNotice(
    string Title,
    string Description,
    string TermsOfServiceLabel,
    string PrivacyPolicyLabel,
    string AcknowledgeLabel,
    string TermsOfServiceUrl,
    string PrivacyPolicyUrl,
    string CancelMessage);
