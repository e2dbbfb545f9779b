namespace Vaulters.Sdk;

/// <summary>Opens the privacy policy.</summary>
public sealed class PrivacyPolicyButton : LegalLinkButton
{
    protected override string ConfiguredUrl => SettingsPanel.PrivacyPolicyUrl;
}
