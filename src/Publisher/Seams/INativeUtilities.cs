namespace Vaulters.Publisher.Seams;

/// <summary>What a phone would tell about itself.</summary>
public interface INativeUtilities
{
    /// <summary>An ISO 3166-1 alpha-3 code; empty when unknown.</summary>
    string CountryCode { get; }

    /// <summary>Whether the device lacks the services that analytics and remote configuration run on.</summary>
    bool IsHmsOnly { get; }

    /// <summary>The display's pixels to the inch, across and down.</summary>
    Vector2 DotsPerInch { get; }

    string GetSystemProperty(string key);

    bool IsAppInstalled(string packageName);

    void StartActivity(string action);
}
