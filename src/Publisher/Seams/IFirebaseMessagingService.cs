using Tavrel.Initialization;

namespace Tavrel.Native;

/// <summary>The push-messaging core service.</summary>
[ServiceIdentifyingType]
public interface IFirebaseMessagingService
{
    event Action MessageReceived;
    event Action<string> TokenReceived;

    bool HasData { get; }

    /// <summary>Null until the service has one.</summary>
    string? PushToken { get; }

    IReadOnlyDictionary<string, string> GetData();
}
