namespace Vaulters.Publisher.Seams;

/// <summary>How much a channel's notifications may interrupt.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
