namespace Vaulters.Sdk;

/// <summary>Opens the terms of service.</summary>
public sealed class TermsOfServiceButton : LegalLinkButton
{
    protected override string ConfiguredUrl => SettingsPanel.TermsOfServiceUrl;
}
