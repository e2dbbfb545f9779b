using Tavrel.Config;

namespace Tavrel.Privacy;

/// <summary>The privacy notice's addresses and texts. Each text is tried as a localization key first.</summary>
public sealed class PrivacyPolicyViewConfigNode : ConfigNode
{
    public const string NodeKey = "core.default_pp_screen";

    public string? termsOfServiceUrl;
    public string? privacyPolicyUrl;
    public List<LocalizedPrivacyPolicyUrls> localizedUrls = [];
    public bool pauseAppWhenDisplayingPopup = true;
    public string popupTitle = "Important Notice";
    public string popupContent = "I confirm I have read and accept the Privacy Policy and Terms of Service.";
    public string privacyPolicyButtonLabel = "Privacy Policy";
    public string termsOfServiceButtonLabel = "Terms of Service";
    public string acknowledgeButtonLabel = "Accept & Continue";
    public string cancelMessage = "You need to accept the privacy policy first.";

    public override string Key => NodeKey;

    public static PrivacyPolicyViewConfigNode Read() => Core.Config.GetDeserializedPropertyTree<PrivacyPolicyViewConfigNode>(NodeKey);

    /// <summary>The addresses for the device's language. A language's entry holds even where it is empty.</summary>
    public (string TermsOfService, string PrivacyPolicy) ChooseUrls()
    {
        var language = SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName.ToLowerInvariant();
        return localizedUrls.Find(urls => urls.isoLanguageCode == language) is { } local
            ? (local.termsOfServiceUrl ?? "", local.privacyPolicyUrl ?? "")
            : (termsOfServiceUrl ?? "", privacyPolicyUrl ?? "");
    }
}
