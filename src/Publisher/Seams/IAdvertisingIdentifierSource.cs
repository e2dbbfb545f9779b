namespace Vaulters.Publisher.Seams;

/// <summary>The platform's answer to a request for the advertising identifier.</summary>
public delegate void AdvertisingIdentifierAnswer(string identifier, bool trackingEnabled, string error);

/// <summary>The platform's advertising identifier.</summary>
public interface IAdvertisingIdentifierSource
{
    /// <returns>False, with no answer to follow, where the platform has no identifier.</returns>
    bool Request(AdvertisingIdentifierAnswer answer);
}
