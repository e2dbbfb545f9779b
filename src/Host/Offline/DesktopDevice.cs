namespace Vaulters.Host.Offline;

/// <summary>Answers for the phone. A desktop has no advertising identifier, no apps and no system properties.</summary>
public sealed class DesktopDevice : INativeUtilities, IAdvertisingIdentifierSource
{
    private const float NominalDotsPerInch = 96;

    public string CountryCode => Machine.Region?.ThreeLetterISORegionName ?? "";

    public bool IsHmsOnly => false;

    public Vector2 DotsPerInch => new(NominalDotsPerInch);

    public string GetSystemProperty(string key) => "";

    public bool IsAppInstalled(string packageName) => false;

    public void StartActivity(string action) => Journal.Write("device", "startActivity", new { action });

    public bool Request(AdvertisingIdentifierAnswer answer) => false;
}
