/*
 * Registers channels, sends notifications under a channel's id, and cancels displayed and
 * scheduled ones separately.
 */
namespace Vaulters.Publisher.Seams;

/// <summary>The system's local notifications.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    void Send(LocalNotification notification, string channelId);

    void CancelAllDisplayed();

    void CancelAllScheduled();
}
