/*
 * Writes channels, schedules and cancellations to the journal. The list of scheduled notifications
 * serves only to count them for the next cancel: nothing fires from it, and an entry stays after
 * its fire time has passed.
 */
namespace Vaulters.Host.Offline;

/// <summary>Schedules notifications in memory and notes them in the journal. None is ever displayed.</summary>
public sealed class JournalNotifications : INotificationCenter
{
    private const string Service = "notifications";

    private readonly List<LocalNotification> scheduled = [];

    public void RegisterChannel(NotificationChannel channel) => Journal.Write(
        Service,
        "registerChannel",
        new { id = channel.Id, name = channel.Name, description = channel.Description, importance = channel.Importance });

    public void Send(LocalNotification notification, string channelId)
    {
        scheduled.Add(notification);
        var (title, text, smallIcon, fireTime) = notification;
        Journal.Write(Service, "schedule", new { channelId, title, text, smallIcon, fireTime });
    }

    public void CancelAllDisplayed()
    {
    }

    public void CancelAllScheduled()
    {
        // Counted before the list is cleared. After two sends, the first cancel writes a count of
        // 2 and a second one writes nothing.
        if (scheduled.Count > 0)
            Journal.Write(Service, "cancelAll", new { count = scheduled.Count });
        scheduled.Clear();
    }
}
