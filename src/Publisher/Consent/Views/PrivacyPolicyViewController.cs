namespace Tavrel.Privacy;

/// <summary>Receives the privacy pop-up's one message.</summary>
public sealed class PrivacyPolicyViewController : Component
{
    public event Action? PopupClosed;

    public void NativePopupClosed(string message) => PopupClosed?.Invoke();
}
