namespace Tavrel.Initialization;

/// <summary>Brings patches for the configuration from outside.</summary>
public interface IRemoteConfigHandler
{
    /// <param name="configDownloadedCallback">Given when the services wait for the handler; it starts them.</param>
    void Initialize(Action? configDownloadedCallback);

    void Deinitialize(Action callback);
}
