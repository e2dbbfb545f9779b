namespace Tavrel.Config;

/// <summary>Hears that the configuration it was read from has changed.</summary>
public interface IContainerUpdateWatcher
{
    void OnOwnerContainerUpdated();
}
