using Tavrel.Privacy;

namespace Vaulters.Host.Offline;

/// <summary>Shows the privacy notice as a modal panel.</summary>
public sealed class PrivacyPanel : IPrivacyPopup
{
    private bool pausesGame;

    public void ConfigureTosAndPrivacyPolicyPopup(bool pauseAppWhenDisplayingPopup) => pausesGame = pauseAppWhenDisplayingPopup;

    /// <summary>Waits for a frame, since it is first asked for while the framework starts, and its labels need the framework.</summary>
    public void ShowTosAndPrivacyPolicyPopup(PrivacyNotice notice) => MainThread.Post(() => PrivacyOverlay.Open(
        notice,
        pausesGame,
        accepted: () => Stage.SendMessage(PrivacyPolicyView.ProxyObjectName, nameof(PrivacyPolicyViewController.NativePopupClosed))));
}
