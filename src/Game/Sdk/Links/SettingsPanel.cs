using Tavrel.Privacy;

namespace Vaulters.Sdk;

/// <summary>The settings screen's two legal addresses, chosen for the device's language at first use. Empty when not configured.</summary>
public sealed class SettingsPanel : Component
{
    private static string ppUrl = "";
    private static string tosUrl = "";

    /// <summary>The addresses have been chosen; a later change of the device's language is not followed.</summary>
    public static bool isPrivacyPolicyReady { get; private set; }

    public static string PrivacyPolicyUrl
    {
        get
        {
            ChooseUrls();
            return ppUrl;
        }
    }

    public static string TermsOfServiceUrl
    {
        get
        {
            ChooseUrls();
            return tosUrl;
        }
    }

    private static void ChooseUrls()
    {
        if (isPrivacyPolicyReady)
            return;

        isPrivacyPolicyReady = true;
        (tosUrl, ppUrl) = PrivacyPolicyViewConfigNode.Read().ChooseUrls();
    }
}
