namespace Tavrel.Plugins.PushNotifications;

/// <summary>A push message, as plugins exchange it.</summary>
public sealed class Push
{
    public string? text;
    public string? additionalData;
    public string? when;
    public string? type;
}
