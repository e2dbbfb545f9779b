using Tavrel.Privacy;

namespace Vaulters.Sdk;

/// <summary>The settings screen's two legal addresses, chosen for the device's language at first use. Empty when not configured.</summary>
public sealed class SettingsPanel : Component
{
    private static (string TermsOfService, string PrivacyPolicy)? urls;

    public static string PrivacyPolicyUrl => Urls.PrivacyPolicy;

    public static string TermsOfServiceUrl => Urls.TermsOfService;

    private static (string TermsOfService, string PrivacyPolicy) Urls => urls ??= PrivacyPolicyViewConfigNode.Read().ChooseUrls();
}
