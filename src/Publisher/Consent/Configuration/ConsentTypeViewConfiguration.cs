namespace Tavrel.Privacy.Configuration;

/// <summary>Gives some consent types to one screen.</summary>
public sealed class ConsentTypeViewConfiguration
{
    public ConsentType consentType;
    public string? consentViewTypeName;

    /// <summary>Ask at start-up, for as long as one of these types is unanswered.</summary>
    public bool askForConsentAutomatically;
}
