namespace Vaulters.Publisher.Seams;

/// <summary>
/// The system's privacy notice. It has no way to decline; on acceptance it sends "NativePopupClosed" to
/// <see cref="Tavrel.Privacy.PrivacyPolicyView.ProxyObjectName"/>, once.
/// </summary>
public interface IPrivacyPopup
{
    void ConfigureTosAndPrivacyPolicyPopup(bool pauseAppWhenDisplayingPopup);

    void ShowTosAndPrivacyPolicyPopup(PrivacyNotice notice);
}
