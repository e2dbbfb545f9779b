namespace Tavrel.Privacy;

/// <summary>A consent screen. The configuration names it by type, and a new one is made for every use.</summary>
public interface IConsentView
{
    ConsentType SupportedConsentTypes { get; }

    /// <summary>Asks about the given types, starting from their current statuses.</summary>
    Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states);
}
