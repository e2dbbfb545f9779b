using Tavrel.Native;

namespace Tavrel.Privacy;

/// <summary>The notice with the privacy policy and the terms of service. Closing it grants every type it was asked for.</summary>
public sealed class PrivacyPolicyView : IConsentView
{
    public const string ProxyObjectName = "core_default_pp_tos_view";

    private TaskCompletionSource<bool>? taskCompletionSource;

    public ConsentType SupportedConsentTypes => ConsentType.All & ~ConsentType.AdvertisingIdentifier;

    private static PrivacyPolicyViewController Receiver =>
        NativeProxyUtility.GetOrAddNativeProxy<PrivacyPolicyViewController>(ProxyObjectName);

    public async Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states)
    {
        if (taskCompletionSource is not null)
            return new("Can't show multiple consent screens at once");

        taskCompletionSource = new();
        Receiver.PopupClosed += OnPopupClosed;
        var node = PrivacyPolicyViewConfigNode.Read();
        var popup = Outside.Get<IPrivacyPopup>();
        popup.ConfigureTosAndPrivacyPolicyPopup(node.pauseAppWhenDisplayingPopup);
        popup.ShowTosAndPrivacyPolicyPopup(NoticeOf(node));

        await taskCompletionSource.Task;
        taskCompletionSource = null;
        return new([.. states.Select(state => state with { ConsentStatus = ConsentStatus.Granted })]);
    }

    private void OnPopupClosed()
    {
        Receiver.PopupClosed -= OnPopupClosed;
        NativeProxyUtility.RemoveNativeProxy<PrivacyPolicyViewController>(ProxyObjectName);
        taskCompletionSource?.TrySetResult(true);
    }

    private static PrivacyNotice NoticeOf(PrivacyPolicyViewConfigNode node)
    {
        var (termsOfServiceUrl, privacyPolicyUrl) = node.ChooseUrls();
        // The texts go untranslated: the notice is asked for while the framework starts, before the game restores the player's
        // language, and the pop-up translates them in whatever language is spoken when it shows.
        return new(
            node.popupTitle,
            node.popupContent,
            node.termsOfServiceButtonLabel,
            node.privacyPolicyButtonLabel,
            node.acknowledgeButtonLabel,
            termsOfServiceUrl,
            privacyPolicyUrl,
            node.cancelMessage);
    }
}
