namespace Tavrel.Privacy;

/// <summary>The player's answer to one consent question; <see cref="Unknown"/> until there is one.</summary>
public enum ConsentStatus
{
    Unknown,
    Granted,
    Denied,
}
